namespace Brindlemoor.Game.Contexts;

/// <summary>Points the target into the surface under the pointer.</summary>
public sealed class DestObjToPointUnderMouseStrategy : FollowPointerStrategy
{
    private const float Gap = 0.02f;

    protected override void PlaceOn(Transform target, RayHit surface) =>
        target.SetPose(surface.Point + surface.Normal * Gap, Quaternion.LookRotation(-surface.Normal));
}
