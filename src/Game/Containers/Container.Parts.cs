/*
 * Passes calls on to the objects that make up a container: Hold for the things inside, Fluid for
 * liquid and virtual products, Cooking for its own heat trigger and flavour caps, Taste for the
 * state of the fluid, and Carry for colliders and picking up. Little is stored here, so a value
 * set through a forwarding member lives in the object behind it. Virtual members are where a kind
 * of container steps in; code that calls Hold directly goes past such an override.
 */
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

// The members by which the rest of the game, the content and the saves reach the container's parts, and the
// operations that kinds of container may override.
public partial class Container
{
    [NotCloned]
    public IDishTag? DishComponent { get; set; }

    public float LayoutScore { get; set; }

    /// <summary>
    /// False for SliceContainer and for types derived from it, since the test is by type.
    /// </summary>
    public bool CanHaveComponentAssigned => this is not SliceContainer;

    /// <summary>The heat that the vessel stands in, in degrees a second.</summary>
    public virtual float Heat => CurrentHeatTrigger.IfExists()?.Heat ?? 0;

    /// <summary>
    /// Can be overridden, whereas maxFluidQuantity reads and sets the limit in Fluid directly and
    /// so passes an override by.
    /// </summary>
    public virtual float MaxFluidQuantity => Fluid.maxFluidQuantity;

    /// <summary>
    /// Returns Hold.parts just as the lower-case parts does, with no copy made here.
    /// </summary>
    public List<ProductPart> Parts => Hold.parts;

    public List<IMovable> movables => Hold.movables;

    public List<ProductPart> parts => Hold.parts;

    public List<ContainsTrigger> containsTrigger => Hold.containsTrigger;

    public Transform? triggersParent
    {
        get => Hold.triggersParent;
        set => Hold.triggersParent = value;
    }

    public bool IsEmpty => Hold.IsEmpty;

    public bool assignDishToPartsDisabled
    {
        get => Hold.assignDishToPartsDisabled;
        set => Hold.assignDishToPartsDisabled = value;
    }

    public List<IMovable> MovablesRecursive => Hold.MovablesRecursive;

    public SpawnPoint LastMainSpawnPoint => Hold.LastMainSpawnPoint;

    public Renderer? RendererWithSmallestBoundsFromParts => Hold.RendererWithSmallestBoundsFromParts;

    public bool AllMovablesFrozen() => Hold.AllMovablesFrozen();

    public float GetHeight() => Hold.GetHeight();

    public float GetSpawnPointHeightDifference() => Hold.GetSpawnPointHeightDifference();

    public bool CanBeAttached(IMovable movable) => Hold.CanBeAttached(movable);

    public WaterSurface? water
    {
        get => Fluid.water;
        set => Fluid.water = value;
    }

    /// <summary>
    /// Setting it swaps the whole list, so code that still holds the earlier one no longer sees the
    /// container's records.
    /// </summary>
    public List<ProductPartStats> virtualProductPartStats
    {
        get => Fluid.virtualProductPartStats;
        set => Fluid.virtualProductPartStats = value;
    }

    public float FluidsTemperature
    {
        get => Fluid.FluidsTemperature;
        set => Fluid.FluidsTemperature = value;
    }

    public float fluidsMaxVolume
    {
        get => Fluid.fluidsMaxVolume;
        set => Fluid.fluidsMaxVolume = value;
    }

    public float maxFluidQuantity
    {
        get => Fluid.maxFluidQuantity;
        set => Fluid.maxFluidQuantity = value;
    }

    public float FluidsQuantity => Fluid.FluidsQuantity;

    public float FluidsMaxVolume => Fluid.fluidsMaxVolume;

    public bool IsAnyFluid => Fluid.IsAnyFluid;

    public bool CanHoldFluid => Fluid.CanHoldFluid;

    /// <summary>
    /// May be null, and the heating and mixing code test for that before they use the mixture.
    /// </summary>
    public ProductPartStats? FluidsStats => Fluid.FluidsStats;

    public void SetFluidsTemperature(float fluidsTemp) => Fluid.SetFluidsTemperature(fluidsTemp);

    public void AddFluidToContainer(ProductPartStats fluidPPS, float fluidQuantity, float fluidTemperature) =>
        Fluid.AddFluidToContainer(fluidPPS, fluidQuantity, fluidTemperature);

