/*
 * Gives a blendable mesh what it needs to be carried and cooked. Identity, place and the switches
 * of a move live in MovableState, and the properties here mostly forward to it, so a change
 * through either is seen by both. Physics, including the heat that reaches the part, comes from a
 * MovablePhysics component. A subclass calls TakeHeat on a simulation tick, which passes that heat
 * to the doneness in stats and repaints the mesh; stats must be set by then.
 */
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Products;

/// <summary>What food and burnable props share: they are carried about, and they cook while they stand in heat.</summary>
public abstract class MovablePart : BlendablePart, IMovable
{
    /// <summary>Set by whoever creates the part, before its first frame.</summary>
    public ProductPartStats stats = null!;

    public int uniqueId = -1;
    public bool canDump;
    public Vector3 pivotOffset;
    public Vector3 rotateOffset;

    private readonly List<Transform> nullParentWhenInHand = [];

    /// <summary>What this movable shares with every other: identity, place, carrier and the switches of a move.</summary>
    public MovableState MovableState { get; } = new();

    public int GlobalId
    {
        get => MovableState.GlobalId;
        set => MovableState.GlobalId = value;
    }

    public Stand? Owner
    {
        get => MovableState.Owner;
        set => MovableState.Owner = value;
    }

    public SpawnPoint? OwnerSpawnPoint
    {
        get => MovableState.OwnerSpawnPoint;
        set => MovableState.OwnerSpawnPoint = value;
    }

    public SpawnPoint? PreviousSpawnPoint
    {
        get => MovableState.PreviousSpawnPoint;
        set => MovableState.PreviousSpawnPoint = value;
    }

    public IMovable? AttachedMovable
    {
        get => MovableState.AttachedMovable;
        set => MovableState.AttachedMovable = value;
    }

    [NotCloned]
    public List<Body> Rigidbodies { get; set; } = [];

    public bool IsMoving
    {
        get => MovableState.IsMoving;
        set => MovableState.IsMoving = value;
    }

    public bool IsThrow
    {
        get => MovableState.IsThrow;
        set => MovableState.IsThrow = value;
    }

    public bool LoadStart
    {
        get => MovableState.LoadStart;
        set => MovableState.LoadStart = value;
    }

    public bool BlockPuttingDown
    {
        get => MovableState.BlockPuttingDown;
        set => MovableState.BlockPuttingDown = value;
    }

    public bool BlockHandRotation
    {
        get => MovableState.BlockHandRotation;
        set => MovableState.BlockHandRotation = value;
    }

    public Vector3 PivotInHand
    {
        get => MovableState.PivotInHand;
        set => MovableState.PivotInHand = value;
    }

    /// <summary>
    /// Needs stats, unlike reading Quantity, which gives 0 while there are none.
    /// </summary>
    public int ID => stats.productID;

    /// <summary>Whole grams.</summary>
    public int Quantity
    {
        // Reading rounds but writing does not restore the fraction: with 12.4 g this gives 12, so
        // adding 5 through the property stores 17, not 17.4.
        get => stats is null ? 0 : Calc.RoundToInt(stats.quantity);
        set => stats.quantity = value;
    }

    public abstract int AssetId { get; }
    public abstract List<MovableDestination> PossibleDestinations { get; }
    public abstract MovableDestination MainDestination { get; }
    public int UniqueId => uniqueId;
    public Vector3 PivotOffset => pivotOffset;
    public Vector3 RotateOffset => rotateOffset;
    public bool PhysicsEnabled => true;
    public bool CanThrow => true;
    public bool CanDump => canDump;
    public MovableAnimationController AnimationController => null!;
    /// <summary>
    /// The first read may add the component to the scene object; later reads return the one kept in
    /// the backing field.
    /// </summary>
    public MovablePhysics PhysicsController => field ??= Get<MovablePhysics>() ?? SceneObject.Add<MovablePhysics>();
    public HeatTrigger? CurrentHeatTrigger => PhysicsController.CurrentHeatTrigger;

    public List<Transform> NullParentWhenInHand
    {
        get
        {
            // The list is tended at each read: destroyed transforms go, and the part's own is
            // added if absent. Callers get the list itself, so what they add stays until it is
            // destroyed or removed.
            nullParentWhenInHand.RemoveAll(static node => !node.Exists());
            if (!nullParentWhenInHand.Contains(Transform))
                nullParentWhenInHand.Add(Transform);
            return nullParentWhenInHand;
        }
    }

    public abstract MovableSave SaveYourself();

    public virtual Quaternion GetMoveEndRotation(SpawnPoint spawnPoint) =>
        PhysicsController.RestingRotationIn(spawnPoint);

    public virtual void OnMoveEnd(SpawnPoint to, Vector3 offset)
    {
        // Here the slot alone decides the outcome and the offset is not used.
        PhysicsController.ApplyKinematicPolicy(to);
        Transform.SetParent(to.Transform);
        MovableBackup.NullMovableParents(this);
    }

    /// <summary>Cooks for the length of this frame's simulation tick; false when no heat reaches the part.</summary>
    protected bool TakeHeat(out GoodnesType type)
    {
        // The kind of cooking is set even when the result is false.
        if (!PhysicsController.HeatTaken(out var heat, out type))
            return false;
        // Heat is scaled by the length of the tick, so a heat of 2 over a tick time of 0.5 passes
        // on 1. Calling this on frames without a tick would cook the part too fast.
        stats.thermalGoodness.ChangeValues(heat * StandsManager.Me.SimTickTime, type);
        BlendTextures();
        return true;
    }
}
