using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;

namespace Brindlemoor.Content.Recipes;

/// <summary>Arranges what a dish serves, for its picture: side by side on a plate, tossed together in anything deep.</summary>
public static class Plating
{
    private const float DeepVessel = 0.04f;
    private const float GoldenAngle = 2.4f;
    private const float LargestScale = 1.3f;

    // Of a soup's radius: how far out from the middle what is served on it lies, and at most how wide each piece is;
    // of a piece's height, how much is under the surface.
    private const float ToppingReach = 0.42f;
    private const float ToppingSize = 0.3f;
    private const float Submerged = 0.45f;

    // What was blended into a soup shows as small bits all over it, most of each under the surface.
    private const float BitsReach = 0.82f;
    private const float BitSize = 0.2f;
    private const float Sunk = 0.6f;

    private const float PalestFleck = 0.8f;

    /// <summary>How many bits of what was blended into a soup show in it.</summary>
    private const int BlendedPieces = 8;

    public static Model Of(Dish dish)
    {
        var vessel = Tableware.All.First(candidate => candidate.Id == (int)dish.ServedIn);
        var portions = Rehearsal.Of(dish).ToLookup(portion => portion.Food is { IsGarnish: true });
        var served =
            vessel.Cavity.RimHeight > DeepVessel
                ? InDeep(vessel.Cavity, [.. portions[false]])
                : OnFlat(vessel.Cavity, [.. portions[false]]);
        foreach (var garnish in portions[true])
            served.Add(Helping(garnish).At(0, served.Shape.Max.Y - 0.004f, 0));
        return new() { vessel.Model, served };
    }

    private static Model OnFlat(Cavity cavity, Portion[] portions)
    {
        Model[] helpings = [.. portions.Select(Helping)];
        var layouts =
            from first in Enumerable.Range(0, helpings.Length)
            from perRow in (int[])[1, 2]
            select InRows([.. helpings[first..], .. helpings[..first]], perRow);
        return Fitted(layouts.MinBy(Extent)!, cavity.RimReach.X * 0.92f).At(0, cavity.FloorHeight + 0.003f, 0);
    }

    /// <summary>The food is shown higher than it would lie, so that it can be seen over the rim.</summary>
    private static Model InDeep(Cavity cavity, Portion[] portions)
    {
        var liquid = portions.FirstOrDefault(portion => portion.Food is null);
        Portion[] solids = [.. portions.Where(portion => portion != liquid)];
        if (liquid is null)
        {
            var level = LevelAt(cavity, 0.45f);
            var heap = Tossed(solids, repeats: 2, stretch: cavity.IsRound ? 1 : 2);
            return solids.Length == 0 ? [] : Fitted(heap, level.X * 1.04f).At(0, level.Y - 0.002f, 0);
        }
        return Soup(liquid, solids, [.. Blended(liquid, solids)], LevelAt(cavity, 0.72f));
    }

    /// <summary>
    /// A liquid with what was cooked in it: its surface has the colour and the body of all that went in; what was
    /// blended into it shows as small bits, mostly sunk, scattered all over; and what is served on it lies cut small
    /// round the middle, half under, so that the soup shows between the pieces.
    /// </summary>
    private static Model Soup(Portion liquid, Portion[] toppings, Portion[] blended, Vector2 level)
    {
        Model served = Surface(liquid, level);
        var bits = blended.SelectMany(Floating).ToList();
        foreach (var (i, (material, shape)) in bits.Index())
        {
            var bit = Within(
                shape.Turned(
                    x: Noise.Hash(i, 13) * 50 - 25,
                    y: Noise.Hash(i, 11) * 360,
                    z: Noise.Hash(i, 17) * 50 - 25
                ),
                level.X * BitSize
            );
            float outwards = level.X * BitsReach * MathF.Sqrt((i + 0.5f) / bits.Count);
            var place = Paths.Ring(i * GoldenAngle + 2.1f, outwards, level.Y - bit.Size.Y * (Sunk - 0.5f));
            served.Add(material, bit.Centred().At(place));
        }
        var pieces = toppings.SelectMany(Floating).ToList();
        foreach (var (i, (material, shape)) in pieces.Index())
        {
            var piece = Within(shape.Turned(y: Noise.Hash(i, 11) * 360), level.X * ToppingSize);
            float outwards = pieces.Count == 1 ? 0 : level.X * ToppingReach * MathF.Sqrt((i + 0.6f) / pieces.Count);
            var place = Paths.Ring(i * GoldenAngle + 0.7f, outwards, level.Y - piece.Size.Y * Submerged);
            served.Add(material, piece.At(place));
        }
        return served;
    }

