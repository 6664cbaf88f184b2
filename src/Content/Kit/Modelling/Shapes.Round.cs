namespace Brindlemoor.Content.Kit;

// Turned, swept and organic shapes.
public static partial class Shapes
{
    /// <summary>
    /// Turns a profile of (radius, height) about the y axis. Write it from the bottom outwards and up (and, for a
    /// vessel, down again inside); ends off the axis are capped. u runs round and v along the profile.
    /// </summary>
    public static Shape Lathe(Contour profile, int sides = 24, float creaseAngle = 50) =>
        Loft([.. profile.Points.Select(p => Circle(MathF.Max(p.X, 0), p.Y, sides))], creaseAngle);

    /// <summary>A thin-walled pot, bowl or plate from its outside profile, which runs from (0, 0) to the rim.</summary>
    public static Shape Vessel(Contour outside, float wall = 0.003f, int sides = 32) =>
        Lathe(outside.Hollowed(wall), sides, creaseAngle: 60);

    public static Shape Cylinder(float radius, float height, float bevel = 0.001f, int sides = 20) =>
        Cone(radius, radius, height, bevel, sides);

    public static Shape Cone(float bottomRadius, float topRadius, float height, float bevel = 0.001f, int sides = 20)
    {
        bevel = MathF.Min(bevel, MathF.Min(height, MathF.Min(bottomRadius, topRadius)) * 0.45f);
        Contour profile =
            bevel > 0
                ?
                [
                    (bottomRadius - bevel, 0),
                    (bottomRadius, bevel),
                    (topRadius, height - bevel),
                    (topRadius - bevel, height),
                ]
                : [(bottomRadius, 0), (topRadius, height)];
        return Lathe(profile, sides, creaseAngle: 62);
    }

    /// <summary>A flat ring with square edges, like a washer or a burner's crown.</summary>
    public static Shape Ring(float innerRadius, float outerRadius, float height, int sides = 24)
    {
        Contour section = [(innerRadius, 0), (outerRadius, 0), (outerRadius, height), (innerRadius, height)];
        return Hoop(section, sides, creaseAngle: 50);
    }

    /// <summary>A ring of round wire, lying flat.</summary>
    public static Shape Torus(float radius, float wireRadius, int sides = 24, int wireSides = 8) =>
        Hoop(new(Contour.Circle(wireRadius, wireSides).Points.Select(p => p with { X = p.X + radius })), sides, 80);

    public static Shape Sphere(float radius, int sides = 16, int rings = 10) => Blob(_ => radius, sides, rings);

    public static Shape Ellipsoid(float x, float y, float z, int sides = 16, int rings = 10) =>
        Sphere(1, sides, rings).Scaled(x, y, z);

    /// <summary>A closed body from its radius in each direction. Covered by its texture once: u round, v upwards.</summary>
    public static Shape Blob(Func<Vector3, float> radiusAlong, int sides = 20, int rings = 12) =>
        Solid(
            sides,
            rings,
            (angle, v) =>
            {
                var direction = Paths.Ring(angle, MathF.Sin(v * MathF.PI), -MathF.Cos(v * MathF.PI));
                return direction * radiusAlong(direction);
            }
        );

    /// <summary>
    /// A closed body from a function of the angle about its axis (radians) and of v, from the bottom pole at 0 to the
    /// top pole at 1. Covered by its texture once.
    /// </summary>
    public static Shape Solid(int sides, int rings, Func<float, float, Vector3> pointAt) =>
        Sheet(sides, rings, (u, v) => pointAt(v is 0 or 1 ? 0 : u % 1 * MathF.Tau, v));

    /// <summary>A straight round bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8) => Tube([from, to], radius, sides);

    /// <summary>Round bar along a path; see <see cref="Paths"/>.</summary>
    public static Shape Tube(Vector3[] path, float radius, int sides = 8) => Tube(path, _ => radius, sides);

    /// <summary>Round bar whose radius changes along 0..1 of its points.</summary>
    public static Shape Tube(Vector3[] path, Func<float, float> radiusAt, int sides = 8) =>
        Sweep(Contour.Circle(1, sides), path, radiusAt, creaseAngle: 75);

    /// <summary>Carries a closed section along a path. Its y starts as near to up as the path allows.</summary>
    public static Shape Sweep(
        Contour section,
        Vector3[] path,
        Func<float, float>? scaleAt = null,
        float creaseAngle = 50
    )
    {
        var points = section.Anticlockwise().Points;
        var rings = new Vector3[path.Length][];
        var up = MathF.Abs(Vector3.Normalize(path[1] - path[0]).Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ;
        for (int i = 0; i < path.Length; i++)
        {
            var centre = path[i];
            var arriving = i > 0 ? Vector3.Normalize(centre - path[i - 1]) : Vector3.Zero;
            var leaving = i < path.Length - 1 ? Vector3.Normalize(path[i + 1] - centre) : Vector3.Zero;
            var along = Vector3.Normalize(arriving + leaving);
            var across = Vector3.Normalize(Vector3.Cross(along, up));
            up = Vector3.Cross(across, along);
            float scale = scaleAt?.Invoke((float)i / (path.Length - 1)) ?? 1;
            rings[i] = [.. points.Select(p => centre + (across * p.X + up * p.Y) * scale)];
        }
        return Loft(rings, creaseAngle);
    }

    /// <summary>
    /// Skins rings of equal point count and caps both ends. For a shape that grows upwards, each ring runs from +x
    /// towards +z.
    /// </summary>
    public static Shape Loft(Vector3[][] rings, float creaseAngle = 50)
    {
        var net = new Net();
        net.AddSkin(rings);
        net.AddCap(rings[0], facesAlongSkin: false);
        net.AddCap(rings[^1], facesAlongSkin: true);
        return net.ToShape().Smoothed(creaseAngle);
    }

    private static Shape Hoop(Contour section, int sides, float creaseAngle)
    {
        var net = new Net();
        net.AddSkin([.. section.Points.Append(section.Points[0]).Select(p => Circle(p.X, p.Y, sides))]);
        return net.ToShape().Smoothed(creaseAngle);
    }

    private static Vector3[] Circle(float radius, float y, int sides) => Level(Contour.Circle(radius, sides).Points, y);
}
