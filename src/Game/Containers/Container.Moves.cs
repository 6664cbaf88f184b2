using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Containers;

public partial class Container
{
    private const float SecondsUnclickableAfterMove = 0.25f;
    private const string BreakingSound = "PlateBreak";
    private const float SecondsUntilLidFliesOff = 0.1f;

    /// <summary>Counts the cooking time while the container stands on a heater, on a rack or in the fryer.</summary>
    [NotCloned]
    public IFloatingTimer? HalvaneTimer;

    /// <summary>Where the timer floats, in world axes from the container.</summary>
    public Vector3 TimerPosition = new(0, 0.3f, 0);

    /// <summary>In Euler degrees.</summary>
    public Vector3 TimerRotation;

    private (Vector3 Position, Quaternion Rotation) cameraLocalPose;

    /// <summary>
    /// Where the container ended its last move, in the axes of the slot that took it, and where each thing inside lay
    /// then, in the container's own axes; a pick puts them all back there once the move is over.
    /// </summary>
    internal (
        SpawnPoint Slot,
        Vector3 Local,
        List<(IMovable Movable, Vector3 Position, Quaternion Rotation)> Contents
    )? landing;
    private Routine? clickDisabled;

    /// <summary>Between the start and the end of a move.</summary>
    public bool onTheMove { get; private set; }

    public virtual SpawnPoint? OnPick(SpawnPoint where)
    {
        PhysicsController.FrozenMovable = false;
        EndPouringGesture();

        // The contents fly with the container itself; the copy follows a frame late, and they would slip by that much.
        if (Carry.IsCloneShown)
            Carry.SetDefaultColliders();
        foreach (var movable in Hold.movables)
            MovableBackup.Attach(movable.SceneObject, Transform);
        Carry.OnPickUpdateColliders();
        Primary = this;
        return where;
    }

    public virtual SpawnPoint? OnDrop(SpawnPoint where)
    {
        Carry.OnDropUpdateColliders();
        EndPouringGesture();
        StartRoutine(Unprimary(SecondsOfFocusAfterDrop));
        Fluid.water.IfExists()?.Enabled = true;
        return where;
    }

    public void OnThrow()
    {
        Carry.SetDefaultColliders();
        Fluid.water.IfExists()?.Enabled = true;
        foreach (var movable in Hold.movables)
            Fling(movable.PhysicsController);
        (PhysicsController as MovableLidPhysics)?.SetLid(false, SecondsUntilLidFliesOff);
        foreach (var part in Hold.parts)
            part.OnThrowChangeColliders();
    }

    /// <summary>China breaks when it hits something hard in free flight, but not when it is merely hit.</summary>
    public virtual void OnThrowCollision(Collision collision)
    {
        var physics = PhysicsController;
        var isLoose = !IsMoving && !IsHeld && physics.moveRigidbody.IfExists() is { IsKinematic: false };
        if (
            physics.CanBreak
            && isLoose
            && MovableBackup.TryGetComponent<ProductPart>(collision.SceneObject) is null
            && physics.Break(BreakingSound)
        )
            PlacementNotice.Current.IfExists()?.Show(PlacementNotice.BrokenKey);
    }

    public virtual void OnMoveStart(SpawnPoint to)
    {
        SetAllAsKinematic();
        onTheMove = true;
        landing = null;
    }

    public virtual void OnMoveEnd(SpawnPoint to, Vector3 offset)
    {
        Hold.triggersParent.IfExists()?.LocalScale = Vector3.One;
        PauseClicks();
        Transform.SetParent(null);
        PhysicsController.ApplyKinematicPolicy(to);

        if (!IsCheckoutPlate && to is PlayerHandSpawnPoint)
            HoldContentsStill();
        else if (!IsCheckoutPlate)
            LetSettle(to);

        if (to == Player.Me.IfExists()?.HandSpawnPoint)
            Transform.Rotation = GetMoveEndRotation(to);
        onTheMove = false;
        var inside = Quaternion.Inverse(Transform.Rotation);
        landing = (
            to,
            to.Transform.InverseTransformPoint(Transform.Position),
            [
                .. Hold
                    .movables.Where(movable => movable.Exists())
                    .Select(movable =>
                        (
                            movable,
                            Transform.InverseTransformPoint(movable.Transform.Position),
                            inside * movable.Transform.Rotation
                        )
                    ),
            ]
        );
    }