    /// <summary>The shape, made smaller where it is wider than that.</summary>
    private static Shape Within(Shape shape, float widest) =>
        shape.Scaled(MathF.Min(1, widest / MathF.Max(shape.Size.X, shape.Size.Z)));

    /// <summary>
    /// A liquid's surface, lighter where it creeps up the wall and a little glossy, rising gently towards its middle,
    /// mottled in its own colours and flecked with its herbs and spices, with drops of fat floating on it.
    /// </summary>
    private static Model Surface(Portion liquid, Vector2 level)
    {
        const int Drops = 7;
        const int Rings = 8;
        var color = Sauce(liquid).Color;
        var rim = Shapes.Torus(level.X - 0.0025f, 0.0028f, 40, 6).Scaled(1, 0.6f, 1).At(0, level.Y + 0.0005f, 0);
        var drops = Shape.Many(
            Drops,
            i =>
                Shapes
                    .Ellipsoid(
                        0.0025f + 0.002f * Noise.Hash(i, 3),
                        0.0008f,
                        0.0022f + 0.0015f * Noise.Hash(i, 5),
                        10,
                        4
                    )
                    .At(Paths.Ring(i * GoldenAngle, level.X * (0.3f + 0.55f * Noise.Hash(i, 9)), level.Y + 0.0008f))
        );
        var surface = Shapes
            .Sheet(
                48,
                Rings,
                (u, v) =>
                {
                    float radius = level.X * (1 - v);
                    var point = Paths.Ring(u % 1 * MathF.Tau, radius, level.Y);
                    float rise = 0.0012f * (1 - MathF.Pow(radius / level.X, 2));
                    return point + Vector3.Up * (rise + 0.0004f * Noise.Solid(point * 160, 31));
                }
            )
            .Mapped(p => new Vector2(p.X, p.Z) / (2 * level.X) + new Vector2(0.5f));
        return new()
        {
            { Body(liquid, color), surface },
            { Materials.Plain(color.Shaded(1.12f), 0.25f), rim },
            // Beads of fat: the soup's own colour, lighter and glossy.
            { Materials.Plain(color.Shaded(1.2f), 0.05f), drops },
        };
    }

    /// <summary>The look of a soup's surface: soft swirls of lighter and darker, and flecks of what seasons it.</summary>
    private static Material Body(Portion liquid, Color color)
    {
        const int Pixels = 192;
        var flecks = liquid
            // Salt and sugar melt away; herbs and ground spices show.
            .Flavours.Where(flavour =>
                flavour.Key is Spice
                && (flavour.Key.Color.R + flavour.Key.Color.G + flavour.Key.Color.B) / 3 < PalestFleck
            )
            .Select(
                (flavour, i) => (flavour.Key.Color, Rarity: 0.9f - 0.12f * MathF.Min(flavour.Value / 3, 1), Seed: i)
            )
            .ToList();
        string name = $"soup {color} {string.Join(' ', liquid.Flavours.Keys.Select(ingredient => ingredient.Id))}";
        var picture = Paint.Picture(
            name,
            Pixels,
            Pixels,
            (u, v) =>
            {
                float swirl = Noise.Cloudy(u, v, 5, 41) + 0.35f * Noise.Cloudy(u + 0.31f * v, v, 14, 42);
                float outwards = 2 * Vector2.Distance(new(u, v), new(0.5f));
                // A purée has body: broad swirls of lighter and darker, and a fine pulp through it.
                float pulp = 0.95f + 0.1f * Noise.Cloudy(u, v, 48, 43);
                var paint = color.Shaded((0.86f + 0.24f * swirl) * pulp * (1 - 0.1f * outwards * outwards * outwards));
                foreach (var (fleck, rarity, seed) in flecks)
                    paint = paint.Under(fleck, Noise.Step(rarity, rarity + 0.03f, Noise.Cloudy(u, v, 70, 50 + seed)));
                return paint;
            }
        );
        return new Material
        {
            Name = name,
            MainTexture = picture,
            Roughness = 0.2f,
        };
    }

    /// <summary>What was blended into a liquid shows as a few pieces in it, so that the soup says what it is.</summary>
    private static IEnumerable<Portion> Blended(Portion liquid, Portion[] solids) =>
        liquid
            .Flavours.Where(flavour => flavour.Key is Food food && solids.All(solid => solid.Food != food))
            .OrderByDescending(flavour => flavour.Value)
            .Take(1)
            .Select(flavour => new Portion((Food)flavour.Key)
            {
                Amount = ((Food)flavour.Key).Grams,
                Pieces = BlendedPieces,
                Cooked = liquid.Cooked,
            });

