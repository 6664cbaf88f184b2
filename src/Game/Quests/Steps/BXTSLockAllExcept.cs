using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// While its step runs, only the objects it lists may be clicked (or, with <see cref="OnlyHover"/>, looked at), and
/// they wear the tutorial outline. Which list applies depends on what the player holds; it is chosen again 0.2 s of
/// game time after the held thing changes.
/// </summary>
public sealed class BXTSLockAllExcept
    : Behaviour,
        ICookSchoolTaskSetupElement,
        ICookSchoolTaskOnFinale,
        ICookSchoolTaskSkip
{
    public const int TutorialOutline = 3;
    private const float SettleSeconds = 0.2f;

    /// <summary>What a rule is for: the kind of thing held, and its number, -1 for any.</summary>
    public enum HoldType
    {
        Empty = 0,
        ProductPart = 1,
        Container = 2,
        Tool = 3,
        Product = 4,
    }

    /// <summary>Every object in the scene of a kind and number.</summary>
    public sealed class ObjectsPack
    {
        public ObjectType type;
        public int id;
    }

    public sealed class LockRule
    {
        public HoldType MovableType;
        public int MovableId = -1;
        public List<Clickable> Clickables = [];
        public bool AllowAllTables;
        public List<ObjectsPack> AdvancedClickables = [];

        [NotCloned]
        public List<Clickable> AllClickables = [];
    }

    public bool OnlyHover;
    public List<LockRule> ClickablesData = [];

    [NotCloned]
    private readonly List<Clickable> allOutlinedClickables = [];

    [NotCloned]
    private IMovable? lastActiveMovable;

    [NotCloned]
    private Routine? pickDropVerification;

    [NotCloned]
    private bool wasFinished;

    /// <summary>What the player is told to use now, for whoever reads the screen.</summary>
    public IReadOnlyList<Clickable> Outlined => allOutlinedClickables;

    public void Apply()
    {
        lastActiveMovable = Player.Me.ActiveMovable;
        SetHoldClickables(lastActiveMovable);
    }

    public void OnFinale() => Release();

    public void OnSkip() => Release();

    private void Release()
    {
        FirstPlayTutorial.Me.IfExists()?.RemoveClickables(this, OnlyHover);
        wasFinished = true;
        foreach (var clickable in allOutlinedClickables)
            SetObjectOutline(clickable, false);
        allOutlinedClickables.Clear();
    }

    public static (HoldType kind, int id) GetActiveHoldType(IMovable? held) =>
        held switch
        {
            null => (HoldType.Empty, -1),
            ProductPart part => (HoldType.ProductPart, part.ID),
            Container container => (HoldType.Container, container.id),
            Tool tool => (HoldType.Tool, tool.id),
            InfiniteProduct source => (HoldType.Product, source.ID),
            _ => (HoldType.Empty, -1),
        };

    private void SetHoldClickables(IMovable? held)
    {
        var (kind, id) = GetActiveHoldType(held.Exists() ? held : null);
        var rule =
            ClickablesData.Count == 1
                ? ClickablesData[0]
                : ClickablesData.Find(r => r.MovableType == kind && (r.MovableId == id || r.MovableId == -1));
        if (rule is null)
            return;
        rule.AllClickables = [.. rule.Clickables];
        if (rule.AllowAllTables)
            rule.AllClickables.AddRange(Scene.FindAll<TableSpawnPoint>());
        foreach (var pack in rule.AdvancedClickables)
            rule.AllClickables.AddRange(ExistingObjects(pack));
        foreach (var clickable in allOutlinedClickables)
            SetObjectOutline(clickable, false);
        allOutlinedClickables.Clear();
        foreach (var clickable in rule.AllClickables)
        {
            allOutlinedClickables.Add(clickable);
            SetObjectOutline(clickable, true);
        }
        FirstPlayTutorial.Me.IfExists()?.AddClickables(this, OnlyHover, rule.AllClickables);
    }

    public static IEnumerable<Clickable> ExistingObjects(ObjectsPack pack) =>
        pack.type switch
        {
            ObjectType.Product => Scene.FindAll<Product>().Where(p => p.group is not null && p.ID == pack.id),
            ObjectType.ProductPart => Scene.FindAll<ProductPart>().Where(p => p.ID == pack.id),
            ObjectType.Container => Scene.FindAll<Container>().Where(c => c.id == pack.id),
            ObjectType.MovableTool => Scene.FindAll<MovableTool>().Where(t => t.id == pack.id),
            _ => [],
        };

    public static void SetObjectOutline(Clickable? clickable, bool show)
    {
        if (!clickable.Exists())
            return;
        int previous = clickable.OutlineID;
        clickable.OutlineID = TutorialOutline;
        clickable.ShowTutorialOutline(show);
        clickable.OutlineID = previous;
    }

    protected override void OnUpdate()
    {
        if (wasFinished)
            return;
        var held = Player.Me.ActiveMovable;
        if (held != lastActiveMovable && pickDropVerification is null)
            pickDropVerification = CoroutineManager.Me.StartWaitForSeconds(Reevaluate, SettleSeconds);
    }

    private void Reevaluate()
    {
        pickDropVerification = null;
        if (wasFinished || !this.Exists())
            return;
        var held = Player.Me.ActiveMovable;
        if (held == lastActiveMovable)
            return;
        FirstPlayTutorial.Me.IfExists()?.RemoveClickables(this, OnlyHover);
        SetHoldClickables(held);
        lastActiveMovable = held;
    }
}
