using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Equipment;

/// <summary>The scoop of a spatula: it makes movables ride along with the tool and lets them go again.</summary>
public sealed class ToolTrigger : Behaviour
{
    private const float SearchRadius = 0.2f;
    private const int FramesAfterLoad = 5;

    /// <summary>Seconds that food let go from the blade may take to come to rest.</summary>
    private const float LongestFall = 3;

    public MovableTool Tool = null!;

    /// <summary>What captured movables hang under.</summary>
    [NotCloned]
    public Transform? Parent;

    /// <summary>Runs once, at the next release.</summary>
    public Action? ExecuteAfterRelesingObject;

    // While food is carried, the tool's moves are predicted with the first piece's probe.
    private CollisionPredictionController? borrowedProbe;
    private Transform? CapturedItemCPCParent;
    private CollisionPredictionController? ToolCPCBackUp;

    /// <summary>In the order of capture.</summary>
    public List<IMovable> Movables
    {
        get
        {
            field.RemoveAll(static movable => !movable.Exists());
            return field;
        }
    } = [];

    public List<ProductPart> Products => [.. Movables.OfType<ProductPart>()];

    public void WasOnTriggerEnter(IMovable other)
    {
        if (other.IsMoving || Movables.Contains(other) || !other.PhysicsController.MovableBackup.Exists())
            return;

        Movables.Add(other);
        other.AttachedMovable = Tool;
        other.SceneObject.SetParentWithBones(Parent.IfExists());
        if (Movables.Count == 1)
            BorrowProbe(other.PhysicsController);
    }

    /// <summary>Whether the movable lies in the scoop.</summary>
    public bool CheckCorrectPosition(IMovable movable) => FoodNearby().Contains(movable);

    public void RemoveCapturedItem()
    {
        ReturnProbe();
        var released = Movables.AsEnumerable().Reverse().ToArray();
        foreach (var movable in released)
            Release(movable);
        Tool.MainSpawnPoint?.UnregisterMovable();
        foreach (var movable in released)
            StartRoutine(OfferWhileItFalls(movable));
    }

    /// <summary>
    /// Food let go over the vessel that it was lifted from may never have left that vessel's volume, and so never
    /// enters it again: until it lies still, it is offered to the volumes it is in, which take it once it is low enough.
    /// </summary>
    private static IEnumerator<Wait> OfferWhileItFalls(IMovable movable)
    {
        for (float falling = 0; falling < LongestFall; falling += Time.Delta)
        {
            yield return Wait.Frame;
            if (
                !movable.Exists()
                || movable.OwnerSpawnPoint.Exists()
                || movable.PhysicsController.containsTriggers.Count > 0
            )
                yield break;
            movable.PhysicsController.OfferToVolumesAround();
            if (movable.PhysicsController.FrozenMovable)
                yield break;
        }
    }

    /// <summary>Takes up the food that a load has put on the blade.</summary>
    public void FindHeldItemAfterLoad()
    {
        if (!this.Exists() || Player.Me.IfExists()?.ActiveTool != Tool)
            return;

        float bottom = Transform.Position.Y - Require<Collider>().Bounds.Extents.Y;
        var nearest = FoodNearby()
            .Where(food => food.Transform.Position.Y >= bottom)
            .MinBy(food => Vector3.Distance(food.Transform.Position, Transform.Position));
        if (nearest is not null)
            WasOnTriggerEnter(nearest);
    }

    protected override void OnCreate() =>
        CoroutineManager.Me.StartWaitForFrames(FramesAfterLoad, FindHeldItemAfterLoad);

    private IEnumerable<IMovable> FoodNearby() =>
        PhysicsWorld
            .OverlapSphere(Transform.Position, SearchRadius, Layers.Mask("Ingredient"))
            .Select(near => MovableBackup.TryGetComponent<IMovable>(near.SceneObject))
            .OfType<IMovable>();

    private void Release(IMovable movable)
    {
        movable.PhysicsController.SetFrozen(false, softBlocked: true);
        movable.PhysicsController.MoveRigidbody.IsKinematic = false;
        var afterRelease = ExecuteAfterRelesingObject;
        ExecuteAfterRelesingObject = null;
        afterRelease?.Invoke();
        movable.AttachedMovable = null;
        movable.SceneObject.SetParentWithBones(null);
        Movables.Remove(movable);
    }

    private void BorrowProbe(MovablePhysics food)
    {
        ReturnProbe();
        var tool = Tool.PhysicsController;
        if (!food.CPController.Exists() || !tool.CPController.Exists())
            return;

        (borrowedProbe, CapturedItemCPCParent, ToolCPCBackUp) = (
            food.CPController,
            food.CPController.Transform.Parent,
            tool.CPController
        );
        borrowedProbe.Transform.SetParent(tool.Transform);
        tool.CPController = borrowedProbe;
        ToolCPCBackUp.SceneObject.SetActive(false);
    }

    private void ReturnProbe()
    {
        if (ToolCPCBackUp is null)
            return;

        if (CapturedItemCPCParent.Exists() && borrowedProbe.Exists())
        {
            borrowedProbe.Transform.SetParent(CapturedItemCPCParent);
            borrowedProbe.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        }
        else
        {
            borrowedProbe.IfExists()?.SceneObject.Destroy();
        }
        Tool.PhysicsController.CPController = ToolCPCBackUp;
        ToolCPCBackUp.SceneObject.SetActive(true);
        ToolCPCBackUp = borrowedProbe = null;
    }
}
