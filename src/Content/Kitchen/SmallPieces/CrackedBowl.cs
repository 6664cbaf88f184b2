using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Interaction;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Kitchen.SmallPieces;

/// <summary>
/// An old glazed bowl at the back of the north-west counter, cracked into a base and four pieces of wall. It holds
/// together until something solid meets one of them, and then every piece falls away loose.
/// </summary>
internal static class CrackedBowl
{
    public const int Id = 54;

    private const int Shards = 4;
    private const float Radius = 0.075f;
    private const float BaseHeight = 0.018f;
    private const float WallHeight = 0.06f;
    private const float Grams = 0.35f;

    /// <summary>The cracks between the shards, in degrees.</summary>
    private const float Crack = 3;

    private static readonly Material Glaze = Materials.Enamel(Color.Hex("#B9663F"));
    private static readonly Material Clay = Materials.Plain(Palette.Terracotta.Shaded(1.1f), 0.85f);

    /// <summary>In the corner west of the microwave, against the wall.</summary>
    private static readonly Vector3 StandsAt = NorthWestCounter.At(-1.45f, WorktopHeight, 0.18f);

    public static void Build(KitchenSite site)
    {
        var bowl = new SceneObject("Cracked bowl", site.Root);
        bowl.Transform.SetPose(StandsAt, Quaternion.Euler(0, 20, 0));

        // The base rests on the worktop, so it has no volume of its own that the worktop would set off.
        var foot = Piece(
            bowl,
            "Base",
            Shapes.Cylinder(Radius * 0.62f, BaseHeight, 0.004f, 20).At(0, BaseHeight / 2, 0)
        );
        foot.Box(Vector3.Up * (BaseHeight / 2), new(Radius * 1.24f, BaseHeight, Radius * 1.24f));
        // Each shard stands about its own middle, its outside towards its local -z; every collider of the bowl is
        // on a piece, so that none of them sets off another.
        const float middle = BaseHeight + WallHeight / 2;
        var wall = Shapes
            .Sleeve(Radius, -WallHeight / 2, WallHeight / 2, 360f / Shards - Crack, 8)
            .TwoSided()
            .At(0, 0, Radius);
        for (int index = 0; index < Shards; index++)
        {
            var turn = Quaternion.Euler(0, 360f * index / Shards, 0);
            var shard = Piece(bowl, $"Shard {index + 1}", wall);
            shard.Transform.SetLocalPose(turn * new Vector3(0, middle, -Radius), turn);
            shard.Box(Vector3.Zero, new(Radius * 1.3f, WallHeight, 0.008f));
            // Taller than the wall and clear of the worktop, so that a blow to the rim sets it off.
            shard.Box(new(0, 0.01f, Radius * 0.3f), new(Radius * 1.5f, WallHeight + 0.02f, Radius), isTrigger: true);
        }

        var whole = bowl.Add(
            new DummyMovable
            {
                id = Id,
                uniqueId = Id,
                SaveIsBlocked = true,
            }
        );
        whole.movableDestinations = [MovableDestination.Movables];
        new MovableRig(Grams) { CanBeContained = false }.ApplyTo(bowl);
    }

    private static SceneObject Piece(SceneObject bowl, string name, Shape shape)
    {
        var piece = new Model { { name == "Base" ? Clay : Glaze, shape } }.Spawn(name, bowl);
        piece.Add<DestructibleBowlPart>();
        return piece;
    }
}
