/*
 * Holds one movable and keeps both sides of that link in step: the slot's spawn, and the movable's
 * Owner and OwnerSpawnPoint. RegisterMovable sets the link, tells an owning work stand, then
 * adjusts physics, sound and collider; UnregisterMovable and Release undo this. A slot owned by a
 * container is special, since it links the movable but leaves spawn empty. Clicks either go on to
 * the occupant or ask ActionsManager to drop what the player holds, after CheckDestination has
 * agreed.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

/// <summary>A place where one movable can sit: a hook, a burner, the hand, the inside of a pot.</summary>
public partial class SpawnPoint : Tool
{
    /// <summary>Degrees that a container is turned about the vertical when it arrives.</summary>
    public float containerYRot;

    /// <summary>Food keeps its own rotation when it arrives.</summary>
    public bool useSpawnRotation;

    /// <summary>A slot that is released together with this one.</summary>
    public SpawnPoint? parentSpawnPoint;

    /// <summary>Switched off while the slot holds something.</summary>
    public Collider? colliderToDisable;
    public Transform? whereToMove;
    public bool changeMovableKinematicOnRegister;
    public bool changeMovableKinematicValue;
    public string? onRegisterMovableSound,
        onUnregisterMovableSound;

    /// <summary>A click on the occupied slot is not passed on to what it holds.</summary>
    public bool OnlyOneObjectOnSpawnPoint;

    /// <summary>
    /// The body's kinematic state from before the latest registration, put back by Release. There
    /// is room for one value only.
    /// </summary>
    private bool changeMovableKinematicBackup;

    /// <summary>What the slot holds.</summary>
    [NotCloned]
    public IMovable? spawn
    {
        // A movable that has been destroyed reads as null, so the slot counts as empty without
        // anyone unregistering it.
        get => field.IfExists();
        set;
    }

    /// <summary>The twin on the same object; the hand's twin is the second hand.</summary>
    public GhostSpawnPoint ghostSpawnPoint { get; private set; } = null!;

    public Transform WhereTo => whereToMove.Exists() ? whereToMove : Transform;
    public bool OwnerDisabled => Owner is WorkStand { Disabled: true };
    /// <summary>
    /// True for the second hand too, which is the ghost of the hand's slot.
    /// </summary>
    public bool InHand => this is PlayerHandSpawnPoint or GhostSpawnPoint { originalSpawnPoint: PlayerHandSpawnPoint };

    /// <summary>A running context, the repair mode and the mop take the clicks that slots would get.</summary>
    protected static bool ClicksAreTaken =>
        (
            ContextStrategyController.Me.Exists()
            && ContextStrategyController.Me.IsContextControllMode
            && ContextStrategyController.Me.IsCurrentContextMode
        ) || SlotClickTakers.AnyActive;

    protected override void OnCreate()
    {
        base.OnCreate();
        // A clone of a live slot brings its twin along.
        ghostSpawnPoint =
            GetAll<GhostSpawnPoint>().FirstOrDefault(ghost => ghost.originalSpawnPoint == this)
            ?? SceneObject.Add<GhostSpawnPoint>();
        // Both slots share one list object: a category added to it later counts for both, but
        // assigning a new list here leaves the ghost with the old one.
        ghostSpawnPoint.movableDestinations = movableDestinations;
        ghostSpawnPoint.originalSpawnPoint = this;
    }

    public override void Reset() => UnregisterMovable();

    /// <summary>Takes a movable in. With <paramref name="copy"/> it is linked to the slot but not held.</summary>
    public virtual void RegisterMovable(IMovable toRegister, bool copy = false, bool pay = false)
    {
        if (!copy)
            spawn = toRegister;
        // A copy gets these links as well, and also the kinematic and collider changes at the end;
        // it skips only the stand, the physics callback and the sound.
        toRegister.Owner = Owner;
        toRegister.OwnerSpawnPoint = this;
        toRegister.RegisterToSpawnPoint(this);

        if (!copy)
        {
            // Runs while spawn is already set, so the stand's code can find the movable through
            // this slot.
            if (Owner is WorkStand stand)
                ActivateOn(stand, toRegister, pay);
            // A container keeps its contents itself.
            if (Owner is Container)
                spawn = null;
            if (toRegister.PhysicsEnabled)
                toRegister.PhysicsController.OnRegisterToSpawnPoint(this);
            PlayHere(onRegisterMovableSound);
        }

        if (changeMovableKinematicOnRegister)
        {
            // Unfrozen before its rigidbody is touched. For example, a body that is not kinematic,
            // with changeMovableKinematicValue true, is kinematic while it sits here and goes back
            // to false on release.
            toRegister.PhysicsController.FrozenMovable = false;
            var body = toRegister.PhysicsController.MoveRigidbody;
            changeMovableKinematicBackup = body.IsKinematic;
            body.IsKinematicExtended(changeMovableKinematicValue);
        }
        if (colliderToDisable.Exists())
            colliderToDisable.Enabled = false;
    }

    /// <summary>Lets go of whatever the slot holds.</summary>
    public IMovable? UnregisterMovable()
    {
        // The parent slot lets go first, even when this slot turns out to be empty. For a slot
        // owned by a container the result is null, as spawn is empty there; its pieces must be
        // passed by name to the other overload.
        parentSpawnPoint.IfExists()?.UnregisterMovable();
        return spawn is { } held ? UnregisterMovable(held) : null;
    }

    public virtual IMovable? UnregisterMovable(IMovable? what, bool stayInHand = false)
    {
        if (!what.Exists())
            return null;
        // An empty spawn passes this test on purpose: a container's pieces are not held in spawn
        // and are recognised by OwnerSpawnPoint below.
        if (spawn is not null && spawn != what)
        {
            // The slot holds something else, so its own state stays as it is; null tells the
            // caller that nothing was released from here.
            what.UnRegisterFromSpawnPoint();
            return null;
        }

        spawn = null;
        // If the movable already belongs to another slot, this one merely forgets it, and the
        // links to the new slot stay intact.
        if (what.OwnerSpawnPoint == this)
            Release(what, stayInHand);
        if (colliderToDisable.Exists())
            colliderToDisable.Enabled = true;
        return what;
    }

    private void Release(IMovable what, bool stayInHand)
    {
        what.UnRegisterFromSpawnPoint();
        what.Owner = null;
        what.PreviousSpawnPoint = this;
        what.OwnerSpawnPoint = null;
        // OwnerSpawnPoint is null by now, so the parent does not run Release for this movable
        // again. The stand is told only when there is no parent slot.
        if (parentSpawnPoint.Exists())
            parentSpawnPoint.UnregisterMovable(what, stayInHand);
        else if (Owner is WorkStand stand)
            DeactivateOn(stand, what);

        var physics = what.PhysicsController;
        if (what.PhysicsEnabled)
            physics.OnUnregisterFromSpawnPoint(this);
        // Tested after the physics callback; a movable that is frozen at this point keeps its
        // body's state.
        if (changeMovableKinematicOnRegister && !physics.FrozenMovable)
            physics.MoveRigidbody.IsKinematicExtended(changeMovableKinematicBackup);
        PlayHere(onUnregisterMovableSound);
    }

    private void ActivateOn(WorkStand stand, IMovable movable, bool pay)
    {
        // Set before the stand's Register methods run, so that they can already read it.
        stand.ActiveMovable = movable;
        switch (movable)
        {
            case Container container:
                stand.RegisterContainer(container);
                // Only a container switches off the slot's own clicks. DeactivateOn switches them
                // on again, so the two switches must be changed together.
                ClickAllowed = false;
                break;
            case Product product:
                stand.RegisterProduct(product, pay);
                break;
            case ProductPart part:
                stand.RegisterPart(part, pay);
                break;
            case Tool tool:
                stand.RegisterTool(tool);
                break;
        }
    }

    private void DeactivateOn(WorkStand stand, IMovable movable)
    {
        stand.ActiveMovable = null;
        switch (movable)
        {
            case Container container:
                stand.UnregisterContainer(container);
                ClickAllowed = true;
                break;
            case Product product:
                stand.UnregisterProduct(product);
                break;
            case ProductPart part:
                stand.UnregisterPart(part);
                break;
            case Tool tool:
                stand.UnregisterTool(tool);
                break;
        }
    }

    private void PlayHere(string? group)
    {
        if (!string.IsNullOrEmpty(group))
            Sound.PlayAt(group, Transform);
    }

    /// <summary>
    /// An occupied slot never accepts a drop. An empty one takes what the player holds if
    /// CheckDestination agrees, and otherwise gives negative feedback; a disabled stand or an empty
    /// hand leads to nothing at all.
    /// </summary>
    public override void OnLeftClick()
    {
        if (ClicksAreTaken)
            return;
        if (spawn is { } occupant)
        {
            if (!OnlyOneObjectOnSpawnPoint)
                occupant.OnLeftClick();
        }
        else if (!OwnerDisabled && Player.Me.ActiveMovable is { } held)
        {
            if (CheckDestination(held, this))
                ActionsManager.Me.Drop(this);
            else
                Feedback.Show(TouchFeedbackType.Negative);
        }
    }

    /// <summary>
    /// The owning container comes before the occupant; with neither, the hold counts as not
    /// handled.
    /// </summary>
    public override bool OnLeftHold() => (Owner as Container ?? spawn as IClickable)?.OnLeftHold() == true;

    public override bool OnScroll(bool next) => (Owner as Container ?? spawn as IClickable)?.OnScroll(next) == true;

    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        // Inside a container, the container as a whole reacts to the pointer and the slot shows
        // nothing of its own.
        if (Owner is Container container)
        {
            container.OnHover(over, beforeClick, true);
            return;
        }
        base.OnHover(over, beforeClick);
        DisplayWhileHovered(over);
    }

    public override void sendInfoToHoverWindow()
    {
        // The kitchen GUI, and each of its two panels, may be absent, and hovering must still work
        // then. An empty slot matches no case and shows nothing.
        if (!GUIKitchen.Me.Exists())
            return;
        var window = GUIKitchen.Me.hoverWindow.IfExists();
        var hints = GUIKitchen.Me.tutorial.IfExists();
        switch (spawn)
        {
            case Product product:
                window?.Show(product);
                break;
            case MovableTool tool:
                window?.Show(tool);
                break;
            case Container container:
                window?.Show(container);
                hints?.ShowHover(container);
                break;
            case DummyMovable dummy:
                hints?.ShowHover(dummy);
                break;
        }
    }

    public override string ToString() => spawn is null ? Name : $"{Name} {spawn}";
}
