namespace Brindlemoor.Content.Kit;

/// <summary>
/// The primitives. Boxes, spheres and rings are centred on the origin; whatever is turned or extruded rises from
/// y = 0. All are watertight except <see cref="Quad"/>, <see cref="Disc"/>, <see cref="Sleeve"/> and <see cref="Sheet"/>.
/// </summary>
public static partial class Shapes
{
    public const float DefaultBevel = 0.003f;

    /// <summary>44 triangles with edges that catch the light; 12 with a bevel of 0.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = DefaultBevel)
    {
        bevel = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) * 0.45f);
        if (bevel <= 0)
            return Extrude(Contour.Rectangle(width, depth), height, 0).At(0, -height / 2, 0).BoxMapped();

        var flat = Contour.Rectangle(width - 2 * bevel, depth - 2 * bevel).Points;
        Vector2[] cap = [.. flat.SelectMany(corner => new[] { corner, corner })];
        Vector2[] outwards =
        [
            new(-1, 0),
            new(0, -1),
            new(0, -1),
            new(1, 0),
            new(1, 0),
            new(0, 1),
            new(0, 1),
            new(-1, 0),
        ];
        Vector2[] side = [.. cap.Select((corner, i) => corner + outwards[i] * bevel)];
        float top = height / 2;
        Vector3[][] rings = [Level(cap, -top), Level(side, bevel - top), Level(side, top - bevel), Level(cap, top)];
        return Loft(rings, creaseAngle: 60).BoxMapped();
    }

    /// <summary>A box between two opposite corners, textured where it stands.</summary>
    public static Shape Block(Vector3 from, Vector3 to, float bevel = DefaultBevel)
    {
        var size = Vector3.Abs(to - from);
        return Box(size.X, size.Y, size.Z, bevel).At((from + to) / 2).BoxMapped();
    }

    /// <summary>A box with generous, truly round edges.</summary>
    public static Shape RoundedBox(float width, float height, float depth, float radius, int steps = 3)
    {
        radius = MathF.Min(radius, MathF.Min(width, MathF.Min(height, depth)) * 0.48f);
        var corner = Enumerable.Range(0, steps + 1).Select(i => MathF.PI / 2 * i / steps);
        Vector2[] lower = [.. corner.Select(a => new Vector2(MathF.Sin(a) * 0.98f - 0.98f, 1 - MathF.Cos(a)) * radius)];
        var profile = new Contour([.. lower, .. lower.Reverse().Select(p => p with { Y = height - p.Y })]);
        return Moulding(width, depth, radius, profile, steps).At(0, -height / 2, 0);
    }

    /// <summary>An open rectangular vessel: a tray, a sink, a crate. Sizes are the rim's; the floor is narrower by <paramref name="flare"/>.</summary>
    public static Shape Tray(
        float width,
        float height,
        float depth,
        float wall = 0.003f,
        float cornerRadius = 0.02f,
        float flare = 0
    )
    {
        float foot = MathF.Min(cornerRadius, height) * 0.4f;
        var outside = Contour.Of((-flare - foot * 1.5f, 0), (-flare, 0), (0, height)).Rounded(foot, 2);
        return Moulding(width, depth, cornerRadius, new(outside.Hollowed(wall).Points[1..^1]));
    }

    /// <summary>A lathe for rectangles: runs a profile of (outwards, height) round a rounded rectangle and caps both ends.</summary>
    public static Shape Moulding(float width, float depth, float cornerRadius, Contour profile, int steps = 4)
    {
        Vector3[] RingAt(Vector2 point)
        {
            float radius = MathF.Max(cornerRadius + point.X, cornerRadius * 0.02f + 1e-4f);
            var plan = Contour.Rectangle(width + 2 * point.X, depth + 2 * point.X, radius, steps);
            return Level(plan.Points, point.Y);
        }
        return Loft([.. profile.Points.Select(RingAt)]).BoxMapped();
    }

    /// <summary>Raises a plan of (x, z), which may be concave, from y = 0.</summary>
    public static Shape Extrude(Contour plan, float height, float bevel = 0.001f)
    {
        plan = plan.Anticlockwise();
        bevel = MathF.Min(bevel, height * 0.45f);
        if (bevel <= 0)
            return Loft([Level(plan.Points, 0), Level(plan.Points, height)]).BoxMapped();
        var (cap, side) = (plan.Inset(bevel).Points, plan.Points);
        return Loft([Level(cap, 0), Level(side, bevel), Level(side, height - bevel), Level(cap, height)]).BoxMapped();
    }

    /// <summary>An upright cut-out of (x, y), its thickness centred on z = 0: a blade, a bracket, a sign.</summary>
    public static Shape Cutout(Contour face, float thickness, float bevel = 0.001f) =>
        Extrude(face, thickness, bevel).At(0, -thickness / 2, 0).Turned(x: -90).BoxMapped();

    /// <summary>An upright picture facing -z (towards somebody looking along +z), covered by its texture once.</summary>
    public static Shape Quad(float width, float height) =>
        Sheet(1, 1, (u, v) => new((u - 0.5f) * width, (v - 0.5f) * height, 0));

    /// <summary>A round picture facing up, covered by its texture once.</summary>
    public static Shape Disc(float radius, int sides = 24) =>
        Sheet(sides, 1, (u, v) => Paths.Ring(u % 1 * MathF.Tau, radius * (1 - v)))
            .Mapped(p => new Vector2(p.X, p.Z) / (2 * radius) + new Vector2(0.5f));

    /// <summary>A label wrapped round a bottle, its middle facing -z, covered by its texture once.</summary>
    public static Shape Sleeve(float radius, float fromY, float toY, float degrees = 360, int sides = 20) =>
        Sheet(
            sides,
            1,
            (u, v) => Paths.Ring(((u - 0.5f) * degrees - 90) * Calc.DegToRad, radius, float.Lerp(fromY, toY, v))
        );

    /// <summary>Any surface from a function of u and v in 0..1. Seen from its front, u runs right and v up.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        var net = new Net();
        net.AddGrid(
            columns,
            rows,
            (column, row) =>
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                return (pointAt(uv.X, uv.Y), uv);
            }
        );
        return net.ToShape().Smoothed(80);
    }

    private static Vector3[] Level(Vector2[] plan, float y) => [.. plan.Select(p => new Vector3(p.X, y, p.Y))];
}
