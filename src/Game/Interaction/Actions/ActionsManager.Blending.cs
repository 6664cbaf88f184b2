using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

// For moves that somebody steps by hand instead of leaving them to a flight.
public sealed partial class ActionsManager
{
    [Reserved]
    public static float EaseInOutCubic(float t, float startValue, float endValue, float duration)
    {
        var (half, u) = ((endValue - startValue) / 2, t / (duration / 2));
        return startValue + half * (u < 1 ? MathF.Pow(u, 3) : MathF.Pow(u - 2, 3) + 2);
    }

    [Reserved]
    public static void LerpRigidbody(Body target, PathNode start, PathNode end, float t)
    {
        var pose = Between(start, end, t);
        target.MovePosition(pose.position);
        target.MoveRotation(pose.rotation);
    }

    public static void LerpTransform(Transform target, PathNode start, PathNode end, float t) =>
        (target.Position, target.Rotation) = Between(start, end, t);

    /// <summary>A free-standing marker at an offset in the origin's space, turned as the origin is.</summary>
    [Reserved]
    public static Transform CreatePathNode(Transform origin, Vector3 localOffset)
    {
        var node = new SceneObject("PathNode", origin).Transform;
        node.LocalPosition = localOffset;
        node.SetParent(null);
        return node;
    }

    private static PathNode Between(PathNode start, PathNode end, float t) =>
        new(
            Vector3.LerpClamped(start.position, end.position, t),
            Quaternion.Lerp(start.rotation, end.rotation, Calc.Clamp01(t))
        );
}
