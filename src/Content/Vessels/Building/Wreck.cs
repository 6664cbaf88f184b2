using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Vessels;

/// <summary>A dish in pieces, which lies hidden inside the whole one until that breaks.</summary>
internal static class Wreck
{
    /// <summary>Each piece a little smaller than its place in the whole, so that the breaks show between them.</summary>
    private const float Shrink = 0.97f;

    /// <summary>The glaze of the dish itself, which its broken edges show as well.</summary>
    private static readonly Material Glaze = Materials.Enamel(Palette.White);

    public static SceneObject Of(Vessel dish, SceneObject? whole)
    {
        var wreck = new SceneObject("Shards", whole);
        wreck.SetActive(false);

        var shapes = Shards.Of(dish.Cavity);
        foreach (var (index, shape) in shapes.Index())
        {
            var centred = shape.Centred().Scaled(Shrink, 1, Shrink);
            var shard = centred.In(Glaze).Spawn("Shard", wreck, shape.Centre);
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
