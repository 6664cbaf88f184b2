using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Brings the thing that was held back into the hand.</summary>
public sealed class RegisterMovableStrategy : HandOverStrategy
{
    private const float UsualFieldOfView = 60;

    protected override void Begin()
    {
        Zoom(UsualFieldOfView);
        StartRoutine(PickUp());
    }

    private IEnumerator<Wait> PickUp()
    {
        if (Source<PotContainerMobile>() is { } pot)
            yield return Wait.For(pot.RightItself());

        var movable = SourceMovable;
        if (movable is not null)
        {
            ActionsManager.Me.PickIsLocked = false;
            Log.Guard(() => ActionsManager.Me.Pick(movable, false, null, null, true, false), this);
        }

        // Watching the move, and not waiting to be called back, also covers a pick that is refused or cut short.
        FinishWhen(() => !movable.Exists() || !movable.IsMoving, first: Settle);
    }

    private void Settle()
    {
        var inHand = SourceMovable is { } movable && KitchenInput.IsInPlayerHand(movable);
        if (!inHand)
            SourcePhysics?.SetFrozen(false, softBlocked: true);
        SetMotion(Source<Body>(), inHand && Context_SrcIsKinematic != 0);
        if (DestData.IfExists()?.SceneObject.Tag != "Repairable")
            SetMotion(Target<Body>(), Context_DestIsKinematic != 0);
    }
}
