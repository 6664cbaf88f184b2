using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Equipment;

/// <summary>The kitchen knife.</summary>
public sealed partial class KnifeBetter : MovableTool, ISpinningThrow
{
    public SceneObject normalKnife = null!;

    /// <summary>The blade that spins when thrown; a knife without one is thrown like anything else.</summary>
    public SceneObject? throwKnife;

    /// <summary>The pieces that it has made, which scrolling steps through.</summary>
    [NotCloned]
    public List<ProductPart> cuttedParts = [];

    private ProductPart? selectedPart;
    private int selectId;

    public bool throwed { get; private set; }

    public SceneObject NormalModel => normalKnife;

    /// <summary>Half the height of the tallest piece on the board, which the knife hovers by.</summary>
    public float prodHeightOffset { get; private set; }

    /// <summary>Marks the cut on the food.</summary>
    public Projector? Crosshire { get; set; }

    public override bool CanThrow => Stand.LockedStand is not SliceContainer;

    public override void RegisterToSpawnPoint(SpawnPoint spawnPoint)
    {
        if (spawnPoint.Owner is not SliceContainer)
            return;

        normalKnife.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        throwKnife?.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
    }

    public override Vector3 MoveOffset(SpawnPoint forThis)
    {
        if (forThis.Owner is not SliceContainer { Parts: { Count: > 0 } parts })
            return Vector3.Zero;

        prodHeightOffset = parts.Max(part => part.PhysicsController.CurrentRenderer.Bounds.Extents.Y);
        return Vector3.Up * prodHeightOffset;
    }

    public override void Deactivate(WorkStand deactivator)
    {
        if (deactivator is not WhetstoneStand)
            return;

        SceneObject.Destroy();
        Owner = null;
    }

    public override bool OnScroll(bool next)
    {
        cuttedParts.RemoveAll(part => !part.Exists());
        selectedPart.IfExists()?.ShowOutline(false);
        if (cuttedParts.Count == 0)
            return false;

        selectId += next ? 1 : -1;
        selectId =
            selectId < 0 ? cuttedParts.Count - 1
            : selectId < cuttedParts.Count ? selectId
            : 0;
        selectedPart = cuttedParts[selectId];
        selectedPart.ShowOutline(true);
        return false;
    }

    public override void OnThrow()
    {
        if (!throwKnife.Exists())
            return;

        throwKnife.SetActive(true);
        normalKnife.SetActive(false);
        throwKnife.Transform.SetParent(null);
        var blade = throwKnife.Require<Body>();
        blade.Velocity = blade.AngularVelocity = Vector3.Zero;
        // The blade keeps its heading in flight, so that the tip leads. A spin joint to the knife's own body would
        // hold it where the hand let go, since that body stays kinematic until the knife is whole again.
        blade.FreezeRotation = true;
        throwed = true;
    }

    public void EndThrowFlag() => throwed = false;

    public void StickInTarget() => PhysicsController.MoveRigidbody.IsKinematicExtended(true);

    public void FallFromThrow()
    {
        // The body was held still for the flight, and may have been put to rest meanwhile.
        PhysicsController.FrozenMovable = false;
        PhysicsController.MoveRigidbody.IsKinematicExtended(false);
    }

    public override MovableSave SaveYourself() => new KnifeBetterSave().Set(this);

    protected override void OnStart() => Crosshire ??= GetInChildren<Projector>(includeInactive: true);

    public sealed class KnifeBetterSave : ToolSave
    {
        /// <summary>The pose of the visible blade.</summary>
        public Vector3 LocalPosition;
        public Quaternion LocalRotation;
        public bool IsKinematic;

        /// <summary>How near a scoring zone a knife held still without a slot must be to count as stuck in it.</summary>
        private const float StuckReach = 0.4f;

        public override MovableSave Set(IMovable movable)
        {
            var knife = (KnifeBetter)movable;
            var physics = movable.PhysicsController;
            IsKinematic = !physics.FrozenMovable && physics.MoveRigidbody.IsKinematic;
            var blade = knife.normalKnife.Transform;
            (LocalPosition, LocalRotation) = (blade.LocalPosition, blade.LocalRotation);
            base.Set(movable);
            if (knife is { throwed: true, throwKnife: { } flying })
                KeepWhole(flying.Transform);
            return this;
        }

        /// <summary>
        /// In flight the knife is only its blade, while its own body waits, held still where the hand let go, to be
        /// put together where the blade ends. A save made meanwhile, such as the one made as the kitchen is left with
        /// the knife just let go, keeps it whole where the blade is and falling, as a throw that strikes nothing ends.
        /// </summary>
        private void KeepWhole(Transform flying)
        {
            position = flying.Position;
            rotation = flying.Rotation * Quaternion.Euler(0, 180, 0);
            (LocalPosition, LocalRotation) = (Vector3.Zero, Quaternion.Euler(0, 180, 0));
            velocity = angularVelocity = Vector3.Zero;
            IsKinematic = false;
            rigSave = rigSave?.Copy();
            rigSave?.SetKinematic(false);
        }

        public override IMovable? AfterLoadMovable()
        {
            if (spawnPointId < 1 && !HeldInPlace)
                IsKinematic = false;
            var movable = base.AfterLoadMovable();
            if (movable is KnifeBetter knife)
            {
                knife.PhysicsController.MoveRigidbody.IsKinematicExtended(IsKinematic);
                knife.normalKnife.Transform.SetLocalPose(LocalPosition, LocalRotation.OrIdentity());
            }
            return movable;
        }

        /// <summary>Held still without a slot, a knife is stuck in a target; anywhere else it would hang in the air.</summary>
        protected override bool HeldInPlace =>
            PhysicsWorld
                .OverlapSphere(position, StuckReach)
                .Any(collider => collider.SceneObject.Tag == KnifeTargets.ZoneTag);
    }
}
