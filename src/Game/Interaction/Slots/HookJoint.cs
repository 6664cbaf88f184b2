namespace Brindlemoor.Game.Interaction;

/// <summary>Frees a hook when the joint that a movable hangs by breaks.</summary>
public sealed class HookJoint : Behaviour, IJointBreak
{
    public HookSpawnPoint? spawnPoint;

    public void OnJointBreak(float force)
    {
        Destroy();
        spawnPoint.IfExists()?.UnregisterMovable();
        Log.Info("hook joint break");
    }
}
