using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Flies the camera back to the player.</summary>
public sealed class PlayerLockStrategy : BaseContextStrategy
{
    public float Context_LockTime => Seconds();

    protected override void Begin()
    {
        var player = Player.Me;
        player.LerpDof(null, 0, Context_LockTime);
        Initialize(false);

        // The camera can only leave a stand that exists, and the one that had it may have been destroyed.
        var standIn = Stand.LockedStand.Exists() ? null : Stand.LockedStand = StandsManager.Me.CreateTemporaryStand();
        player.Lock(onLockEnd: null, time: Context_LockTime);
        FinishWhen(() => !player.Exists() || !player.locking, first: () => standIn?.SceneObject.Destroy());
    }
}
