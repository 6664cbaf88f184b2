/*
 * Lets the product be picked up, carried, dropped, thrown and saved like other movables. What
 * changes during a move lives in one MovableState, to which a run of properties forwards, so code
 * holding either the product or its state sees the same values. A click leads through OnLeftClick
 * to ActionsManager, a drop or throw switches off the aim bot, and OnMoveEnd leaves the body's
 * physics to PhysicsController.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Products;

public partial class InfiniteProduct
{
    public int uniqueId;
    public bool canDump;
    public Vector3 pivotOffset;
    public Vector3 rotateOffset;
    public List<MovableDestination> movableDestinations = [];

    /// <summary>Added to where it is let go over a table, so that a body that hangs below the origin clears the top.</summary>
    public Vector3 tableOffset;

    /// <summary>Whole grams or millilitres left.</summary>
    public int Quantity
    {
        // Rounding down means 12.9 reads as 12, so reading and writing back loses the fraction.
        // Without stats of its own the product reports its group's.
        get => Calc.FloorToInt((stats ?? group.stats).quantity);
        // Unlike the getter this has no fallback to the group, so stats must be set before a
        // write.
        set => stats.quantity = value;
    }

    /// <summary>What this movable shares with every other: identity, place, carrier and the switches of a move.</summary>
    public MovableState MovableState { get; } = new();

    public int GlobalId
    {
        get => MovableState.GlobalId;
        set => MovableState.GlobalId = value;
    }

    public Vector3 PivotInHand
    {
        get => MovableState.PivotInHand;
        set => MovableState.PivotInHand = value;
    }

    public bool BlockHandRotation
    {
        get => MovableState.BlockHandRotation;
        set => MovableState.BlockHandRotation = value;
    }

    public bool BlockPuttingDown
    {
        get => MovableState.BlockPuttingDown;
        set => MovableState.BlockPuttingDown = value;
    }

    public bool IsMoving
    {
        get => MovableState.IsMoving;
        set => MovableState.IsMoving = value;
    }

    public bool LoadStart
    {
        get => MovableState.LoadStart;
        set => MovableState.LoadStart = value;
    }

    public bool IsThrow
    {
        get => MovableState.IsThrow;
        set => MovableState.IsThrow = value;
    }

    public IMovable? AttachedMovable
    {
        get => MovableState.AttachedMovable;
        set => MovableState.AttachedMovable = value;
    }

    public Stand? Owner
    {
        get => MovableState.Owner;
        set => MovableState.Owner = value;
    }

    public SpawnPoint? PreviousSpawnPoint
    {
        get => MovableState.PreviousSpawnPoint;
        set => MovableState.PreviousSpawnPoint = value;
    }

    public SpawnPoint? OwnerSpawnPoint
    {
        get => MovableState.OwnerSpawnPoint;
        set => MovableState.OwnerSpawnPoint = value;
    }

    /// <summary>
    /// Three identities exist side by side: AssetId is the product's ID, UniqueId comes from the
    /// field here, and GlobalId is kept in MovableState.
    /// </summary>
    public int AssetId => ID;
    public int UniqueId => uniqueId;
    public bool CanDump => canDump;
    public bool CanThrow => true;
    public bool PhysicsEnabled => true;
    public Vector3 PivotOffset => pivotOffset;
    public Vector3 RotateOffset => rotateOffset;
    public List<MovableDestination> PossibleDestinations => movableDestinations;
    /// <summary>
    /// The order of the list matters, as its first entry is the main destination; an empty list
    /// falls back to raw products.
    /// </summary>
    public MovableDestination MainDestination => movableDestinations.FirstOrDefault(MovableDestination.Products_Raw);
    public List<Transform> NullParentWhenInHand => [Transform];
    /// <summary>
    /// The first read may add the component to the scene object, and the result is then kept in the
    /// property's backing field.
    /// </summary>
    public MovablePhysics PhysicsController => field ??= Get<MovablePhysics>() ?? SceneObject.Add<MovablePhysics>();

    /// <summary>
    /// Nothing is cached here: each read looks the component up and adds it only if none is found.
    /// </summary>
    public MovableAnimationController AnimationController =>
        Get<MovableAnimationController>() ?? SceneObject.Add<MovableAnimationController>();

    public bool HasCommonDestinationsWith(SpawnPoint sp2, MovableDestination[] destinations) =>
        sp2.HasCommonDestinationsWith(movableDestinations, [.. destinations]);

    public override void OnLeftClick()
    {
        if (IsAttachedToMovableInHand)
            return;
        // The var pattern also matches null, so this branch covers an empty hand and one holding a
        // Container; the last argument tells Pick which of them it is. Anything else in hand is
        // refused with feedback.
        if (Player.Me.ActiveMovable.IfExists() is var held and (null or Container))
            ActionsManager.Me.Pick(this, false, null, null, true, held is null);
        else
            Feedback.Show(accepted: false);
    }

    /// <summary>
    /// While attached to something in the hand, the base class is told that the pointer is not over
    /// the product, even if it is.
    /// </summary>
    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true) =>
        base.OnHover(over && !IsAttachedToMovableInHand, beforeClick, lookForRange);

    public Quaternion GetMoveEndRotation(SpawnPoint spawnPoint) => PhysicsController.RestingRotationIn(spawnPoint);

    public Vector3 MoveOffset(SpawnPoint forThis) => forThis is TableSpawnPoint ? tableOffset : Vector3.Zero;

    /// <summary>
    /// Only the spawn point counts here; the offset is not used.
    /// </summary>
    public void OnMoveEnd(SpawnPoint to, Vector3 offset) => PhysicsController.ApplyKinematicPolicy(to);

    /// <summary>
    /// This only detaches the transform from its parent; Owner and OwnerSpawnPoint keep their
    /// values.
    /// </summary>
    public void UnRegisterFromSpawnPoint() => Transform.SetParent(null);

    /// <summary>
    /// Returning the given spawn point unchanged accepts the drop where the caller proposed it,
    /// null included.
    /// </summary>
    public SpawnPoint? OnDrop(SpawnPoint where)
    {
        DeactivateAimBot();
        return where;
    }

    public void OnThrow() => DeactivateAimBot();

    public MovableSave SaveYourself() => new ProductSave().Set(this);
}