    /// <summary>The pieces of a portion as they float: slices with their cut face up, whole small things as they are.</summary>
    private static IEnumerable<(Material Material, Shape Shape)> Floating(Portion portion)
    {
        var food = portion.Food!;
        var material = Prepared.MaterialOf(food, portion.Cooked);
        var pieces = food.IsDispensed ? [food.Model.Shape.Standing()] : Prepared.Afloat(food, portion.Pieces);
        return Enumerable
            .Repeat(pieces, Math.Max(portion.Items, 1))
            .SelectMany(item => item.Select(piece => (material, piece)));
    }

    private static Model Helping(Portion portion)
    {
        if (portion.Food is not { } food)
            return Shapes.Ellipsoid(0.034f, 0.008f, 0.028f).Lumpy(0.005f, 0.018f).At(0, 0.002f, 0).In(Sauce(portion));
        if (food.IsDispensed)
            return Tossed([portion], repeats: 1, stretch: 1.4f);

        var item = Prepared.Fanned(food, portion.Pieces);
        float spacing = item.Size.Z * (item.Size.X < 2 * item.Size.Z && portion.Items > 2 ? 0.55f : 1);
        return item.Row(portion.Items, new(0.008f, 0, spacing)).In(Prepared.MaterialOf(food, portion.Cooked));
    }

    private static Model InRows(Model[] helpings, int perRow)
    {
        Model all = [];
        float front = 0;
        foreach (var row in helpings.Chunk(perRow).OrderByDescending(row => row.Max(helping => helping.Shape.Size.Y)))
        {
            float depth = row.Max(helping => helping.Shape.Size.Z) * 0.9f;
            float left = -row.Sum(helping => helping.Shape.Size.X) / 2;
            foreach (var helping in row)
            {
                float width = helping.Shape.Size.X;
                all.Add(helping.At(left + width / 2, 0, front - depth / 2));
                left += width;
            }
            front -= depth;
        }
        return all.At(0, 0, -front / 2);
    }

    /// <summary>A spiral of mixed pieces that rises towards its middle.</summary>
    private static Model Tossed(Portion[] portions, int repeats, float stretch)
    {
        var pieces = portions
            .SelectMany(portion => PiecesOf(portion, repeats * (portion.Food!.IsDispensed ? 2 : 1)))
            .Index()
            .OrderBy(piece => Noise.Hash(piece.Index, 7))
            .Select(piece => piece.Item)
            .ToList();
        float spread = MathF.Sqrt(pieces.Sum(piece => piece.Shape.Size.X * piece.Shape.Size.Z)) * 0.36f;
        float rise = pieces.Average(piece => piece.Shape.Size.Y);
        Model heap = [];
        foreach (var (i, (material, shape)) in pieces.Index())
        {
            float outwards = MathF.Sqrt((i + 0.3f) / pieces.Count);
            var place = Paths.Ring(i * GoldenAngle, spread * outwards, rise * (1 - outwards));
            heap.Add(material, shape.Turned(y: Noise.Hash(i) * 180 - 130).At(place with { X = place.X * stretch }));
        }
        return heap;
    }

    private static IEnumerable<(Material Material, Shape Shape)> PiecesOf(Portion portion, int repeats)
    {
        var material = Prepared.MaterialOf(portion.Food!, portion.Cooked);
        var pieces = Prepared.Pieces(portion.Food!, portion.Pieces);
        return Enumerable
            .Repeat(pieces, portion.Items * repeats)
            .SelectMany(item => item.Select(piece => (material, piece)));
    }

    private static float Extent(Model model) =>
        model.Shape.Vertices.Max(vertex => (vertex.Position with { Y = 0 }).Length());

    private static Model Fitted(Model model, float reach) =>
        model.Scaled(MathF.Min(reach / Extent(model), LargestScale));

    private static Material Sauce(Portion liquid)
    {
        var weights = liquid
            .Flavours.Select(f => (f.Key.Color, Weight: f.Value * ((f.Key as Liquid)?.ColorWeight ?? 1)))
            .ToList();
        var color = weights.Aggregate(Color.Clear, (sum, f) => sum + f.Color * f.Weight) / weights.Sum(f => f.Weight);
        return Materials.Plain(color, roughness: 0.16f);
    }

    /// <summary>The (half width, height) of the wall at a share of the vessel's depth.</summary>
    private static Vector2 LevelAt(Cavity cavity, float share)
    {
        float height = float.Lerp(cavity.FloorHeight, cavity.RimHeight, share);
        var (below, above) = cavity.Wall.Points.Zip(cavity.Wall.Points.Skip(1)).First(pair => pair.Second.Y >= height);
        return Vector2.Lerp(below, above, Calc.InverseLerp(below.Y, above.Y, height));
    }
}
