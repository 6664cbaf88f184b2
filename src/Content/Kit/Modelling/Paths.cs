namespace Brindlemoor.Content.Kit;

/// <summary>Lines through space for tubes and sweeps to follow.</summary>
public static class Paths
{
    /// <summary>A smooth curve through the points, with <paramref name="steps"/> pieces between each two.</summary>
    public static Vector3[] Curved(Vector3[] points, int steps = 4, bool closed = false)
    {
        Vector3 Point(int i) =>
            points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];

        List<Vector3> curve = [];
        for (int i = 0; i < (closed ? points.Length : points.Length - 1); i++)
        {
            for (int step = 0; step < steps; step++)
                curve.Add(CatmullRom(Point(i - 1), Point(i), Point(i + 1), Point(i + 2), (float)step / steps));
        }
        return closed ? [.. curve] : [.. curve, points[^1]];
    }

    /// <summary>Straight runs with bent corners, like a pipe or a handle.</summary>
    public static Vector3[] Rounded(Vector3[] points, float radius, int steps = 4, bool closed = false)
    {
        List<Vector3> path = [];
        for (int i = 0; i < points.Length; i++)
        {
            var corner = points[i];
            if (!closed && (i == 0 || i == points.Length - 1))
            {
                path.Add(corner);
                continue;
            }
            Vector3 Towards(Vector3 other) =>
                Vector3.Lerp(corner, other, MathF.Min(radius / Vector3.Distance(corner, other), 0.48f));
            var from = Towards(points[(i + points.Length - 1) % points.Length]);
            var to = Towards(points[(i + 1) % points.Length]);
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                path.Add(Vector3.Lerp(Vector3.Lerp(from, corner, t), Vector3.Lerp(corner, to, t), t));
            }
        }
        return [.. path];
    }

    /// <summary>Samples a function of 0..1.</summary>
    public static Vector3[] Along(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps))];

    /// <summary>An arc in the ground plane; degrees run from +x towards +z.</summary>
    public static Vector3[] Arc(float radius, float fromDegrees, float toDegrees, int steps = 12) =>
        Along(steps, t => Ring(float.Lerp(fromDegrees, toDegrees, t) * Calc.DegToRad, radius));

    /// <summary>The point at an angle in radians about the y axis, from +x towards +z.</summary>
    public static Vector3 Ring(float angle, float radius, float y = 0) =>
        new(MathF.Cos(angle) * radius, y, MathF.Sin(angle) * radius);

    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
