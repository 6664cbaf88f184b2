using Brindlemoor.Content.Kit;
using Painter = System.Func<Brindlemoor.Content.Pantry.Spot, Brindlemoor.Engine.Maths.Color>;

namespace Brindlemoor.Content.Pantry;

/// <summary>
/// Describes a food in millimetres: a closed body, a few closed trimmings and its inside, each with a painter. They
/// become one mesh and one atlas, painted raw and cooked.
/// </summary>
public sealed class FoodModel(float roughness)
{
    /// <summary>The part of every food's texture that a cut face shows, with its rind at the inscribed circle.</summary>
    public static readonly Rect FleshRegion = Inner(FleshCell);

    private const int AtlasWidth = 512;
    private const int AtlasHeight = 256;
    private const float MetresPerMillimetre = 0.001f;
    private const float FleshRadius = 30;

    private readonly List<(Rect Cell, Func<float, float, bool, Color> ColorAt)> _cells = [];
    private Shape _shape = Shape.Empty;
    private Shape _rough = Shape.Empty;
    private int _trimCount;
    private float _searing = 0.3f;

    /// <summary>With fewer triangles and the same texture, in metres: for heaps that are only looked at.</summary>
    public Shape Rough => _rough.Centred().Scaled(MetresPerMillimetre);

    private static Rect SkinCell => new(0, 0, 0.5f, 1);
    private static Rect FleshCell => new(0.5f, 0.25f, 0.375f, 0.75f);

    /// <summary>A body turned about y through (radius, height) points, whose radius may vary with the angle and V.</summary>
    public FoodModel Turned(
        Contour profile,
        Painter skin,
        int sides = 16,
        int rings = 12,
        Func<float, float, float>? swell = null
    )
    {
        const int Steps = 6;
        var curve = profile.Curved(Steps).Points;
        Vector3 PointAt(float angle, float v)
        {
            float place = v * (curve.Length - 1);
            int index = Math.Min((int)place, curve.Length - 2);
            var point = Vector2.Lerp(curve[index], curve[index + 1], place - index);
            return Paths.Ring(angle, point.X * (swell?.Invoke(angle, v) ?? 1), point.Y);
        }
        return Add(
            Shapes.Solid(sides, rings, PointAt),
            SkinCell,
            (u, v, cooked) => skin(new(u, v, PointAt(u * MathF.Tau, v), cooked)),
            rough: Shapes.Solid(Math.Max(sides / 2, 7), Math.Max(rings / 2, 5), PointAt)
        );
    }

    /// <summary>A flat body with rounded edges, painted from above. Every point of its plan must be in sight of the origin.</summary>
    public FoodModel Slab(Contour plan, float height, Painter face, float dome = 0)
    {
        plan = plan.Anticlockwise();
        (float Scale, float Y)[] section =
        [
            (0.6f, 0),
            (0.94f, 0),
            (1, 0.25f),
            (1, 0.72f),
            (0.94f, 1),
            (0.55f, 1 + dome),
        ];
        var body = Shapes
            .Loft(
                [
                    .. section.Select(ring =>
                        plan.Points.Select(p => new Vector3(p.X * ring.Scale, ring.Y * height, p.Y * ring.Scale))
                            .ToArray()
                    ),
                ],
                70
            )
            .Mapped(p => new(p.X, p.Z));
        var (min, size) = (body.Min, body.Size);
        return Add(
            body.Fitted(),
            SkinCell,
            (u, v, cooked) =>
            {
                var point = new Vector2(min.X + u * size.X, min.Z + v * size.Z);
                return face(Flat(point, ShareOfReach(plan, point), cooked));
            }
        );
    }

    /// <summary>A stalk, leaf or bone; there is room for four kinds.</summary>
    public FoodModel Trim(Shape shape, Painter paint) =>
        Add(
            shape.Fitted(),
            new(0.5f + 0.125f * _trimCount++, 0, 0.125f, 0.25f),
            (u, v, cooked) => paint(new(u, v, new Vector3(u, v, 0) * FleshRadius, cooked))
        );

    public FoodModel Trim(Shape shape, string color) =>
        Trim(shape, s => s.Tone(color).Shaded(0.8f + 0.3f * s.Streaks(9)));

    public FoodModel Flesh(Painter paint) =>
        Add(
            Shape.Empty,
            FleshCell,
            (u, v, cooked) =>
            {
                var point = new Vector2(u, v) * 2 - Vector2.One;
                return paint(Flat(point * FleshRadius, point.Length(), cooked));
            }
        );

