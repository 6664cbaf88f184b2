using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

/// <summary>A hook: a movable hangs from it by its hook point, along the slot's forward axis.</summary>
public class HookSpawnPoint : SpawnPoint
{
    public enum soundHookSpawnPointType
    {
        None,

        /// <summary>The hook of a frying basket.</summary>
        Korzina,
    }

    public soundHookSpawnPointType currentSoundHookSpawnPointType;
    public float breakForce;

    public override void RegisterMovable(IMovable toRegister, bool copy = false, bool pay = false)
    {
        base.RegisterMovable(toRegister, copy, pay);
        if (toRegister.PhysicsController.hookPoint.Exists() && !toRegister.SceneObject.Get<HookJoint>().Exists())
            PlaySound();
    }

    public virtual void PlaySound()
    {
        if (currentSoundHookSpawnPointType == soundHookSpawnPointType.Korzina)
            Sound.PlayAt("BasketAttach", Transform);
    }

    public override IMovable? UnregisterMovable(IMovable? what, bool stayInHand = false)
    {
        if (what.Exists())
        {
            what.PhysicsController.FrozenMovable = false;
            what.PhysicsController.MoveRigidbody.ResetCenterOfMass();
        }
        return base.UnregisterMovable(what, stayInHand);
    }

    public override Vector3 MoveOffset(IMovable movable) =>
        Vector3.Forward * (movable.PhysicsController.hookPoint.IfExists()?.LocalPosition.Length() ?? 0);

    /// <summary>Makes a new joint breakable once its first jolt has passed.</summary>
    [Reserved]
    public IEnumerator<Wait> SetProperBreakForce(Joint j)
    {
        yield return Wait.Frame;
        if (j.Exists())
            j.BreakForce = breakForce;
    }
}
