/*
 * Turns a click on the bin into moves of the held thing, or of what it carries, to this slot.
 * OnLeftClick chooses by type: a container, fork or spatula gives up its contents first and goes
 * in itself only when it had none, while other things go straight to Discard. Discard asks
 * ActionsManager for the move, and RegisterMovable removes from the game whatever is registered
 * here.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

/// <summary>The bin: it empties what the player holds, and whatever arrives in it is gone.</summary>
public sealed class TrashSpawnPoint : SpawnPoint
{
    private const float LiftSlotLifetime = 3;
    private const float SecondsBetweenTippedPieces = 0.1f;

    public event Action? OnUseTrashCan;

    public override bool CheckMove(IMovable movable) => movable.CanDump;

    public override void RegisterMovable(IMovable toRegister, bool copy = false, bool pay = false)
    {
        // The caller's copy and pay are overridden. The base registration runs first, while the
        // thing has not yet been removed.
        base.RegisterMovable(toRegister, copy: true, pay: false);
        Hintorial
            .Me.IfExists()
            ?.Raise(HintorialType.Trash, new HintorialArgs("hintorial_trash", "hintorial_trash_desc"));
        ActionsManager.Me.Remove(toRegister);
        Get<MovableAnimationController>()?.CrossFade(MovableAnimationType.ACTION, 0);
    }

    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        // The end of a hover is passed on whatever is held, so a hover that began with something
        // dumpable still ends after the hand has changed.
        if (!over || Player.Me.ActiveMovable is { CanDump: true })
            base.OnHover(over, beforeClick, lookForRange);
    }

    public override void OnLeftClick()
    {
        if (ClicksAreTaken)
            return;
        // Raised before the cases are told apart, so a click with an empty hand or on an occupied
        // bin counts too.
        OnUseTrashCan?.Invoke();
        if (spawn is { } occupant)
        {
            // An occupant gets the click in the bin's place, except in a slot for Containers_Bake,
            // where the click ends here.
            if (!HasDestination(MovableDestination.Containers_Bake))
                occupant.OnLeftClick();
            return;
        }

        // A disabled owner is treated like an empty hand: neutral feedback and no move.
        switch (OwnerDisabled ? null : Player.Me.ActiveMovable)
        {
            case null:
                Feedback.Show(TouchFeedbackType.Neutral);
                break;
            case Container container:
                ClearContainer(container);
                break;
            case Fork fork:
                ClearFork(fork);
                break;
            case SpatulaController spatula when spatula.IsToolWithProducts():
                StartRoutine(ClearSpatula(spatula));
                Feedback.Show(TouchFeedbackType.Positive);
                break;
            case SpatulaController spatula:
                Discard(spatula);
                break;
            case var held:
                Feedback.Show(Discard(held));
                break;
        }
    }

    /// <summary>Empties a container; one that is empty already goes in itself.</summary>
    public void ClearContainer(Container container)
    {
        var mixtureId = Constants.Me.fluidInfos.MixtureID;
        // Mixture entries stay and do not count as something removed, so a container with nothing
        // but those is still treated as empty.
        var removedSomething = container.virtualProductPartStats.RemoveAll(entry => entry.productID != mixtureId) > 0;

        var hadFluid = container.IsAnyFluid;
        container.ClearContaierFromFluid();
        removedSomething |= hadFluid != container.IsAnyFluid;

        // Both lists are copied before the emptying starts, because the moves may change them.
        // Except keeps a part that is in both from being discarded twice, and the nested things go
        // last in, first out.
        var parts = container.Parts.Where(part => part.Exists()).ToArray();
        var nested = container.movables.Where(movable => movable.Exists()).Except(parts).Reverse().ToArray();
        container.EmptyOffTheCopy(() =>
        {
            foreach (var part in parts)
                LiftAndDiscard(part);
            foreach (var movable in nested)
                Discard(movable);
            container.movables.Clear();
        });

        // Judged by what was found above, not by the container's present state, which the emptying
        // may already have changed.
        if (removedSomething || parts.Length > 0 || nested.Length > 0)
            Feedback.Show(TouchFeedbackType.Positive);
        else
            Discard(container);
        container.OnClearingContainerToTrash();
    }

    public IEnumerator<Wait> ClearSpatula(SpatulaController spatula)
    {
        // Works on a reversed copy, since the trigger's list may change during the waits. Four
        // pieces take about 0.4 seconds.
        foreach (var piece in Enumerable.Reverse(spatula.TTrigger.Movables).ToArray())
        {
            Discard(piece);
            yield return Wait.Seconds(SecondsBetweenTippedPieces);
        }
    }

    private void ClearFork(Fork fork)
    {
        if (!fork.HoldsItem() || fork.partAttached is not { } piece)
        {
            Discard(fork);
            return;
        }
        // The piece is made kinematic before the jaws let go, so it does not fall before its move
        // starts. The local variable keeps hold of it after the release.
        piece.SetRigidbodiesKinematic(true, null);
        fork.OpenJawsWithoutRotation();
        fork.ReleaseProduct();
        Discard(piece);
    }

    // The stop at a slot of its own takes the piece out of the container's hands before it flies.
    private void LiftAndDiscard(ProductPart part)
    {
        var stop = new SceneObject("TrashLift");
        stop.Transform.Position = part.Transform.Position;
        var slot = stop.Add<SpawnPoint>();
        slot.movableDestinations.Add(MovableDestination.Movables);
        // The helper slot goes after its lifetime, counted from now and not from the end of the
        // move.
        stop.Destroy(LiftSlotLifetime);
        ActionsManager.Me.Move(part, slot, Continue, Continue);

        void Continue()
        {
            // Cleared first, so that the second move does not find the part still marked as under
            // way from the first.
            part.IsMoving = false;
            Discard(part);
        }
    }

    private bool Discard(IMovable movable) => ActionsManager.Me.Move(movable, this);
}
