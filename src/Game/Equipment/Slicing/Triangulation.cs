namespace Brindlemoor.Game.Equipment;

/// <summary>Fills the outline of a cut face with triangles by clipping ears.</summary>
/// <remarks>
/// Outlines are lists of indices into one list of points. Outer ones run counter-clockwise and holes clockwise.
/// Every edge of an outline ends up in exactly one triangle whatever the rounding, so a capped mesh is always closed.
/// </remarks>
public static class Triangulation
{
    /// <summary>Positive for a counter-clockwise outline.</summary>
    public static double Area(List<int> contour, List<Vector2> points)
    {
        var twice = 0.0;
        for (var i = 1; i < contour.Count - 1; i++)
            twice += Turn(points[contour[0]], points[contour[i]], points[contour[i + 1]]);
        return twice / 2;
    }

    /// <summary>Counter-clockwise triangles for all outlines of one face, as indices into <paramref name="points"/>.</summary>
    public static List<int> triangulate(List<List<int>> contours, List<Vector2> points)
    {
        var outers = contours.FindAll(contour => Area(contour, points) >= 0);
        var holes = contours.FindAll(contour => Area(contour, points) < 0);
        foreach (var hole in holes)
        {
            // Outlines may overlap, as a stalk does its fruit: one that merely reaches into a hole is not around it.
            var around = outers
                .Where(outer =>
                    hole.TrueForAll(index => outer.Contains(index) || Encloses(outer, points[index], points))
                )
                .MinBy(outer => Area(outer, points));
            if (around is null)
                outers.Add(hole);
            else
                Bridge(around, hole, [around, .. holes], points);
        }

        var triangles = new List<int>();
        foreach (var outer in outers)
            ClipEars([.. outer], points, triangles);
        return triangles;
    }

    private static void ClipEars(List<int> ring, List<Vector2> points, List<int> triangles)
    {
        var qualities = new List<double>(ring.Count);
        for (var i = 0; i < ring.Count; i++)
            qualities.Add(EarQuality(ring, i, points));

        while (ring.Count >= 3)
        {
            var tip = BestEar(ring, qualities, points);
            triangles.AddRange(Before(ring, tip), ring[tip], After(ring, tip));
            ring.RemoveAt(tip);
            qualities.RemoveAt(tip);

            var (next, previous) = (tip % ring.Count, (tip + ring.Count - 1) % ring.Count);
            qualities[next] = EarQuality(ring, next, points);
            qualities[previous] = EarQuality(ring, previous, points);
        }
    }

    // The plumpest ear goes first: slivers would come apart under the next cut.
    private static int BestEar(List<int> ring, List<double> qualities, List<Vector2> points)
    {
        var best = IndexOfLargest(qualities);
        if (qualities[best] > 0)
            return best;

        // Clipping may have freed a corner that was blocked when it was last looked at.
        for (var i = 0; i < ring.Count; i++)
            qualities[i] = EarQuality(ring, i, points);
        return IndexOfLargest(qualities);
    }

    /// <summary>Above 0 for a true ear. Otherwise minus the corner's area, so that the least harmful ranks highest.</summary>
    private static double EarQuality(List<int> ring, int tip, List<Vector2> points)
    {
        var (a, b, c) = (points[Before(ring, tip)], points[ring[tip]], points[After(ring, tip)]);
        var turn = Turn(a, b, c);
        if (turn <= 0)
            return turn;

        foreach (var index in ring)
        {
            var p = points[index];
            if (p != a && p != b && p != c && InsideTriangle(a, b, c, p))
                return -turn;
        }
        return turn / (Vector2.DistanceSquared(a, b) + Vector2.DistanceSquared(b, c) + Vector2.DistanceSquared(c, a));
    }

    /// <summary>Joins a hole to the outline around it by the shortest slit that crosses no edge.</summary>
    private static void Bridge(List<int> outer, List<int> hole, List<List<int>> contours, List<Vector2> points)
    {
        var (from, to, shortest) = (0, 0, float.MaxValue);
        for (var o = 0; o < outer.Count; o++)
        for (var h = 0; h < hole.Count; h++)
        {
            var (a, b) = (points[outer[o]], points[hole[h]]);
            var length = Vector2.DistanceSquared(a, b);
            if (
                length < shortest
                && OpensTowards(outer, o, b, points)
                && !contours.Exists(contour => Crosses(contour, a, b, points))
            )
                (from, to, shortest) = (o, h, length);
        }

        // A hole that touches the outline needs no slit.
        List<int> detour = [.. hole[to..], .. hole[..to], hole[to], outer[from]];
        outer.InsertRange(from + 1, shortest == 0 ? detour[1..^1] : detour);
    }

    // The end of an earlier slit is in the outline twice, and only one of the two faces the target.
    private static bool OpensTowards(List<int> ring, int corner, Vector2 target, List<Vector2> points)
    {
        var (a, b, c) = (points[Before(ring, corner)], points[ring[corner]], points[After(ring, corner)]);
        var (leftOfArriving, leftOfLeaving) = (Turn(a, b, target) >= 0, Turn(b, c, target) >= 0);
        return Turn(a, b, c) >= 0 ? leftOfArriving && leftOfLeaving : leftOfArriving || leftOfLeaving;
    }

    private static bool Crosses(List<int> contour, Vector2 a, Vector2 b, List<Vector2> points)
    {
        for (var i = 0; i < contour.Count; i++)
        {
            var (c, d) = (points[contour[i]], points[After(contour, i)]);
            if (Turn(a, b, c) * Turn(a, b, d) < 0 && Turn(c, d, a) * Turn(c, d, b) < 0)
                return true;
        }
        return false;
    }

    private static bool Encloses(List<int> contour, Vector2 p, List<Vector2> points)
    {
        var inside = false;
        for (var i = 0; i < contour.Count; i++)
        {
            var (a, b) = (points[contour[i]], points[After(contour, i)]);
            if (a.Y > p.Y != b.Y > p.Y && Turn(a, b, p) > 0 == b.Y > a.Y)
                inside = !inside;
        }
        return inside;
    }

    private static bool InsideTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 p) =>
        Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;

    /// <summary>Twice the signed area of a triangle.</summary>
    private static double Turn(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);

    private static int IndexOfLargest(List<double> values)
    {
        var largest = 0;
        for (var i = 1; i < values.Count; i++)
        {
            if (values[i] > values[largest])
                largest = i;
        }
        return largest;
    }

    private static int Before(List<int> ring, int i) => ring[i == 0 ? ring.Count - 1 : i - 1];

    private static int After(List<int> ring, int i) => ring[i == ring.Count - 1 ? 0 : i + 1];
}