    public void ChangeWaterPhysicals() => Fluid.ChangeWaterPhysicals();

    public void ChangeWaterVisuals(ProductPartStats stats) => Fluid.ChangeWaterVisuals(stats);

    public void OnVirtualProductSphereHit(VirtualProductSphereTrigger sphere) =>
        Fluid.OnVirtualProductSphereHit(sphere);

    public void OnVirtualProductsHit(
        Dictionary<ProductPartStats, float> virtualProducts,
        float quantity,
        bool containsFluid,
        float temperature
    ) => Fluid.OnVirtualProductsHit(virtualProducts, quantity, containsFluid, temperature);

    /// <summary>
    /// Both the controller passed in and the result may be null, so a caller has to check before
    /// reading what leaked.
    /// </summary>
    public Dictionary<ProductPartStats, float>? OnFluidLeak(
        float quantity,
        WaterSurfaceLeakController? leakController
    ) => Fluid.OnFluidLeak(quantity, leakController);

    public void ClearContaierFromFluid() => Fluid.ClearContaierFromFluid();

    public HeatTrigger? OwnHeatTrigger
    {
        get => Cooking.OwnHeatTrigger;
        set => Cooking.OwnHeatTrigger = value;
    }

    public Dictionary<int, float> flavoursMax => Cooking.flavoursMax;

    public GoodnesType FluidsGoodnesType => Taste.FluidsGoodnesType;

    public int GetContainerFluidState() => Taste.GetContainerFluidState();

    public SceneObject normalBody
    {
        get => Carry.normalBody;
        set => Carry.normalBody = value;
    }

    public bool IsInPickUpAction => Carry.IsInPickUpAction;

    public void HandleAfterPickUpAction(IMovable? movable) => Carry.HandleAfterPickUpAction(movable);

    public void SetFrozenContentsState(bool state, bool blocked) => Carry.SetFrozenContentsState(state, blocked);

    public void ForceContainerCollidersState(bool state) => Carry.ForceContainerCollidersState(state);

    public void EmptyOffTheCopy(Action takeOut) => Carry.EmptyOffTheCopy(takeOut);

    /// <summary>
    /// Hands the dish to the entries of Hold.movables, not of MovablesRecursive, and does not set
    /// DishComponent.
    /// </summary>
    public void OnAssign(IDishTag? dc)
    {
        if (Hold.assignDishToPartsDisabled)
            return;
        // Works on a copy, so that a change to Hold.movables during AssignOwner cannot break the
        // loop; a List altered while it is enumerated throws. A null dish passes through without
        // effect.
        foreach (var owner in Hold.movables.OfType<IDishOwner>().ToList())
            dc?.AssignOwner(owner);
    }

    /// <summary>Takes in a movable that has entered one of the contains triggers. False when it is refused.</summary>
    public virtual bool MovableAttached(IMovable movable) => Hold.MovableAttached(movable);

    /// <summary>Lets go of a movable that has left the contains triggers. False when it stays.</summary>
    public virtual bool MovableDetached(IMovable movable) => Hold.MovableDetached(movable);

    /// <summary>
    /// An override that leaves out the base call keeps Hold from hearing of the part.
    /// </summary>
    public virtual bool PartAttached(ProductPart part) => Hold.PartAttached(part);

    public virtual bool PartDetached(ProductPart part) => Hold.PartDetached(part);

    public void UpdateColliders() => Carry.UpdateColliders();

    /// <summary>
    /// OnPick calls Carry for this itself, so a change made only here does not reach a pick; the
    /// same goes for OnDrop and the member below.
    /// </summary>
    public void OnPickUpdateColliders() => Carry.OnPickUpdateColliders();

    public void OnDropUpdateColliders() => Carry.OnDropUpdateColliders();

    public void OnThrowUpdateColliders() => Carry.OnThrowUpdateColliders();

    public void OnDestroyUpdateColliders() => Carry.OnDestroyUpdateColliders();

    public void SetDefaultColliders() => Carry.SetDefaultColliders();

    public void SetClonedColliders() => Carry.SetClonedColliders();

    /// <summary>
    /// Gives back a routine that has to be run, for instance with StartRoutine, before the callback
    /// can be reached.
    /// </summary>
    public IEnumerator<Wait> WaitForEndMove(Action callback) => Carry.WaitForEndMove(callback);
}