    /// <summary>A plain inside with a thin rind.</summary>
    public FoodModel Flesh(string raw, string cooked, string rind) =>
        Flesh(s => s.Tone(raw, cooked).Shaded(0.94f + 0.1f * s.Mottle(6)).Under(rind, s.Towards(0.9f, 1)));

    /// <summary>How much of the cooked skin has brown patches, 0..1.</summary>
    public FoodModel Seared(float amount)
    {
        _searing = amount;
        return this;
    }

    /// <summary>Reshapes everything added so far; the painting stays where it was.</summary>
    public FoodModel Then(Func<Shape, Shape> change)
    {
        (_shape, _rough) = (change(_shape), change(_rough));
        return this;
    }

    /// <summary>Lays the y axis along x.</summary>
    public FoodModel Lying() => Then(shape => shape.Turned(z: -90));

    /// <summary>Bends a lying food sideways round a circle.</summary>
    public FoodModel Curled(float radius) =>
        Then(shape =>
            shape.Centred().Warped(p => Paths.Ring(MathF.PI / 2 - p.X / radius, radius + p.Z, p.Y), creaseAngle: 75)
        );

    public Model Build(string name)
    {
        var material = new Material(Shaders.Staged)
        {
            Name = name,
            Roughness = roughness,
            MainTexture = Paint.Picture(name, AtlasWidth, AtlasHeight, (u, v) => ColorAt(u, v, cooked: false)),
        };
        material.SetTexture("_CookedTex", Paint.Picture($"{name}, cooked", AtlasWidth, AtlasHeight, CookedColorAt));
        material.SetColor("_CookedColor", Color.White);
        material.SetColor("_BurntColor", Color.Hex("#1E1713"));
        return _shape.Centred().Scaled(MetresPerMillimetre).In(material);
    }

    private FoodModel Add(Shape shape, Rect cell, Func<float, float, bool, Color> colorAt, Shape? rough = null)
    {
        _shape += shape.Fitted(Inner(cell));
        _rough += (rough ?? shape).Fitted(Inner(cell));
        _cells.Add((cell, colorAt));
        return this;
    }

    private Color ColorAt(float u, float v, bool cooked)
    {
        // Unused space takes the nearest cell's edge, so that small copies of the atlas keep their colours.
        var (cell, colorAt) = _cells[0];
        foreach (var other in _cells)
        {
            if (Gap(other.Cell, u, v) < Gap(cell, u, v))
                (cell, colorAt) = other;
        }
        var inner = Inner(cell);
        return colorAt(Calc.Clamp01((u - inner.X) / inner.Width), Calc.Clamp01((v - inner.Y) / inner.Height), cooked);
    }

    private Color CookedColorAt(float u, float v)
    {
        float patches = Noise.Step(0.42f, 0.75f, Noise.Cloudy(u, v, 18, 9));
        return ColorAt(u, v, cooked: true).Under(new Color(0.42f, 0.22f, 0.09f, 1), patches * _searing);
    }

    private static float Gap(Rect cell, float u, float v) =>
        MathF.Max(MathF.Max(cell.X - u, u - cell.X - cell.Width), MathF.Max(cell.Y - v, v - cell.Y - cell.Height));

    /// <summary>A cell without the margin that keeps its neighbours from bleeding in.</summary>
    private static Rect Inner(Rect cell)
    {
        var margin = new Vector2(6f / AtlasWidth, 6f / AtlasHeight);
        return new(cell.X + margin.X, cell.Y + margin.Y, cell.Width - 2 * margin.X, cell.Height - 2 * margin.Y);
    }

    private static Spot Flat(Vector2 point, float outwards, bool cooked) =>
        new(MathF.Atan2(-point.Y, -point.X) / MathF.Tau + 0.5f, outwards, new(point.X, 0, point.Y), cooked);

    /// <summary>0 at the origin and 1 on the plan's edge.</summary>
    private static float ShareOfReach(Contour plan, Vector2 point)
    {
        var corners = plan.Points;
        for (int i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            if (Contour.Cross(a, point) >= 0 && Contour.Cross(point, b) >= 0)
                return (Contour.Cross(a, point) + Contour.Cross(point, b)) / Contour.Cross(a, b);
        }
        return 0;
    }
}
