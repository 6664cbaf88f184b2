using System.Collections;
using System.Runtime.CompilerServices;

namespace Brindlemoor.Content.Kit;

/// <summary>
/// A flat line of points, written <c>[(0, 0), (0.1f, 0), (0.1f, 0.2f)]</c> or <c>Contour.Of(...)</c>: a lathe's
/// profile (radius, height), an extrusion's plan (x, z) or a sweep's section.
/// </summary>
[CollectionBuilder(typeof(Contour), nameof(Of))]
public sealed class Contour(IEnumerable<Vector2> points) : IEnumerable<(float X, float Y)>
{
    public Vector2[] Points { get; } = [.. points];

    /// <summary>Positive when the closed contour runs anticlockwise.</summary>
    public float Area => Points.Select((p, i) => Cross(p, Points[(i + 1) % Points.Length])).Sum() / 2;

    public static Contour Of(params ReadOnlySpan<(float X, float Y)> points) =>
        new(points.ToArray().Select(p => new Vector2(p.X, p.Y)));

    public static Contour Circle(float radius, int sides = 16) => Polar(sides, _ => radius);

    /// <summary>A closed contour from its radius at each angle in radians.</summary>
    public static Contour Polar(int sides, Func<float, float> radiusAt) =>
        new(
            Enumerable
                .Range(0, sides)
                .Select(i => MathF.Tau * i / sides)
                .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radiusAt(angle))
        );

    public static Contour Rectangle(float width, float height, float cornerRadius = 0, int steps = 4)
    {
        var (x, y) = (width / 2, height / 2);
        Contour sharp = [(-x, -y), (x, -y), (x, y), (-x, y)];
        return cornerRadius > 0 ? sharp.Rounded(cornerRadius, steps, closed: true) : sharp;
    }

    /// <summary>Replaces each corner by a small curve.</summary>
    public Contour Rounded(float radius, int steps = 3, bool closed = false) =>
        FromSpace(Paths.Rounded(InSpace(), radius, steps, closed));

    /// <summary>A smooth curve through the points, with <paramref name="steps"/> pieces between each two.</summary>
    public Contour Curved(int steps = 4, bool closed = false) => FromSpace(Paths.Curved(InSpace(), steps, closed));

    public Contour Reversed() => new(Points.Reverse());

    public Contour Anticlockwise() => Area < 0 ? Reversed() : this;

    /// <summary>Moves the line to its left: inwards, for an anticlockwise contour or a lathe's profile.</summary>
    public Contour Inset(float distance, bool closed = true) =>
        new(Points.Select((point, i) => point + LeftAt(i, closed) * distance));

    /// <summary>Turns a vessel's outside, from the axis to the rim, into the profile of a wall with a round lip.</summary>
    public Contour Hollowed(float wall)
    {
        var inside = Inset(wall, closed: false).Points;
        inside[0].X = Points[0].X;
        var lip = (Points[^1] + inside[^1]) / 2 + Vector2.Normalize(Points[^1] - Points[^2]) * wall * 0.4f;
        return new([.. Points, lip, .. inside.Reverse()]);
    }

    /// <summary>Fills the closed contour with anticlockwise triangles, by clipping ears.</summary>
    public List<int> Triangulate()
    {
        List<int> left = [.. Enumerable.Range(0, Points.Length)];
        if (Area < 0)
            left.Reverse();
        List<int> triangles = [];
        while (left.Count >= 3)
        {
            int ear = Math.Max(0, left.FindIndex(index => IsEar(left, left.IndexOf(index))));
            triangles.AddRange(left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]);
            left.RemoveAt(ear);
        }
        return triangles;
    }

    public IEnumerator<(float X, float Y)> GetEnumerator() => Points.Select(p => (p.X, p.Y)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool IsEar(List<int> ring, int at)
    {
        var a = Points[ring[(at + ring.Count - 1) % ring.Count]];
        var b = Points[ring[at]];
        var c = Points[ring[(at + 1) % ring.Count]];
        bool Covers(Vector2 p) => Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
        return Cross(b - a, c - b) > 1e-10f
            && !ring.Select(index => Points[index]).Any(p => p != a && p != b && p != c && Covers(p));
    }

    /// <summary>Mitred, so that both neighbouring edges move by one unit.</summary>
    private Vector2 LeftAt(int index, bool closed)
    {
        Vector2 LeftOfEdge(int edge)
        {
            edge = closed ? (edge + Points.Length) % Points.Length : Math.Clamp(edge, 0, Points.Length - 2);
            var along = Vector2.Normalize(Points[(edge + 1) % Points.Length] - Points[edge]);
            return new(-along.Y, along.X);
        }
        var (before, after) = (LeftOfEdge(index - 1), LeftOfEdge(index));
        return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.5f);
    }

    private Vector3[] InSpace() => [.. Points.Select(p => new Vector3(p, 0))];

    private static Contour FromSpace(Vector3[] path) => new(path.Select(p => new Vector2(p.X, p.Y)));

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
