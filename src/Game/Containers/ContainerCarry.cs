using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Containers;

// While a container is carried, its contents hang under a copy of its collision body that follows it every frame,
// with all their colliders off, so that physics cannot shake them out.
[ComponentPart]
public sealed class ContainerCarry(Container vessel)
{
    // Meanwhile the vessel's own body meets everything but food, and the copy meets nothing else.
    private const string CarriedLayer = "InContainer";
    private const string CloneLayer = "Carrier";
    private const float SecondsToSettleInHand = 4;
    private const float SecondsOfPickUpAction = 1;

    /// <summary>The child that holds the solid floor and walls. It is copied, so it must carry no logic.</summary>
    public SceneObject normalBody = null!;

    /// <summary>Something has just been taken into the held container and is still falling.</summary>
    [NotCloned]
    public bool IsInPickUpAction;

    private SceneObject? clonedColliders;
    private bool isCloneShown;
    private bool canChangeColliders = true;
    private bool duringShiftMovement;
    private Routine? afterPickUpActionRoutine;
    private Routine? afterPickUpTeleportationDisable;
    private List<IMovable> savedMovablesRecursive = [];

    /// <summary>The contents hang on the copy, which follows the container.</summary>
    public bool IsCloneShown => isCloneShown;

    private MovableBackup BodyBackup => normalBody.Require<MovableBackup>();

    private List<IMovable> Movables => vessel.Hold.movables;

    public void UpdateColliders()
    {
        if (vessel.IsHeld && KitchenInput.Me.Shift != canChangeColliders)
        {
            canChangeColliders = !canChangeColliders;
            if (canChangeColliders && isCloneShown)
                SetDefaultColliders();
            else if (!canChangeColliders && !isCloneShown)
                SetClonedColliders();
        }
        if (!isCloneShown)
            return;
        HangContentsUnder(clonedColliders!.Transform);
        clonedColliders.Transform.SetPose(vessel.Transform.Position, vessel.Transform.Rotation);
    }

    public void SetClonedColliders()
    {
        var clone = ShowClonedColliders(normalBody.Transform.Position, normalBody.Transform.Rotation);
        (clone.Get<MovableBackup>() ?? clone.Add<MovableBackup>()).Init(true);
        HangContentsUnder(clone.Transform);

        // Already on that layer, the body would take it for its own and never leave it again.
        if (normalBody.Layer != Layers.Named(CarriedLayer))
        {
            BodyBackup.Init(true);
            BodyBackup.ChangeBackupLayer(Layers.Named(CarriedLayer));
        }
        BodyBackup.SetLayer(Layers.Named(CarriedLayer), null);
        SwitchTheCopyOffOnceSettled();
    }

    /// <summary>
    /// Lets whatever still moves in the vessel, or has just fallen in, land on the copy before the copy's colliders go
    /// off; with a body and no colliders it would drop through the floor. Showing the vessel's own body again stops
    /// that settling, so hanging the contents on the copy again starts it anew.
    /// </summary>
    public void SwitchTheCopyOffOnceSettled()
    {
        vessel.StopRoutine(afterPickUpActionRoutine);
        if (vessel.Hold.AllContentsFrozen())
            SetContainerColliders(false);
        else
            afterPickUpActionRoutine = vessel.StartRoutine(ActivateAfterPickUpAction(SecondsToSettleInHand));
    }

    public void SetDefaultColliders()
    {
        if (vessel.IsCheckoutPlate)
            return;

        // Contents that left the copy with their colliders off would fall through the floor.
        ForceContainerCollidersState(true);
        BodyBackup.RevertBackupLayer();
        BodyBackup.RevertLayer();
        foreach (var movable in Movables.ToList())
        {
            MovableBackup.RevertLayer(movable);
            MovableBackup.Detach(movable.SceneObject);
            movable.SceneObject.SetParentWithBones(null);
        }
        HideClonedColliders();
    }

    /// <summary>
    /// Takes everything out as if the vessel were not carried: contents that hang on the copy get their colliders and
    /// their own parent back first, or any of them whose flight out ended short of its goal would drop through the floor.
    /// </summary>
    public void EmptyOffTheCopy(Action takeOut)
    {
        var carried = isCloneShown;
        if (carried)
            SetDefaultColliders();
        takeOut();
        if (carried && vessel.IsHeld)
            SetClonedColliders();
    }

    public void CreateClonedColliders()
    {
        clonedColliders = normalBody.Clone(normalBody.Transform.Position, normalBody.Transform.Rotation);
        clonedColliders.SetLayerRecursive(Layers.Named(CloneLayer));
        HideClonedColliders();
    }

    public SceneObject ShowClonedColliders(Vector3 position, Quaternion rotation)
    {
        if (!clonedColliders.Exists())
            CreateClonedColliders();

        var clone = clonedColliders!;
        clone.Transform.SetParent(null);
        clone.Transform.SetPose(position, rotation);
        (clone.Get<Body>() ?? clone.Add<Body>()).IsKinematic = true;
        clone.SetActive(true);
        isCloneShown = true;
        return clone;
    }

    public void HideClonedColliders()
    {
        var clone = clonedColliders!;
        clone.SetActive(false);
        clone.Transform.SetParent(vessel.Transform);
        clone.Transform.LocalPosition = normalBody.Transform.LocalPosition;
        isCloneShown = false;
    }

    /// <summary>Switches the colliders of the copy, and of the contents that hang under it.</summary>
    public void SetContainerColliders(bool enabled)
    {
        if (!isCloneShown)
            return;
        foreach (var collider in clonedColliders!.GetAllInChildren<Collider>())
            collider.Enabled = enabled;
    }

