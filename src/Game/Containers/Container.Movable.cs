/*
 * Lets the container be carried and placed like other movables. The state of a move is kept in
 * MovableState, to which the properties pass reads and writes, while the asset id, offsets and
 * destinations come from fields. Setting IsMoving goes further, as it also reaches the contents
 * through Hold. The physics and animation components are fetched from the scene object and added
 * when missing.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Containers;

public partial class Container
{
    public List<MovableDestination> movableDestinations = [];
    public Vector3 pivotOffset;
    public Vector3 rotateOffset;
    public int uniqueId;
    public bool canDump;

    /// <summary>What this movable shares with every other: identity, place, carrier and the switches of a move.</summary>
    public MovableState MovableState { get; } = new();

    public int GlobalId
    {
        get => MovableState.GlobalId;
        set => MovableState.GlobalId = value;
    }

    public SpawnPoint? OwnerSpawnPoint
    {
        get => MovableState.OwnerSpawnPoint;
        set => MovableState.OwnerSpawnPoint = value;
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

    public IMovable? AttachedMovable
    {
        get => MovableState.AttachedMovable;
        set => MovableState.AttachedMovable = value;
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

    public Vector3 PivotInHand
    {
        get => MovableState.PivotInHand;
        set => MovableState.PivotInHand = value;
    }

    /// <summary>The contents move whenever the container does.</summary>
    public bool IsMoving
    {
        get => MovableState.IsMoving;
        set
        {
            MovableState.IsMoving = value;
            // Reaches what is inside at the moment of the call; a thing added later does not get
            // the flag from here until the next set.
            foreach (var movable in Hold.MovablesRecursive)
                movable.IsMoving = value;
        }
    }

    /// <summary>
    /// A container counts as one item, and a write is ignored rather than refused, so setting a
    /// quantity has no effect here.
    /// </summary>
    public int Quantity
    {
        get => 1;
        set { }
    }

    public int AssetId => id;
    public int UniqueId => uniqueId;
    public virtual bool CanThrow => true;
    public virtual bool CanDump => canDump;
    public bool PhysicsEnabled => true;
    public Vector3 PivotOffset => pivotOffset;
    public Vector3 RotateOffset => rotateOffset;
    public List<MovableDestination> PossibleDestinations => movableDestinations;
    /// <summary>
    /// The first entry wins, so the order of the list matters; an empty list falls back to
    /// Containers.
    /// </summary>
    public MovableDestination MainDestination => movableDestinations.FirstOrDefault(MovableDestination.Containers);
    /// <summary>
    /// Found or added on first use and then kept, unlike AnimationController, which is looked up on
    /// every read.
    /// </summary>
    public MovablePhysics PhysicsController => field ??= Get<MovablePhysics>() ?? SceneObject.Add<MovablePhysics>();

    public MovableAnimationController AnimationController =>
        Get<MovableAnimationController>() ?? SceneObject.Add<MovableAnimationController>();

    /// <summary>
    /// A nested container gives just its own transform, while other movables give their whole list.
    /// The result is built anew on each read.
    /// </summary>
    public virtual List<Transform> NullParentWhenInHand =>
        [
            Transform,
            .. Hold.MovablesRecursive.SelectMany(movable =>
                movable is Container ? [movable.Transform] : movable.NullParentWhenInHand
            ),
        ];

    /// <summary>
    /// Hides the inherited member instead of overriding it, so a call through a base class variable
    /// does not come here.
    /// </summary>
    public new MovableSave SaveYourself() => new ContainerSave().Set(this);
}
