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

    private int? globalId;

    public int GlobalId
    {
        get => globalId ??= SaveLoadManager.Me.GetGlobalId();
        set => globalId = value;
    }

    /// <summary>Whole grams or millilitres left.</summary>
    public int Quantity
    {
        get => Calc.FloorToInt((stats ?? group.stats).quantity);
        set => stats.quantity = value;
    }

    public Vector3 PivotInHand { get; set; }
    public bool BlockHandRotation { get; set; }
    public bool BlockPuttingDown { get; set; }

    [NotCloned]
    public bool IsMoving { get; set; }

    [NotCloned]
    public bool LoadStart { get; set; }

    [NotCloned]
    public bool IsThrow { get; set; }

    [NotCloned]
    public IMovable? AttachedMovable { get; set; }

    [NotCloned]
    public Stand? Owner { get; set; }

    [NotCloned]
    public SpawnPoint? PreviousSpawnPoint { get; set; }

    [NotCloned]
    public SpawnPoint? OwnerSpawnPoint { get; set; }

    public int AssetId => ID;
    public int UniqueId => uniqueId;
    public bool CanDump => canDump;
    public bool CanThrow => true;
    public bool PhysicsEnabled => true;
    public Vector3 PivotOffset => pivotOffset;
    public Vector3 RotateOffset => rotateOffset;
    public List<MovableDestination> PossibleDestinations => movableDestinations;
    public MovableDestination MainDestination => movableDestinations.FirstOrDefault(MovableDestination.Products_Raw);
    public List<Transform> NullParentWhenInHand => [Transform];
    public MovablePhysics PhysicsController => field ??= Get<MovablePhysics>() ?? SceneObject.Add<MovablePhysics>();

    public MovableAnimationController AnimationController =>
        Get<MovableAnimationController>() ?? SceneObject.Add<MovableAnimationController>();

    public bool HasCommonDestinationsWith(SpawnPoint sp2, MovableDestination[] destinations) =>
        sp2.HasCommonDestinationsWith(movableDestinations, [.. destinations]);

    public override void OnLeftClick()
    {
        if (IsAttachedToMovableInHand)
            return;
        if (Player.Me.ActiveMovable.IfExists() is var held and (null or Container))
            ActionsManager.Me.Pick(this, false, null, null, true, held is null);
        else
            Feedback.Show(accepted: false);
    }

    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true) =>
        base.OnHover(over && !IsAttachedToMovableInHand, beforeClick, lookForRange);

    public Quaternion GetMoveEndRotation(SpawnPoint spawnPoint) => PhysicsController.RestingRotationIn(spawnPoint);

    public Vector3 MoveOffset(SpawnPoint forThis) => forThis is TableSpawnPoint ? tableOffset : Vector3.Zero;

    public void OnMoveEnd(SpawnPoint to, Vector3 offset) => PhysicsController.ApplyKinematicPolicy(to);

    public void UnRegisterFromSpawnPoint() => Transform.SetParent(null);

    public SpawnPoint? OnDrop(SpawnPoint where)
    {
        DeactivateAimBot();
        return where;
    }

    public void OnThrow() => DeactivateAimBot();

    public MovableSave SaveYourself() => new ProductSave().Set(this);
}
