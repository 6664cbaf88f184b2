using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Equipment;

/// <summary>Finding food between the jaws, holding it and letting it go.</summary>
public sealed partial class Fork
{
    private const float SecondsPerDegree = 0.02f;

    /// <summary>Food is gripped once it is within <see cref="pickRadious"/> of both points.</summary>
    public Transform castPoint = null!;
    public Transform castPoint2 = null!;
    public float pickRadious;
    public int pickMask;

    /// <summary>Where the held food rides.</summary>
    public Transform partPositionOnClosing = null!;

    /// <summary>The held food's parent: a root of its own, so that the food is not taken for a piece of the tongs.</summary>
    private SceneObject? carrier;

    [NotCloned]
    public ProductPart? partAttached { get; set; }

    /// <summary>Lets go of the food; the jaws stay as they are.</summary>
    public void ReleaseProduct()
    {
        // The slot may hold food that the jaws never caught.
        var loose = MainSpawnPoint?.UnregisterMovable() as ProductPart;
        if (carrier is not null)
            SetPassThrough(false);
        if ((partAttached.IfExists() ?? loose) is { } part)
            Release(part);
        carrier?.Destroy();
        carrier = null;
        AttachedMovable = partAttached = null;
    }

    protected override void OnLateUpdate()
    {
        if (!GameManager.Paused)
            carrier?.Transform.SetPose(partPositionOnClosing.Position, partPositionOnClosing.Rotation);
    }

    protected override void OnDestroy()
    {
        if (partAttached.Exists())
            Release(partAttached);
        carrier?.Destroy();
        base.OnDestroy();
    }

    private static void Release(ProductPart part)
    {
        part.SceneObject.SetParentWithBones(null);
        part.AttachedMovable = null;
        part.PhysicsController.SetFrozen(false);
        part.PhysicsController.RestartRestTest();
        part.PhysicsController.MoveRigidbody.IsKinematicExtended(false);
        part.Get<JointCorrections>()?.SetKinematic(false);
        part.ReEnterTriggers();
    }

    /// <summary>Closes the jaw degree by degree until it meets food, or gives up when it is shut.</summary>
    private void ClosingHitProduct()
    {
        var between = PartsNear(castPoint).Intersect(PartsNear(castPoint2)).ToList();
        // In a crowded pan the piece that was asked for goes before its neighbours.
        if (
            (between.Find(part => part == MainSpawnPoint?.spawn as ProductPart) ?? between.FirstOrDefault()) is
            { } found
        )
            Grip(found);
        else if (top.LocalEulerAngles.X > 180)
            jawTween = top.TweenLocalEuler(top.LocalEulerAngles + Vector3.UnitX, SecondsPerDegree)
                .OnComplete(ClosingHitProduct);
        else
            LetGo();
    }

    private IEnumerable<ProductPart> PartsNear(Transform point) =>
        PhysicsWorld
            .OverlapSphere(point.Position, pickRadious, pickMask & ~Layers.Mask("Paintable"))
            .Where(near => !near.IsTrigger)
            .Select(near => MovableBackup.TryGetComponent<ProductPart>(near.SceneObject))
            .OfType<ProductPart>();

    private void Grip(ProductPart part)
    {
        partAttached = part;
        part.AttachedMovable = this;
        AttachedMovable = part;
        isRotating = false;
        SetPassThrough(true);

        part.PhysicsController.SetFrozen(false, hardBlocked: true);
        part.PhysicsController.MoveRigidbody.IsKinematicExtended(true);
        part.Get<JointCorrections>()?.SetKinematic(true);

        partPositionOnClosing.Position = part.Transform.Position;
        carrier?.Destroy();
        carrier = new SceneObject("Tongs carrier");
        carrier.Transform.SetPose(partPositionOnClosing.Position, partPositionOnClosing.Rotation);
        part.SceneObject.SetParentWithBones(carrier.Transform);
    }

    /// <summary>Keeps the jaws from pushing the food that they hold.</summary>
    private void SetPassThrough(bool passThrough)
    {
        foreach (
            var backup in PhysicsController
                .colliders.Select(solid => solid.IfExists()?.Get<MovableBackup>())
                .OfType<MovableBackup>()
                .Distinct()
        )
        {
            if (passThrough)
                backup.ChangeBackupLayer(Layers.Named("InContainer"));
            else
                backup.RevertBackupLayer();
            backup.RevertLayer();
        }
    }
}
