using System.Runtime.Intrinsics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brindlemoor.Engine.Physics;

/// <summary>
/// The hull of some points, grown by a radius. That one form covers spheres, capsules, boxes, hulls and triangles.
/// </summary>
internal sealed class Convex : ISupportMappable
{
    private const int Lanes = 8;

    /// <summary>How far, in metres, a point must be from a surface for a cheap test to settle what a search would.</summary>
    private const float PlainMargin = 1e-4f;

    private readonly Vector3[] points;

    /// <summary>The points in solver units, a coordinate to an array and padded to whole rows of lanes.</summary>
    private readonly float[] xs,
        ys,
        zs;
    private readonly float radius;
    private readonly bool isAlignedBox;
    private readonly JVector center;
    private MassProperties? massProperties;

    private Convex(Vector3[] points, float radius, bool isAlignedBox)
    {
        (this.points, this.radius, this.isAlignedBox) = (points, radius, isAlignedBox);
        int padded = (points.Length + Lanes - 1) / Lanes * Lanes;
        (xs, ys, zs) = (new float[padded], new float[padded], new float[padded]);
        var bounds = Aabb.Empty;
        for (int i = 0; i < padded; i++)
        {
            // The padding repeats the last point, which wins ties anyway.
            var scaled = Units.ToSolver(points[Math.Min(i, points.Length - 1)]);
            (xs[i], ys[i], zs[i]) = (scaled.X, scaled.Y, scaled.Z);
            if (i >= points.Length)
                continue;
            center += scaled * (1f / points.Length);
            bounds = bounds.Union(new Aabb(points[i], points[i]));
        }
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

    /// <summary>
    /// Whether this box and a shape posed in its frame overlap, when the shape's points tell it plainly: one of them
    /// well inside, or, for a ball, its centre well within or beyond its radius. Otherwise only a search can tell.
    /// </summary>
    public bool Settles(Convex shape, in Pose at, out bool overlap)
    {
        overlap = false;
        if (!isAlignedBox)
            return false;
        foreach (var point in shape.points)
        {
            float distance = DistanceTo(at.ToWorld(point));
            if (distance < shape.radius - PlainMargin)
                return overlap = true;
            if (shape.points.Length == 1 && distance > shape.radius + PlainMargin)
                return true;
        }
        return false;
    }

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
        int best = Vector256.IsHardwareAccelerated ? FurthestInRows(direction) : FurthestOneByOne(direction);
        result = new JVector(xs[best], ys[best], zs[best]);
        if (radius > 0)
            result += JVector.NormalizeSafe(direction, 1e-24f) * (radius * Units.PerMetre);
    }

    public void GetCenter(out JVector point) => point = center;

    /// <summary>
    /// The index of the point furthest along a direction, the last of equals. The sums are grouped as in
    /// <see cref="FurthestOneByOne"/>, so both find the same point.
    /// </summary>
    private int FurthestInRows(in JVector direction)
    {
        var (dx, dy, dz) = (
            Vector256.Create(direction.X),
            Vector256.Create(direction.Y),
            Vector256.Create(direction.Z)
        );
        var best = Vector256.Create(float.MinValue);
        var bestAt = Vector256<int>.Zero;
        var at = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
        for (int i = 0; i < xs.Length; i += Lanes)
        {
            var along =
                Vector256.LoadUnsafe(ref xs[i]) * dx
                + (Vector256.LoadUnsafe(ref ys[i]) * dy + Vector256.LoadUnsafe(ref zs[i]) * dz);
            var further = Vector256.GreaterThanOrEqual(along, best);
            best = Vector256.ConditionalSelect(further, along, best);
            bestAt = Vector256.ConditionalSelect(further.AsInt32(), at, bestAt);
            at += Vector256.Create(Lanes);
        }

        // Across the lanes: the greatest value, then the last point that has it.
        var most = Vector256.MaxNative(best, Vector256.Shuffle(best, Vector256.Create(4, 5, 6, 7, 0, 1, 2, 3)));
        most = Vector256.MaxNative(most, Vector256.Shuffle(most, Vector256.Create(2, 3, 0, 1, 6, 7, 4, 5)));
        most = Vector256.MaxNative(most, Vector256.Shuffle(most, Vector256.Create(1, 0, 3, 2, 5, 4, 7, 6)));
        var last = Vector256.ConditionalSelect(Vector256.Equals(best, most).AsInt32(), bestAt, Vector256.Create(-1));
        last = Vector256.Max(last, Vector256.Shuffle(last, Vector256.Create(4, 5, 6, 7, 0, 1, 2, 3)));
        last = Vector256.Max(last, Vector256.Shuffle(last, Vector256.Create(2, 3, 0, 1, 6, 7, 4, 5)));
        last = Vector256.Max(last, Vector256.Shuffle(last, Vector256.Create(1, 0, 3, 2, 5, 4, 7, 6)));
        return last.ToScalar();
    }

    private int FurthestOneByOne(in JVector direction)
    {
        var (most, index) = (float.MinValue, 0);
        for (int i = 0; i < xs.Length; i++)
        {
            float along = xs[i] * direction.X + (ys[i] * direction.Y + zs[i] * direction.Z);
            if (along >= most)
                (most, index) = (along, i);
        }
        return index;
    }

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

    /// <summary>How far a point is outside the box, or, negative, how deep inside.</summary>
    private float DistanceTo(Vector3 point)
    {
        var (below, above) = (Bounds.Min - point, point - Bounds.Max);
        var outside = Vector3.Max(Vector3.Max(below, above), Vector3.Zero);
        return outside == Vector3.Zero ? Vector3.Max(below, above).Largest : outside.Length();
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
