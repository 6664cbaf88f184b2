namespace Brindlemoor.Game.Interaction;

/// <summary>Hears the hand joint break when a held item's body is not on the item's own object.</summary>
public sealed class PlayerHandJoint : Behaviour, IJointBreak
{
    public IMovable? movable;

    public void OnJointBreak(float force) => OnPlayerHandJointBreak(movable);

    public static void OnPlayerHandJointBreak(IMovable? movable)
    {
        if (movable.Exists())
            ActionsManager.Me.Throw(movable, addForce: false);
        // Whatever had the hand busy has let go with it.
        KitchenInput.Me.Walking.ReleaseAll();
        KitchenInput.Me.Clicks.ReleaseAll();
    }
}
