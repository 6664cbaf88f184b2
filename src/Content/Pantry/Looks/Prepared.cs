using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Stores;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Content.Pantry;

/// <summary>Food cut and cooked for pictures, more neatly than a player would.</summary>
public static class Prepared
{
    private const float ThickestSlice = 0.011f;

    /// <summary>The ends are left out.</summary>
    private const float SlicedShare = 0.62f;

    /// <summary>The food's material as it looks cooked that way until done, or raw without a way.</summary>
    public static Material MaterialOf(Food food, CookingMethod? method) =>
        MaterialAt(
            food,
            method switch
            {
                null => 0,
                CookingMethod.Boil or CookingMethod.Microwave => ThermalGoodnessArea.BoiledLook,
                _ => ThermalGoodness.Done,
            }
        );

    /// <summary>The food's material showing a doneness, 0 raw to 200 burnt, as the food itself shows it in the kitchen.</summary>
    public static Material MaterialAt(Food food, float doneness)
    {
        var material = food.Model.Materials[0].Copy();
        material.SetFloat("_Stage", StageAt(doneness));
        return material;
    }

    /// <summary>The stage of the food shader at which the kitchen shows a doneness.</summary>
    public static float StageAt(float doneness)
    {
        var area = new ThermalGoodness { visualSteps = [.. ProductGroups.VisualSteps] }.CreateArea(defaultArea: true);
        area.SetVisualValue(doneness);
        return DonenessLook.Of(area).Stage;
    }

    /// <summary>The pieces of one item, each standing at the origin. Slices of anything thick show a cut face.</summary>
    public static Shape[] Pieces(Food food, int count)
    {
        if (count == 1)
            return [food.Model.Shape.Standing()];

        var size = food.Model.Shape.Size;
        bool flat = size.Y < 2.5f * ThickestSlice;
        float step = size.X * (flat ? 0.9f : SlicedShare) / count;
        float thickness = flat ? step : MathF.Min(step, ThickestSlice);
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    Slice(food.Model.Mesh, (i - (count - 1) / 2f) * step, thickness)
                        .Centred()
                        .Turned(z: flat ? 0 : 68)
                        .Standing()
                ),
        ];
    }

    /// <summary>The slices of one item lying flat, their cut face up, as they float in a soup.</summary>
    public static Shape[] Afloat(Food food, int count)
    {
        var size = food.Model.Shape.Size;
        if (count == 1 || size.Y < 2.5f * ThickestSlice)
            return [.. Pieces(food, count).Select(piece => piece.Turned(y: 30))];
        float step = size.X * SlicedShare / count;
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    Slice(food.Model.Mesh, (i - (count - 1) / 2f) * step, MathF.Min(step, ThickestSlice))
                        .Centred()
                        .Turned(z: 90)
                        .Standing()
                ),
        ];
    }

    /// <summary>One item, its slices overlapping in a row.</summary>
    public static Shape Fanned(Food food, int count)
    {
        var pieces = Pieces(food, count);
        float step = pieces.Average(piece => piece.Size.X) * (pieces[0].Size.Y > ThickestSlice * 1.5f ? 0.55f : 1.1f);
        return Shape.Many(count, i => pieces[i].At((i - (count - 1) / 2f) * step, 0, 0));
    }

    /// <summary>Food that comes out of a packet is seen a handful at a time, never alone: a ring with a few on top.</summary>
    public static Model Handful(Food food)
    {
        const int Below = 6;
        const int Above = 3;
        var piece = food.Model.Shape.Standing();
        float reach = 0.35f * MathF.Max(piece.Size.X, piece.Size.Z) + 0.5f * MathF.Min(piece.Size.X, piece.Size.Z);
        return Shape
            .Many(
                Below + Above,
                i =>
                    piece
                        .Turned(y: Noise.Hash(i, food.Id) * 180)
                        .At(
                            i < Below
                                ? Paths.Ring(i * MathF.Tau / Below, reach * (0.7f + 0.5f * Noise.Hash(i, 1)), 0)
                                : Paths.Ring(i * 2.1f, reach * 0.45f, piece.Size.Y * 0.8f)
                        )
            )
            .In(MaterialOf(food, method: null));
    }

    private static Shape Slice(Mesh whole, float middle, float thickness)
    {
        static (Mesh Back, Mesh Front)? SplitAt(Mesh mesh, float x) =>
            MeshSplitter.Split(mesh, new(1, 0, 0, -x), CutChannels.Normals, _ => new(FoodModel.FleshRegion));

        var rest = SplitAt(whole, middle - thickness / 2)?.Front ?? whole;
        var slice = SplitAt(rest, middle + thickness / 2)?.Back ?? rest;
        return new(
            [.. slice.Positions.Select((at, i) => new Vertex(at, slice.Normals[i], slice.Uv[i]))],
            slice.Triangles
        );
    }
}
