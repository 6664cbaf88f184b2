/*
 * Holds a stand's slots and built-in tools, along with one active movable, tool, product, part and
 * container, which the register and unregister methods set and clear. Creation goes through Init,
 * which makes the stand the owner of its slots and tools and then switches the tools on. Hovering
 * and clicking go through ContextStrategyController while its context mode is on, so the outline
 * and the action depend on what the player holds.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Interaction;

/// <summary>A stand with slots and built-in tools, which knows what is being worked on at it.</summary>
public class WorkStand : Stand
{
    /// <summary>The id under which saves find it again.</summary>
    public int id;

    /// <summary>The first is the main slot.</summary>
    public List<SpawnPoint> spawnPoints = [];
    public List<Tool> builtInTools = [];

    /// <summary>
    /// Set by the first Init, whether that comes from OnCreate or from a direct call, so that the
    /// built-in tools are not activated a second time.
    /// </summary>
    private bool started;

    /// <summary>A stand has been brought back to full condition.</summary>
    public static event Action<WorkStand>? OnRepaired;

    [NotCloned]
    public virtual IMovable? ActiveMovable { get; set; }

    [NotCloned]
    public virtual Tool? ActiveTool { get; set; }

    [NotCloned]
    public virtual Product? ActiveProduct { get; set; }

    [NotCloned]
    public virtual ProductPart? ActivePart { get; set; }

    [NotCloned]
    public virtual Container? ActiveContainer { get; set; }

    public bool Disabled => false;
    /// <summary>
    /// Looks at the stand's own slots and not inside containers standing in them; a stand without
    /// slots counts as empty.
    /// </summary>
    public virtual bool Empty => GetNotFreeSpawnPoint() is null;

    /// <summary>Told by whatever repairs the stand, once it is as good as new.</summary>
    public void TellRepaired() => OnRepaired?.Invoke(this);

    /// <summary>The first slot; only a stand that has slots may rely on it.</summary>
    public virtual SpawnPoint MainSpawnPoint => spawnPoints.Count > 0 ? spawnPoints[0] : null!;
    /// <summary>
    /// Null for a stand without slots, whatever the type says.
    /// </summary>
    public virtual SpawnPoint MainSpawnPointGhost => MainSpawnPoint?.ghostSpawnPoint!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }

    public void Init()
    {
        if (started)
            return;
        started = true;
        RegisterBuiltInTools();
    }

    /// <summary>
    /// Has no guard of its own: each call activates the built-in tools again, which is why Init
    /// stands in front of it. Slots and tools that no longer exist are passed over.
    /// </summary>
    public void RegisterBuiltInTools()
    {
        foreach (var slot in spawnPoints.Where(slot => slot.Exists()))
            slot.Owner = this;
        foreach (var tool in builtInTools.Where(tool => tool.Exists()))
        {
            tool.Owner = this;
            tool.Activate(this);
        }
    }

    [Reserved]
    public SpawnPoint? GetSpawnPoint(int id) => spawnPoints.Find(slot => slot.id == id);

    /// <summary>Its own slots, then those of the containers standing in them.</summary>
    [Reserved]
    public List<SpawnPoint> GetSpawnPoints() =>
        [
            .. spawnPoints,
            .. spawnPoints
                .Select(slot => slot.spawn)
                .OfType<Container>()
                .SelectMany(container => container.spawnPoints),
        ];

    /// <summary>
    /// Searches in list order, so the main slot is offered before the others. Null means that the
    /// slots are all taken or that there are none.
    /// </summary>
    public SpawnPoint? GetFreeSpawnPoint() => spawnPoints.Find(static slot => slot.spawn is null);

    public SpawnPoint? GetNotFreeSpawnPoint() => spawnPoints.Find(static slot => slot.spawn is not null);

    /// <summary>Swaps what the main slot and its twin hold.</summary>
    [Reserved]
    public void ReplaceMainSpawnPoint()
    {
        // Both contents are read before either slot is emptied, since each slot has to let go of
        // its own before it takes the other's. With a pan in the main slot and nothing in the
        // twin, the pan ends in the twin and the main slot stays empty. Both slots must be there.
        var (first, second) = (MainSpawnPoint.spawn, MainSpawnPointGhost.spawn);
        MainSpawnPoint.UnregisterMovable();
        MainSpawnPointGhost.UnregisterMovable();
        if (first is not null)
            MainSpawnPointGhost.RegisterMovable(first);
        if (second is not null)
            MainSpawnPoint.RegisterMovable(second);
    }

    public virtual void RegisterTool(Tool tool)
    {
        ActiveTool = tool;
        tool.Activate(this);
    }

    /// <summary>
    /// Switches off the tool it is given, but clears ActiveTool only if that is the same one, so a
    /// late call for an earlier tool doesn't drop its successor.
    /// </summary>
    public virtual void UnregisterTool(Tool tool)
    {
        tool.Deactivate(this);
        if (ActiveTool == tool)
            ActiveTool = null;
    }

    public virtual void UnregisterTool()
    {
        // The active tool may have been destroyed meanwhile; then there is nothing to switch off,
        // but the reference is still cleared.
        ActiveTool.IfExists()?.Deactivate(this);
        ActiveTool = null;
    }

    public virtual void RegisterProduct(Product product, bool pay) => ActiveProduct = product;

    public virtual void UnregisterProduct(Product product)
    {
        if (ActiveProduct == product)
            ActiveProduct = null;
    }

    public virtual void UnregisterProduct() => ActiveProduct = null;

    public virtual void RegisterPart(ProductPart part, bool pay) => ActivePart = part;

    public virtual void UnregisterPart(ProductPart part)
    {
        if (ActivePart == part)
            ActivePart = null;
    }

    public void RegisterContainer(Container container) => ActiveContainer = container;

    public void UnregisterContainer(Container container) => ActiveContainer = null;

    public virtual WorkStandSave SaveYourself() => new WorkStandSave().Set(this);

    /// <summary>
    /// Unlike OnHover, this outlines the stand without asking whether a context is available.
    /// </summary>
    public void ShowOnHover(bool over, bool beforeClick = false)
    {
        ShowOutline(over, beforeClick);
        DisplayWhileHovered(over);
    }

    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        // Outside context mode a hover is enough for the outline. Within it, the player must also
        // hold a living tool and the controller must have a context available.
        var offersSomething =
            !ContextStrategyController.Me.IsContextControllMode
            || (Player.Me.ActiveTool.Exists() && ContextStrategyController.Me.IsAvailableContext(null, null, null));
        ShowOutline(over && offersSomething, beforeClick);
    }

    public override void OnLeftClick()
    {
        // The held object's context data goes first and the stand's second. WhetstoneStand runs
        // this before it raises Offered.
        if (ContextStrategyController.Me.IsContextControllMode && Player.Me.ActiveMovable is { } held)
            ContextStrategyController.Me.Execute(held.SceneObject.Get<ContextObjectData>(), Get<ContextObjectData>());
    }
}
