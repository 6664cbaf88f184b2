/*
 * Reacts to a collider entering only in the Knife outline mode with a movable in hand: it throws
 * that movable, leaves a short-lived copy of the sparks at the socket and kicks the movable back.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

/// <summary>A wall socket, which knocks a knife out of the hand that pokes it in.</summary>
public sealed class PlugInteraction : Behaviour, ITriggerEnter
{
    private const float SparkSeconds = 3;
    private const float KickForce = 100;

    public SceneObject Sparks = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (
            CustomOutlineManager.Me.CurrentMode != CustomOutlineManager.Mode.Knife
            || Player.Me.ActiveMovable is not { } knife
        )
            return;
        // With addForce off, the throw adds no push to compete with the kick below.
        ActionsManager.Me.Throw(knife, addForce: false);
        Sparks.Clone(Transform.Position, Transform.Rotation).Destroy(SparkSeconds);
        knife.PhysicsController.ThrowRigidbody.AddForce(Transform.Forward * -KickForce);
    }
}
