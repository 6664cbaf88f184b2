namespace Brindlemoor.Game.Extras;

/// <summary>
/// A smooth curve through points, laid as a line of short straight pieces and walked by the share of its length, so
/// that an even progress gives an even speed.
/// </summary>
public sealed class CatmullRomPath
{
    private readonly List<Vector3> line = [];
    private readonly List<float> lengths = [];
    private readonly int resolution;

    /// <param name="resolution">Straight pieces per stretch between two points.</param>
    public CatmullRomPath(IReadOnlyList<Vector3> points, int resolution = 10)
    {
        if (points.Count == 0)
            throw new ArgumentException("A path needs at least one point.", nameof(points));
        this.resolution = resolution;
        line.Add(points[0]);
        lengths.Add(0);
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var before = points[Math.Max(i - 1, 0)];
            var after = points[Math.Min(i + 2, points.Count - 1)];
            for (int step = 1; step <= resolution; step++)
                Add(Point(before, points[i], points[i + 1], after, step / (float)resolution));
        }
    }

    /// <summary>Metres along the line.</summary>
    public float Length => lengths[^1];

    /// <summary>The share of the length at which the curve passes through the given one of its points.</summary>
    public float ShareAt(int point) =>
        Length > 0 ? lengths[Math.Clamp(point * resolution, 0, line.Count - 1)] / Length : 0;

    /// <summary>The point at that share of the length, from 0 at the first point to 1 at the last.</summary>
    public Vector3 At(float share)
    {
        if (Length <= 0)
            return line[0];
        float along = Math.Clamp(share, 0, 1) * Length;
        int piece = lengths.BinarySearch(along);
        if (piece >= 0)
            return line[piece];
        piece = Math.Clamp(~piece, 1, line.Count - 1);
        float start = lengths[piece - 1];
        float span = lengths[piece] - start;
        return Vector3.Lerp(line[piece - 1], line[piece], span > 0 ? (along - start) / span : 0);
    }

    private void Add(Vector3 point)
    {
        lengths.Add(lengths[^1] + Vector3.Distance(line[^1], point));
        line.Add(point);
    }

    private static Vector3 Point(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        return 0.5f
            * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
