namespace Brindlemoor.Engine.Physics;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(Transform transform) => new(transform.Position, Quaternion.Normalize(transform.Rotation));

    /// <summary>About half the angle between two rotations, in radians, and exact enough for tiny ones.</summary>
    public static float Gap(Quaternion a, Quaternion b) => MathF.Min((a - b).Length(), (a + b).Length());

    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    public Vector3 ToLocal(Vector3 point) => DirectionToLocal(point - Position);

    public Vector3 DirectionToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Pose RelativeTo(Pose frame) => new(frame.ToLocal(Position), Quaternion.Conjugate(frame.Rotation) * Rotation);

    public bool IsNear(Pose other, float tolerance) =>
        Vector3.Distance(Position, other.Position) <= tolerance && Gap(Rotation, other.Rotation) <= tolerance;
}
