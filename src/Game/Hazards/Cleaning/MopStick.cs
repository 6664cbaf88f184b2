using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Hazards;

/// <summary>The visible stick: from the head towards the free handle, or towards the hand that holds it.</summary>
public sealed class MopStick : Behaviour
{
    private const float AimLift = 0.1f;

    public Transform? lookAtTarget;
    public Mop? mop;

    /// <summary>Aims at <see cref="lookAtTarget"/>; false while the player holds the handle.</summary>
    [NotCloned]
    public bool FollowingGrabber = true;

    /// <summary>Kept from the authored data; the stick turns at once.</summary>
    public float speed = 3;

    /// <summary>Metres from end to end at its own scale; above 0 it stretches to reach what it aims at.</summary>
    public float Length;

    protected override void OnPhysicsStep()
    {
        if (mop.Exists())
            Transform.Position = mop.Transform.Position;
        Vector3? aim = FollowingGrabber
            ? lookAtTarget?.Position + Vector3.Up * AimLift
            : Player.Me.IfExists()?.MainSpawnPoint?.Transform.Position;
        if (aim is not { } point || Vector3.DistanceSquared(point, Transform.Position) < 1e-6f)
            return;
        Transform.LookAt(point);
        if (Length > 0)
            Transform.LocalScale = new(1, 1, Vector3.Distance(point, Transform.Position) / Length);
    }
}