    public Quaternion GetMoveEndRotation(SpawnPoint spawnPoint) =>
        spawnPoint is TableSpawnPoint or HookSpawnPoint
            ? PhysicsController.RestingRotationIn(spawnPoint)
            : spawnPoint.Transform.Rotation * Quaternion.AngleAxis(spawnPoint.containerYRot, Vector3.Up);

    public virtual void RegisterToSpawnPoint(SpawnPoint spawnPoint)
    {
        MoveCameraPointUnder(spawnPoint.Transform);
        (spawnPoint as HeaterSpawnPoint)?.smoke.IfExists()?.EnableEmission(false);
        if (spawnPoint is not (HeaterSpawnPoint or BakeTraySpawnPoint or HookSpawnPoint))
            return;

        if (HalvaneTimer.Exists())
        {
            HalvaneTimer.Show();
            return;
        }
        HalvaneTimer = FloatingTimers
            .Factory.IfExists()
            ?.SpawnFloatingTimer(Transform.Position + TimerPosition, Quaternion.Euler(TimerRotation), true);
        HalvaneTimer?.Hide();
    }

    public virtual void UnRegisterFromSpawnPoint()
    {
        MoveCameraPointUnder(Transform);
        OnClearingContainerToTrash();
        HalvaneTimer = null;
    }

    public void OnClearingContainerToTrash()
    {
        HalvaneTimer.IfExists()?.Reset();
        HalvaneTimer.IfExists()?.Hide();
    }

    /// <summary>Readies the contents to travel with the container.</summary>
    public void SetAllAsKinematic()
    {
        var kinematic = PhysicsController.kinematicPartsWhenMove;
        foreach (var physics in Hold.MovablesRecursive.Select(movable => movable.PhysicsController))
        {
            physics.FrozenMovable = false;
            physics.MoveRigidbody.IsKinematicExtended(kinematic);
        }
        foreach (var part in Hold.parts)
            part.SetRigidbodiesKinematic(kinematic, null);
    }

    private void HoldContentsStill()
    {
        foreach (var movable in Hold.MovablesRecursive)
            movable.PhysicsController.SetFrozen(true, false, false);
        Carry.RestorePartLayers();
        MovableBackup.NullMovableParents(this);
    }

    private void LetSettle(SpawnPoint slot)
    {
        var physics = PhysicsController;
        physics.SetFrozen(false, true, false);
        physics.MoveRigidbody.IsKinematicExtended(
            slot.InHand ? physics.kinematicPartsInHand : physics.kinematicPartsOnTable
        );
    }

    /// <summary>
    /// Contents ride frozen in the hand; thrown, they fly on their own, along the view when there is one. A vessel let
    /// go as its kitchen is left, from behind the main menu, has no view to fly along, and its contents just fall.
    /// </summary>
    private static void Fling(MovablePhysics content)
    {
        content.SetFrozen(false, true, false);
        var body = content.MoveRigidbody;
        body.IsKinematic = false;
        if (!KitchenInput.Me.Shift && Camera.Main is { } view)
            body.Velocity += view.Transform.Forward * content.throwForceMod * KitchenInput.Me.ThrowForce;
    }

    private void PauseClicks()
    {
        StopRoutine(clickDisabled);
        CanBeClicked = false;
        clickDisabled = Invoke(() => CanBeClicked = true, SecondsUnclickableAfterMove);
    }

    private void EndPouringGesture()
    {
        if (Get<IPouringGesture>() is not { } gesture)
            return;
        gesture.DisablePotAction();
        ContainerCards.GestureTutorial.IfExists()?.Hide();
    }

    private void MoveCameraPointUnder(Transform parent)
    {
        if (!CameraPoint.Exists())
            return;
        CameraPoint.SetParent(parent);
        CameraPoint.SetLocalPose(cameraLocalPose.Position, cameraLocalPose.Rotation);
    }
}
