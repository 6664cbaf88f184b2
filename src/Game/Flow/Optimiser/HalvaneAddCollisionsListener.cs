/*
 * A hit makes the body dynamic and arms the speed check in OnUpdate, which makes it kinematic
 * again and disarms itself once the speed is at most RestingSpeed; CanChangeKinematicState must be
 * set for either step.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>Keeps a body kinematic until something hits it, and again once it has come to rest.</summary>
public sealed class HalvaneAddCollisionsListener : Behaviour, ICollisionEnter
{
    private const float RestingSpeed = 0.0001f;

    public bool CanChangeKinematicState;
    public bool CheckVelocityEnabled;

    private Body? rig;

    public void OnCollisionEnter(Collision collision)
    {
        if (!CanChangeKinematicState)
            return;
        rig = Get<Body>();
        // A mesh collider that is not convex keeps the body kinematic.
        if (rig is null || Get<MeshCollider>() is { Convex: false })
            return;
        rig.IsKinematic = false;
        CheckVelocityEnabled = true;
    }

    protected override void OnUpdate()
    {
        if (!CanChangeKinematicState || !CheckVelocityEnabled || !rig.Exists() || rig.Velocity.Length() > RestingSpeed)
            return;
        CheckVelocityEnabled = false;
        rig.IsKinematic = true;
    }
}
