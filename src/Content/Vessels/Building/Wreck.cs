using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Vessels;

/// <summary>A dish in pieces, which lies hidden inside the whole one until that breaks.</summary>
internal static class Wreck
{
    /// <summary>Each piece a little smaller than its place in the whole, so that the breaks show between them.</summary>
    private const float Shrink = 0.97f;

    /// <summary>Metres that the crazing's texture spans on a piece.</summary>
    private const float CrazingSpan = 0.25f;

    /// <summary>Glaze crazed with fine dark cracks a few centimetres apart.</summary>
    private static readonly Material Crazed = new(Shaders.Lit)
    {
        Name = "crazed china",
        Roughness = Materials.China.Roughness,
        MainTexture = Paint.Picture(
            "crazed china",
            256,
            256,
            (u, v) =>
                Palette
                    .White.Under(Color.Hex("#6E6860"), Noise.Veins(u, v, 5, 5, 0.012f) * 0.9f)
                    .Under(Color.Hex("#A8A298"), Noise.Veins(u, v, 11, 11, 0.008f, seed: 3) * 0.5f)
        ),
    };

    public static SceneObject Of(Vessel dish, SceneObject? whole)
    {
        var wreck = new SceneObject("Shards", whole);
        wreck.SetActive(false);

        var shapes = Shards.Of(dish.Cavity);
        foreach (var (index, shape) in shapes.Index())
        {
            var centred = shape.BoxMapped().UvChanged(uv => uv / CrazingSpan).Centred().Scaled(Shrink);
            var shard = centred.In(Crazed).Spawn("Shard", wreck, shape.Centre);
            var hull = shard.AddConvex(centred.Hull().Scaled(0.9f)).SharedMesh;
            shard.Add(
                new FracturedDummyMovable
                {
                    id = dish.Id,
                    childId = index,
                    canDump = true,
                    movableDestinations = [MovableDestination.Fractured, MovableDestination.Movables],
                }
            );
            new MovableRig(dish.Kilograms / shapes.Length) { Layer = KitchenLayers.Ingredient, Probe = hull }.ApplyTo(
                shard
            );
        }
        return wreck;
    }
}
