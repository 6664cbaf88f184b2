/*
 * Keeps a box as centre and size and derives its corners when asked. Building and growing work on
 * corners and return through FromMinMax, while the overlap tests compare distances between centres
 * with half sizes, and so need a Size that is not negative. Transformed adds up absolute matrix
 * rows scaled by the size: (4, 2, 1) turned by 90 degrees about Z becomes (2, 4, 1).
 */
namespace Brindlemoor.Engine.Maths;

/// <summary>A box along the axes.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public readonly Vector3 Extents => Size / 2;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>Empty, at the origin, when there are no points.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // This box has no size but still contains the origin, so Including on it keeps the origin
        // inside.
        if (points.IsEmpty)
            return default;
        Vector3 min = points[0],
            max = min;
        foreach (var point in points)
            (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        return FromMinMax(min, max);
    }

    public readonly Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Bounds Including(Bounds other) =>
        FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Grown by the margin on every side.</summary>
    public readonly Bounds Expanded(float margin) => new(Center, Size + new Vector3(2 * margin));

    public readonly bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    /// <summary>
    /// Boxes that only touch count as well.
    /// </summary>
    public readonly bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>The box along the axes that holds this one after the transformation.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Center, matrix),
            (
                Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z
            ).AsVector3()
        );

    /// <summary>The distance is 0 for a ray that starts inside.</summary>
    public readonly bool Raycast(Ray ray, out float distance)
    {
        // A zero in the direction gives infinities: of opposite signs between the two planes,
        // which leaves that axis open, and of the same sign outside them, which fails the test
        // below.
        Vector3 a = (Min - ray.Origin) / ray.Direction,
            b = (Max - ray.Origin) / ray.Direction;
        Vector3 near = Vector3.MinNumber(a, b),
            far = Vector3.MaxNumber(a, b);
        // The ray is inside once it has entered on all three axes, hence the largest entry. From
        // the origin along (1, 0, 0), a box of size 2 at (5, 0, 0) is entered at 4 and left at 6.
        // The unit is the length of ray.Direction.
        distance = MathF.Max(0, MathF.Max(near.X, MathF.Max(near.Y, near.Z)));
        return distance <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) && float.IsFinite(distance);
    }
}
