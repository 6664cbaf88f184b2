using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brindlemoor.Engine.Physics;

/// <summary>
/// The hull of some points, grown by a radius. That one form covers spheres, capsules, boxes, hulls and triangles.
/// </summary>
internal sealed class Convex : ISupportMappable
{
    private readonly Vector3[] points;
    private readonly VertexSupportMap map;
    private readonly float radius;
    private readonly bool isAlignedBox;
    private readonly JVector center;
    private MassProperties? massProperties;

    private Convex(Vector3[] points, float radius, bool isAlignedBox)
    {
        (this.points, this.radius, this.isAlignedBox) = (points, radius, isAlignedBox);
        var scaled = new JVector[points.Length];
        var bounds = Aabb.Empty;
        for (int i = 0; i < points.Length; i++)
        {
            scaled[i] = Units.ToSolver(points[i]);
            center += scaled[i] * (1f / points.Length);
            bounds = bounds.Union(new Aabb(points[i], points[i]));
        }
        map = new VertexSupportMap(scaled.AsSpan());
        Bounds = bounds.Grown(radius);
    }

    public Aabb Bounds { get; }

    /// <summary>A point that is inside.</summary>
    public Vector3 Middle => Units.ToMetres(center);

    public MassProperties Mass => massProperties ??= MassProperties.Of(this);

    public static Convex Rounded(Vector3[] points, float radius) => new(points, MathF.Abs(radius), false);

    public static Convex Box(Vector3 center, Vector3 size)
    {
        var corners = new Vector3[8];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = center + size * (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f));
        return new Convex(corners, 0, true);
    }

    public Convex At(Pose pose) =>
        pose == Pose.Identity ? this : new Convex(Array.ConvertAll(points, pose.ToWorld), radius, false);

    /// <summary>The tightest axis-aligned box around the shape once it is moved to the pose.</summary>
    public Aabb BoundsAt(in Pose pose)
    {
        if (isAlignedBox)
            return Bounds.At(pose);
        var turn = Matrix4x4.CreateFromQuaternion(pose.Rotation);
        var (min, max) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));
        foreach (var point in points)
        {
            var turned = turn.X * point.X + turn.Y * point.Y + turn.Z * point.Z;
            (min, max) = (Vector4.MinNative(min, turned), Vector4.MaxNative(max, turned));
        }
        return new Aabb(pose.Position + min.AsVector3(), pose.Position + max.AsVector3()).Grown(radius);
    }

    /// <summary>Only a box can tell cheaply; any other shape says no.</summary>
    public bool SurelyHolds(Vector3 point) => isAlignedBox && Bounds.Overlaps(new Aabb(point, point));

    public Vector3 Furthest(Vector3 direction)
    {
        SupportMap(direction, out var point);
        return Units.ToMetres(point);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        if (isAlignedBox)
        {
            var positive = Vector3.GreaterThanOrEqual(direction, Vector3.Zero);
            result = Units.ToSolver(Vector3.ConditionalSelect(positive, Bounds.Max, Bounds.Min));
            return;
        }
        map.SupportMap(direction, out result);
        if (radius > 0)
            result += JVector.NormalizeSafe(direction, 1e-24f) * (radius * Units.PerMetre);
    }

    public void GetCenter(out JVector point) => point = center;

    /// <summary>Casts a ray with a unit direction. One that starts inside misses; a triangle has two faces.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        normal = default;
        distance = Bounds.Grown(isAlignedBox ? 0 : 1e-4f).Entry(origin, Aabb.Invert(direction));
        if (float.IsInfinity(distance))
            return false;
        if (isAlignedBox)
        {
            normal = FaceAt(origin + direction * distance);
            return distance >= 0;
        }

        // Starting near the shape keeps the search exact for long rays.
        float skipped = MathF.Max(0, distance - 0.01f);
        var start = Units.ToSolver(origin + direction * skipped);
        bool hit = NarrowPhase.RayCast(this, start, direction, out float along, out var outward);
        (distance, normal) = (skipped + along / Units.PerMetre, outward);
        return hit && along > 0;
    }

    private Vector3 FaceAt(Vector3 point)
    {
        var offset = point - Bounds.Center;
        var gap = Vector3.Abs(Vector3.Abs(offset) - Bounds.Size / 2);
        int axis =
            gap.X == gap.Smallest ? 0
            : gap.Y == gap.Smallest ? 1
            : 2;
        return Vector3.Zero.WithElement(axis, MathF.CopySign(1, offset[axis]));
    }
}
