using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Frees the held thing from the hand, so that other steps can move it.</summary>
public sealed class UnregisterMovableStrategy : HandOverStrategy
{
    protected override void Begin()
    {
        if (Source<ActionMobile>() is { } gesture)
            Zoom(gesture.ActionFOV);
        if (SourceMovable is { } movable && KitchenInput.IsInPlayerHand(movable))
            Player.Me.MainSpawnPoint.UnregisterMovable();
        SetMotion(Source<Body>(), Context_SrcIsKinematic != 0);
        SetMotion(Target<Body>(), Context_DestIsKinematic != 0);
        Finish();
    }
}
