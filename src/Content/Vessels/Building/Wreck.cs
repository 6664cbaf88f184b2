using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Vessels;

/// <summary>A dish in pieces, which lies hidden inside the whole one until that breaks.</summary>
internal static class Wreck
{
    /// <summary>Each piece a little smaller than its place in the whole, so that the breaks show between them.</summary>
    private const float Shrink = 0.97f;

    public static SceneObject Of(Vessel dish, SceneObject? whole)
    {
        var wreck = new SceneObject("Shards", whole);
        wreck.SetActive(false);

        // Each piece keeps its part of the dish's glazed face, rim band and all: the face's picture is laid on it from
        // above just as it is on the whole dish, before the piece is moved to its own middle.
        var glaze = dish.Model.First().Material;
        var reach = 2 * dish.Cavity.RimReach;
        var shapes = Shards.Of(dish.Cavity);
        foreach (var (index, shape) in shapes.Index())
        {
            var mapped = shape.Mapped(p => new Vector2(p.X, p.Z) / reach + new Vector2(0.5f));
            var centred = mapped.Centred().Scaled(Shrink, 1, Shrink);
            var shard = centred.In(glaze).Spawn("Shard", wreck, shape.Centre);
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
