using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Pantry;

/// <summary>Stand-ins for cut and cooked food, for pictures. The game cuts and cooks the real thing.</summary>
public static class Prepared
{
    private const float BoiledStage = 0.95f;
    private const float BrownedStage = 1.35f;

    /// <summary>One item standing on y = 0, its slices leaning on each other.</summary>
    public static Model Item(Food food, int pieces, CookingMethod? method)
    {
        var material = food.Model.Materials[0].Copy();
        material.SetFloat(
            "_Stage",
            method switch
            {
                null => 0,
                CookingMethod.Boil or CookingMethod.Microwave => BoiledStage,
                _ => BrownedStage,
            }
        );
        return (pieces > 1 ? Fanned(food.Model.Shape, pieces) : food.Model.Shape.Standing()).In(material);
    }

    private static Shape Fanned(Shape whole, int pieces)
    {
        var size = whole.Size;
        float thickness = size.X / pieces;
        float lean = size.Y > thickness ? 52 : 0;
        float step = MathF.Max(thickness * 1.3f, size.Y * 0.4f);
        return Shape.Many(
            pieces,
            i =>
                Slice(whole, thickness * i - size.X / 2, thickness)
                    .Centred()
                    .Turned(z: lean)
                    .Turned(y: (Noise.Hash(i, pieces) - 0.5f) * 24)
                    .Standing()
                    .At((i - (pieces - 1) / 2f) * step, 0, 0)
        );
    }

    /// <summary>Presses what lies outside the slice onto its two faces, and paints those as flesh.</summary>
    private static Shape Slice(Shape whole, float from, float thickness)
    {
        var size = whole.Size;
        float to = from + thickness;
        List<Vertex> corners = [];
        foreach (var triangle in whole.Triangles.Select(index => whole.Vertices[index]).Chunk(3))
        {
            float middle = triangle.Average(corner => corner.Position.X);
            int side =
                middle < from ? -1
                : middle > to ? 1
                : 0;
            foreach (var corner in triangle)
            {
                var at = corner.Position with { X = Calc.Clamp(corner.Position.X, from, to) };
                var flesh = FoodModel.FleshRegion.PointAt(new(at.Z / size.Z + 0.5f, at.Y / size.Y + 0.5f));
                corners.Add(side == 0 ? corner with { Position = at } : new(at, new(side, 0, 0), flesh));
            }
        }
        return new([.. corners], [.. Enumerable.Range(0, corners.Count)]);
    }
}
