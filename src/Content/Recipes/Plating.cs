using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Content.Recipes;

/// <summary>Arranges what a dish serves on its plate, for its picture.</summary>
public static class Plating
{
    /// <summary>In a deep vessel, food is raised to this share of the rim's height so that it can be seen.</summary>
    private const float ShownDepth = 0.55f;
    private const float DeepVessel = 0.04f;

    public static Model Of(Dish dish)
    {
        var vessel = Tableware.All.First(candidate => candidate.Id == (int)dish.ServedIn);
        var cavity = vessel.Cavity;
        var portions = Rehearsal.Of(dish);
        bool deep = cavity.RimHeight > DeepVessel;
        var liquid = portions.FirstOrDefault(portion => portion.Food is null);
        var bed = deep ? LevelAt(cavity, liquid is null ? ShownDepth / 2 : ShownDepth + 0.15f) : cavity.Wall.Points[0];

        Model plated = [];
        plated.Add(vessel.Model);
        if (liquid is not null && deep)
            plated.Add(Sauce(liquid), Shapes.Disc(bed.X, 32).At(0, bed.Y, 0));

        List<Model> helpings =
        [
            .. portions
                .Where(portion => portion.Food is { IsGarnish: false } || (portion == liquid && !deep))
                .Select(Helping),
        ];
        float reach = (
            deep ? float.Lerp(bed.X, cavity.RimReach.X, liquid is null ? 0.6f : -0.3f) : cavity.RimReach.X * 0.86f
        );
        var arranged = Arranged(helpings, reach).At(0, bed.Y - (deep && liquid is not null ? 0.004f : 0), 0);
        plated.Add(arranged);
        if (portions.FirstOrDefault(portion => portion.Food is { IsGarnish: true }) is { } garnish)
            plated.Add(Helping(garnish).At(0, helpings.Count > 0 ? arranged.Shape.Max.Y - 0.012f : bed.Y, 0));
        return plated;
    }

    /// <summary>In rows from the back to the front, tallest first, shrunk if they overhang.</summary>
    private static Model Arranged(List<Model> helpings, float reach)
    {
        Model all = [];
        float front = 0;
        foreach (
            var row in helpings.OrderByDescending(helping => helping.Shape.Size.Y).Chunk(helpings.Count > 3 ? 2 : 1)
        )
        {
            float depth = row.Max(helping => helping.Shape.Size.Z) * 0.92f;
            float left = -row.Sum(helping => helping.Shape.Size.X) / 2;
            foreach (var helping in row)
            {
                float width = helping.Shape.Size.X;
                all.Add(helping.At(left + width / 2, 0, front - depth / 2));
                left += width;
            }
            front -= depth;
        }
        if (helpings.Count == 0)
            return all;

        all = all.At(0, 0, -front / 2);
        float extent = all.Shape.Vertices.Max(vertex => (vertex.Position with { Y = 0 }).Length());
        return all.Scaled(MathF.Min(reach / extent, 1.25f));
    }

    private static Model Helping(Portion portion)
    {
        if (portion.Food is not { } food)
            return Shapes.Ellipsoid(0.036f, 0.009f, 0.028f).Lumpy(0.003f, 0.02f).At(0, 0.003f, 0).In(Sauce(portion));

        var item = Prepared.Item(food, portion.Pieces, portion.Cooked);
        int count = portion.Items;
        float spacing = item.Shape.Size.Z * (item.Shape.Size.X < 2 * item.Shape.Size.Z && count > 2 ? 0.55f : 1.02f);
        return item.Changed(shape =>
            food.IsDispensed ? Heap(shape, count * 2) : shape.Row(count, new(0.008f, 0, spacing))
        );
    }

    /// <summary>A spiral of pieces that rises towards its middle.</summary>
    private static Shape Heap(Shape piece, int count)
    {
        const float GoldenAngle = 2.4f;
        var size = piece.Size;
        float spread = MathF.Sqrt(size.X * size.Z * count) * 0.3f;
        return Shape.Many(
            count,
            i =>
            {
                float outwards = MathF.Sqrt((float)i / count);
                var place = Paths.Ring(i * GoldenAngle, spread * outwards, size.Y * 1.6f * (1 - outwards));
                return piece
                    .Turned(0, Noise.Hash(i) * 150 - 75, Noise.Hash(i, 1) * 16 - 8)
                    .At(place * new Vector3(1.25f, 1, 0.8f));
            }
        );
    }

    private static Material Sauce(Portion liquid)
    {
        var weights = liquid
            .Flavours.Select(f => (f.Key.Color, Weight: f.Value * ((f.Key as Liquid)?.ColorWeight ?? 1)))
            .ToList();
        var color = weights.Aggregate(Color.Clear, (sum, f) => sum + f.Color * f.Weight) / weights.Sum(f => f.Weight);
        return Materials.Plain(color, roughness: 0.3f);
    }

    /// <summary>The (half width, height) of the wall at a share of the rim's height.</summary>
    private static Vector2 LevelAt(Cavity cavity, float share)
    {
        float height = float.Lerp(cavity.FloorHeight, cavity.RimHeight, share);
        var (below, above) = cavity.Wall.Points.Zip(cavity.Wall.Points.Skip(1)).First(pair => pair.Second.Y >= height);
        return Vector2.Lerp(below, above, Calc.InverseLerp(below.Y, above.Y, height));
    }
}
