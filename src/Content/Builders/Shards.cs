using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Builders;

/// <summary>Makes a movable breakable, by cutting its model into the pieces that it falls into.</summary>
public static class Shards
{
    private const float ThinnestShard = 0.006f;

    /// <summary>Call it after the <see cref="MovableRig"/>. The pieces are wedges about the y axis.</summary>
    public static void BreaksInto(this MovablePhysics physics, Model model, int count = 7)
    {
        var wreck = new SceneObject("Shards", physics.SceneObject);
        wreck.SetActive(false);
        for (var index = 0; index < count; index++)
            AddShard(
                wreck,
                index,
                model.Changed(shape => Wedge(shape, index, count)),
                physics.moveRigidbody!.Mass / count
            );
        physics.FracturedObject = wreck;
        physics.CanBreak = true;
    }

    private static void AddShard(SceneObject wreck, int index, Model piece, float mass)
    {
        var whole = piece.Shape;
        if (whole.Triangles.Count == 0)
            return;
        var shard = piece.At(-whole.Centre).Spawn("Shard", wreck, whole.Centre);
        shard.Box(Vector3.Zero, Vector3.Max(whole.Size * 0.8f, new(ThinnestShard)));
        var movable = shard.Add<FracturedDummyMovable>();
        (movable.childId, movable.canDump) = (index, true);
        movable.movableDestinations = [MovableDestination.Fractured, MovableDestination.Movables];
        new MovableRig(mass) { Layer = KitchenLayers.Ingredient }.ApplyTo(shard);
    }

    // The cracks wander with the distance from the axis, so that the pieces look broken rather than sliced.
    private static Shape Wedge(Shape shape, int index, int count)
    {
        List<Vertex> corners = [];
        foreach (var triangle in shape.Triangles.Chunk(3))
        {
            var middle = triangle.Aggregate(Vector3.Zero, (sum, corner) => sum + shape.Vertices[corner].Position) / 3;
            var angle = MathF.Atan2(middle.Z, middle.X);
            var turn = angle / MathF.Tau + 0.04f * MathF.Sin(middle.Length() * 70 + angle * 3);
            if ((int)(Calc.Repeat(turn, 1) * count) == index)
                corners.AddRange(triangle.Select(corner => shape.Vertices[corner]));
        }
        return new Shape([.. corners], [.. Enumerable.Range(0, corners.Count)]).TwoSided();
    }
}
