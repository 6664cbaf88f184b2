using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Products;

/// <summary>
/// A source of one product kind. Placed on a shelf, it sells the kind when clicked. Each sale makes a short-lived copy
/// of the kind's source template, which delivers the parts and then vanishes.
/// </summary>
public partial class Product : Clickable, IInstantiable<Product>
{
    private const int NoContainer = -1;
    private const float GramsPerKilogram = 1000;

    public enum SoundTypeOnSpawn
    {
        None = 0,
        DishDecoration = 1,
    }

    public SoundTypeOnSpawn currentSound;
    public ProductState state;

    /// <summary>A container that comes with the parts, unless they are bound for one already.</summary>
    public int containerId = NoContainer;
    public int partToSpawnCount = 1;
    public ProductGroup group = null!;

    /// <summary>The mesh of the part, whose height decides whether tongs can take it.</summary>
    public Mesh? meshToSpawn;

    /// <summary>The template of what the source gives; the first one found is kept.</summary>
    public SceneObject? pTemplate;

    /// <summary>Holds the picks while a part of this sale flies; let go however the delivery ends.</summary>
    [NotCloned]
    private InputLock.Hold? delivering;

    /// <summary>Placed in the scene or kept in a bundle, not made by a sale.</summary>
    public bool Template { get; set; } = true;

    public int ID => group.id;

    public float Cost => group.cost;

    public float ProductHeight => meshToSpawn?.Bounds.Size.Y ?? -1;

    public virtual Product GetInstance()
    {
        var instance = this.Clone();
        instance.Template = false;
        return instance;
    }

    /// <summary>Of one portion: kilograms of a solid, millilitres of a fluid, grams of a spice; -1 without an entry.</summary>
    public virtual float GetMass() =>
        group is null ? -1 : group.stats.quantity / (group.fluid || group.spice ? 1 : GramsPerKilogram);

    /// <summary>Delivers the parts of a sale to a slot.</summary>
    public virtual void OnCreate(SpawnPoint? where)
    {
        if (!where.Exists())
            return;
        if (containerId != NoContainer && where.Owner is not Container)
            where = StandsManager.Me.CreateContainer(containerId, where, false, false, false)?.MainSpawnPoint ?? where;
        StartRoutine(Deliver(where));
    }

    public void PlaySound()
    {
        if (currentSound == SoundTypeOnSpawn.DishDecoration)
            Sound.Play("LeafPick");
    }

    /// <summary>False only when the bundle failed; finding nothing is no failure.</summary>
    public bool LoadAsset(AssetBundleType type = AssetBundleType.PARTS)
    {
        try
        {
            pTemplate ??= AssetBundleManager.Me.LoadAsset<SceneObject>(type, ID.ToString());
            return true;
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message, this);
            return false;
        }
    }

    /// <summary>One loose part of this kind; null when the source does not give exactly one part.</summary>
    [Reserved]
    public ProductPart? InstantiateTemplate() =>
        TemplateOf<ProductPart>(AssetBundleType.PARTS) is { } template ? Stock(template.Clone()) : null;

    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        base.OnHover(over, beforeClick, true);
        shouldDisplayOnHover = over;

        // A source may be hidden while it is hovered, which would end a routine of its own.
        if (over)
            CoroutineManager.Me.StartCoroutine(DisplayOnHover(0));
    }

    public override void sendInfoToHoverWindow() => ProductCards.Current.IfExists()?.Show(this);

    public override string ToString() => group is null ? Name : Localization.Get(this);

    private T? TemplateOf<T>(AssetBundleType bundle)
        where T : class => LoadAsset(bundle) && partToSpawnCount == 1 ? pTemplate?.Get<T>() : null;

    private ProductPart Stock(ProductPart part)
    {
        part.stats = group.stats.CloneToPartStats(this, group.stats.quantity);
        return part;
    }

    private IEnumerator<Wait> Deliver(SpawnPoint slot)
    {
        LoadAsset();
        for (var i = 0; i < partToSpawnCount && pTemplate is not null && slot.Exists(); i++)
        {
            var part = Stock(pTemplate.Clone(Transform.Position, Player.Me.LookRotation).Require<ProductPart>());
            MovableBackup.AddBackup(part.SceneObject, false);
            if (ProductsManager.Me.IsProductUnlocked(ID))
                part.SceneObject.SetActive(true);
            ContainerLoop.Me.Add(part, slot);

            if (!SpawnPoint.CheckDestination(part, slot))
            {
                part.SceneObject.Destroy();
                continue;
            }
            delivering = ActionsManager.Me.Picks.Take("a part on its way from the crate");
            ActionsManager.Me.Move(part, slot);
            yield return Wait.While(() => part.Exists() && part.IsMoving);
            EndDelivery();
        }
        SceneObject.Destroy();
    }

    // A delivery taken away or hidden mid-flight, as a kitchen closed for the menu, stops its routine where it
    // waits: the picks it holds must not stay locked for good.
    protected override void OnDisable()
    {
        if (!SceneObject.ActiveInHierarchy)
            EndDelivery();
    }

    protected override void OnDestroy() => EndDelivery();

    private void EndDelivery()
    {
        delivering?.Dispose();
        delivering = null;
    }
}