    public void ForceContainerCollidersState(bool state)
    {
        vessel.StopRoutine(afterPickUpActionRoutine);
        SetContainerColliders(state);
    }

    public IEnumerator<Wait> WaitForEndMove(Action callback)
    {
        yield return Wait.EndOfFrame;
        while (vessel.IsMoving)
            yield return Wait.Frame;
        callback();
    }

    public void OnPickUpdateColliders() =>
        vessel.StartRoutine(
            WaitForEndMove(() =>
            {
                // The hand may have walked or turned on since the container landed in it, so its spot is taken in the
                // hand's axes: a spot in the room would keep it that far from the hand for good. What lies inside
                // stays where it landed until it hangs on the copy, so it is taken along to the same place in the
                // container, or the container would leave it behind by as much as the hand moved.
                if (
                    vessel.landing is ({ } slot, var at, var contents)
                    && slot.Exists()
                    && vessel.OwnerSpawnPoint == slot
                )
                {
                    var to = vessel.Transform;
                    to.Position = slot.Transform.TransformPoint(at);
                    foreach (var (movable, position, rotation) in contents)
                        if (movable.Exists() && Movables.Contains(movable))
                            movable.Transform.SetPose(to.TransformPoint(position), to.Rotation * rotation);
                }
                vessel.landing = null;
                if (isCloneShown)
                    SetDefaultColliders();
                SetClonedColliders();
            })
        );

    public void OnDropUpdateColliders()
    {
        ForceContainerCollidersState(true);
        vessel.StartRoutine(
            WaitForEndMove(() =>
                vessel.StartRoutine(vessel.PhysicsController.WaitUntilFrozenStateChangedTo(true, ReleaseContents))
            )
        );
    }

    public void OnThrowUpdateColliders() => SetDefaultColliders();

    public void OnDestroyUpdateColliders()
    {
        if (!isCloneShown)
            return;

        // The copy is a root while it is shown. Contents that are not being destroyed as well outlive it.
        SetContainerColliders(true);
        foreach (var movable in Movables.Where(movable => movable.Exists()).ToList())
        {
            MovableBackup.Detach(movable.SceneObject);
            movable.SceneObject.SetParentWithBones(null);
        }
        clonedColliders!.Destroy();
        isCloneShown = false;
    }

    /// <summary>Lets something that was just taken into the held container fall into place.</summary>
    public void HandleAfterPickUpAction(IMovable? movable)
    {
        vessel.StopRoutine(afterPickUpActionRoutine);
        afterPickUpActionRoutine = vessel.StartRoutine(ActivateAfterPickUpAction(SecondsToSettleInHand));

        CoroutineManager.Me.StopCoroutine(afterPickUpTeleportationDisable);
        afterPickUpTeleportationDisable = CoroutineManager.Me.StartWaitForSeconds(
            () => IsInPickUpAction = false,
            SecondsOfPickUpAction
        );
    }

    public IEnumerator<Wait> ActivateAfterPickUpAction(float delayBeforeDisable)
    {
        IsInPickUpAction = true;
        SetContainerColliders(true);
        yield return Wait.Seconds(delayBeforeDisable);
        IsInPickUpAction = false;

        // Nested contents hang on the copy too; what cannot give up its body yet still needs the colliders to lie on.
        FreezeContents();
        while (!vessel.Hold.AllContentsFrozen())
        {
            yield return Wait.Seconds(delayBeforeDisable);
            FreezeContents();
        }
        SetContainerColliders(false);

        void FreezeContents()
        {
            foreach (var movable in vessel.Hold.MovablesRecursive)
                movable.PhysicsController.SetFrozen(true, false, false);
        }
    }

    /// <summary>With <paramref name="blocked"/>, keeps all contents in that state; without, lets them be as they are.</summary>
    public void SetFrozenContentsState(bool state, bool blocked)
    {
        if (blocked)
            savedMovablesRecursive = vessel.Hold.MovablesRecursive;

        foreach (var movable in savedMovablesRecursive.Where(movable => movable.Exists()))
        {
            var physics = movable.PhysicsController;
            physics.SetFrozen(blocked ? state : physics.FrozenMovable, false, blocked);
        }
    }

    private void HangContentsUnder(Transform clone)
    {
        foreach (var movable in Movables)
        {
            if (movable.Transform.Parent == clone)
                continue;
            MovableBackup.Detach(movable.SceneObject);
            movable.SceneObject.SetParentWithBones(clone);
            MovableBackup.Attach(movable.SceneObject, clone);
        }
    }

    private void ReleaseContents()
    {
        if (vessel.IsCheckoutPlate)
            return;

        foreach (var physics in vessel.Hold.MovablesRecursive.Select(movable => movable.PhysicsController))
        {
            if (physics.FrozenMovable)
                physics.RigSave.SetKinematic(false);
            else
                physics.MoveRigidbody.IsKinematicExtended(false);
        }
        RestorePartLayers();
        MovableBackup.NullMovableParents(vessel);
        SetDefaultColliders();
    }

    public void RestorePartLayers()
    {
        foreach (var part in vessel.Hold.parts)
        {
            MovableBackup.RevertLayer(part);
            MovableBackup.RevertBackupLayer(part);
        }
    }

    public void SwitchPartCollidersWithShift()
    {
        if (!KitchenInput.Me.Exists() || KitchenInput.Me.Shift == duringShiftMovement)
            return;

        duringShiftMovement = !duringShiftMovement;
        foreach (var part in vessel.Hold.parts)
        {
            if (duringShiftMovement)
                part.UsePrimitiveColliders();
            else
                part.UseDefaultColliders();
        }
    }
}
