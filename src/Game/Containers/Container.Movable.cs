using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Containers;

public partial class Container
{
    public List<MovableDestination> movableDestinations = [];
    public Vector3 pivotOffset;
    public Vector3 pivotInHand;
    public Vector3 rotateOffset;
    public int uniqueId;
    public bool canDump;

    private int? globalId;

    [NotCloned]
    public SpawnPoint? OwnerSpawnPoint { get; set; }

    [NotCloned]
    public Stand? Owner { get; set; }

    [NotCloned]
    public SpawnPoint? PreviousSpawnPoint { get; set; }

    /// <summary>The container that this one lies in.</summary>
    [NotCloned]
    public IMovable? AttachedMovable { get; set; }

    [NotCloned]
    public bool LoadStart { get; set; }

    [NotCloned]
    public bool IsThrow { get; set; }
    public bool BlockHandRotation { get; set; }
    public bool BlockPuttingDown { get; set; }

    /// <summary>The contents move whenever the container does.</summary>
    [NotCloned]
    public bool IsMoving
    {
        get;
        set
        {
            field = value;
            foreach (var movable in Hold.MovablesRecursive)
                movable.IsMoving = value;
        }
    }

    public int GlobalId
    {
        get => globalId ??= SaveLoadManager.Me.GetGlobalId();
        set => globalId = value;
    }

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
    public Vector3 PivotInHand => pivotInHand;
    public Vector3 RotateOffset => rotateOffset;
    public List<MovableDestination> PossibleDestinations => movableDestinations;
    public MovableDestination MainDestination => movableDestinations.FirstOrDefault(MovableDestination.Containers);
    public MovablePhysics PhysicsController => field ??= Get<MovablePhysics>() ?? SceneObject.Add<MovablePhysics>();

    public MovableAnimationController AnimationController =>
        Get<MovableAnimationController>() ?? SceneObject.Add<MovableAnimationController>();

    public virtual List<Transform> NullParentWhenInHand =>
        [
            Transform,
            .. Hold.MovablesRecursive.SelectMany(movable =>
                movable is Container ? [movable.Transform] : movable.NullParentWhenInHand
            ),
        ];

    public new MovableSave SaveYourself() => new ContainerSave().Set(this);
}
