using Brindlemoor.Content.Kit;
using Painter = System.Func<Brindlemoor.Content.Pantry.Spot, Brindlemoor.Engine.Maths.Color>;

namespace Brindlemoor.Content.Pantry;

/// <summary>
/// Describes a food in millimetres: a closed body, a few closed trimmings and its inside, each with a painter. They
/// become one mesh and one atlas, painted raw and cooked. The cooked atlas keeps in its alpha how well each place
/// stands up to burning: thin and exposed places (tips, rims, stalks, the edge of a cut) char first, while the rest
/// darkens in its own colour.
/// </summary>
public sealed class FoodModel(float roughness)
{
    /// <summary>The part of every food's texture that a cut face shows, with its rind at the inscribed circle.</summary>
    public static readonly Rect FleshRegion = Inner(FleshCell);

    private const int AtlasWidth = 512;
    private const int AtlasHeight = 256;
    private const float MetresPerMillimetre = 0.001f;
    private const float FleshRadius = 30;

    /// <summary>What a place of the cooked atlas keeps in its alpha where nothing makes it char sooner.</summary>
    private const float Sturdy = 1;

    /// <summary>Stalks, leaves and bones are thin all over.</summary>
    private const float TrimSturdiness = 0.3f;

    private readonly List<Cell> _cells = [];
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
        float widest = curve.Max(point => point.X);
        return Add(
            Shapes.Solid(sides, rings, PointAt),
            SkinCell,
            (u, v, cooked) => skin(new(u, v, PointAt(u * MathF.Tau, v), cooked)),
            rough: Shapes.Solid(Math.Max(sides / 2, 7), Math.Max(rings / 2, 5), PointAt),
            // The narrow parts, down to the tips, char first.
            sturdiness: (u, v) =>
            {
                var at = PointAt(u * MathF.Tau, v);
                float thin = 1 - new Vector2(at.X, at.Z).Length() / widest;
                return 1 - Noise.Step(0.3f, 0.85f, thin + 0.15f * Noise.Solid(at / 9, 21));
            }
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
        Vector2 PointAt(float u, float v) => new(min.X + u * size.X, min.Z + v * size.Z);
        return Add(
            body.Fitted(),
            SkinCell,
            (u, v, cooked) =>
            {
                var point = PointAt(u, v);
                return face(Flat(point, ShareOfReach(plan, point), cooked));
            },
            // The rim and the sides char before the faces do.
            sturdiness: (u, v) =>
            {
                var point = PointAt(u, v);
                float edge = ShareOfReach(plan, point) + 0.12f * Noise.Solid(new Vector3(point.X, 0, point.Y) / 7, 22);
                return 1 - Noise.Step(0.7f, 0.98f, edge);
            }
        );
    }

    /// <summary>A stalk, leaf or bone; there is room for four kinds.</summary>
    public FoodModel Trim(Shape shape, Painter paint) =>
        Add(
            shape.Fitted(),
            new(0.5f + 0.125f * _trimCount++, 0, 0.125f, 0.25f),
            (u, v, cooked) => paint(new(u, v, new Vector3(u, v, 0) * FleshRadius, cooked)),
            sturdiness: (_, _) => TrimSturdiness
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
            },
            // A cut face chars from its rim inwards.
            sturdiness: (u, v) =>
            {
                var point = new Vector2(u, v) * 2 - Vector2.One;
                float rim = point.Length() + 0.1f * Noise.Solid(new Vector3(point.X, 0, point.Y) * 5, 23);
                return 1 - Noise.Step(0.65f, 0.98f, rim);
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

    public Model Build(string name, Charring chars)
    {
        var material = new Material(Shaders.Staged)
        {
            Name = name,
            Roughness = roughness,
            MainTexture = Paint.Picture(name, AtlasWidth, AtlasHeight, (u, v) => ColorAt(u, v, cooked: false)),
        };
        material.SetTexture("_CookedTex", Paint.Picture($"{name}, cooked", AtlasWidth, AtlasHeight, CookedColorAt));
        material.SetColor("_CookedColor", Color.White);
        chars.ApplyTo(material);
        return _shape.Centred().Scaled(MetresPerMillimetre).In(material);
    }

    private FoodModel Add(
        Shape shape,
        Rect cell,
        Func<float, float, bool, Color> colorAt,
        Shape? rough = null,
        Func<float, float, float>? sturdiness = null
    )
    {
        _shape += shape.Fitted(Inner(cell));
        _rough += (rough ?? shape).Fitted(Inner(cell));
        _cells.Add(new(cell, colorAt, sturdiness ?? ((_, _) => Sturdy)));
        return this;
    }

    private Color ColorAt(float u, float v, bool cooked)
    {
        var (cell, u01, v01) = CellAt(u, v);
        return cell.ColorAt(u01, v01, cooked);
    }

    /// <summary>Unused space takes the nearest cell's edge, so that small copies of the atlas keep their colours.</summary>
    private (Cell Cell, float U, float V) CellAt(float u, float v)
    {
        var cell = _cells[0];
        foreach (var other in _cells)
        {
            if (Gap(other.Area, u, v) < Gap(cell.Area, u, v))
                cell = other;
        }
        var inner = Inner(cell.Area);
        return (cell, Calc.Clamp01((u - inner.X) / inner.Width), Calc.Clamp01((v - inner.Y) / inner.Height));
    }

    private Color CookedColorAt(float u, float v)
    {
        float patches = Noise.Step(0.42f, 0.75f, Noise.Cloudy(u, v, 18, 9));
        var (cell, u01, v01) = CellAt(u, v);
        var color = cell.ColorAt(u01, v01, true).Under(new Color(0.42f, 0.22f, 0.09f, 1), patches * _searing);
        return color with { A = Calc.Clamp01(cell.SturdinessAt(u01, v01)) };
    }

    /// <param name="SturdinessAt">1 where the place browns and darkens before it chars, towards 0 where it chars at once.</param>
    private sealed record Cell(
        Rect Area,
        Func<float, float, bool, Color> ColorAt,
        Func<float, float, float> SturdinessAt
    );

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
