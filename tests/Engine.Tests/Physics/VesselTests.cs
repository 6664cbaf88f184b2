/*
 * Stresses contacts between many small pieces, hollow vessels and thin walls, where things could
 * tunnel, jitter or be pushed out on the wrong side. Each test creates and disposes its own
 * HeadlessHost, as some need a particular seed. The host has to exist before the props, since the
 * pieces draw their random shapes from the seeded generator. Most checks are bounds on the final
 * state, such as inside, asleep or in front of the wall; the last test compares whole runs
 * exactly.
 */
using Brindlemoor.Engine.Physics;

namespace Brindlemoor.Engine.Tests.Physics;

public sealed class VesselTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pot_in_a_moving_hand_keeps_its_pieces_until_it_is_tipped(bool removeBodiesAtRest)
    {
        using var host = new HeadlessHost(seed: removeBodiesAtRest ? 1 : 2);
        Props.Floor();
        var hand = new SceneObject("Hand").Add(new Body { IsKinematic = true });
        hand.Position = new(0, 0.4f, 0);
        var pot = Props.Vessel(hand.Position);
        pot.IsKinematic = true;
        pot.Transform.SetParent(hand.Transform);
        var pieces = Props.Pieces(150, above: hand.Position + Vector3.Up * 0.1f);
        // Measuring in the pot's own space keeps the test valid while the pot is carried, turned
        // or tipped.
        bool InPot(SceneObject piece) =>
            pot.Transform.InverseTransformPoint(piece.Transform.Position) is { Y: > 0 and < Props.PotHeight } at
            && (at with { Y = 0 }).Length() < Props.PotRadius;

        // Waiting for at least 0.1 s keeps bodies that have only just been added from ending the
        // wait before they have fallen.
        Assert.True(host.RunUntil(() => Time.Now > 0.1f && pieces.All(p => p.Require<Body>().IsSleeping), seconds: 5));
        Assert.Equal(150, pieces.Count(InPot));
        if (removeBodiesAtRest)
            RemoveAndRestoreBodies(host, pieces);

        // The distance is about 1.5 m in one second. With linear easing the hand starts and stops
        // abruptly, which throws the pieces hardest against the wall.
        hand.TweenMove(hand.Position + new Vector3(1.2f, 0.2f, 0.88f), 1).Eased(Ease.Linear);
        host.Run(1.3f);
        Props.Near(hand.Position, pot.Position);
        Assert.Equal(150, pieces.Count(InPot));

        hand.TweenRotate(Quaternion.Euler(140, 0, 0), 1.5f).Eased(Ease.InOutSine);
        var stillInside = pieces.ToHashSet();
        for (int frame = 0; frame < 160; frame++)
        {
            host.Step();
            // The copy made by ToList lets the loop remove pieces from the set it is selecting
            // from.
            foreach (var piece in stillInside.Where(piece => !InPot(piece)).ToList())
            {
                float height = pot.Transform.InverseTransformPoint(piece.Transform.Position).Y;
                // Each piece is judged in the frame it is first found outside: near or above the
                // rim at 0.15 it was poured out, lower down it must have gone through the wall or
                // bottom.
                Assert.True(height > Props.PotHeight - 0.005f, $"{piece.Name} left through the wall.");
                stillInside.Remove(piece);
            }
        }
        Assert.Empty(stillInside);
        Assert.All(pieces, piece => Assert.True(piece.Transform.Position.Y > 0));
    }

    [Fact]
    public void Pieces_parented_to_a_pot_ride_along_when_its_transform_jumps()
    {
        using var host = new HeadlessHost();
        var pot = Props.Vessel(Vector3.Zero);
        pot.IsKinematic = true;
        var pieces = Props.Pieces(25, above: Vector3.Up * 0.05f);
        pieces.ForEach(piece => piece.Transform.SetParent(pot.Transform));

        for (int frame = 0; frame < 90; frame++)
        {
            // The pot jumps 20 cm sideways, 10 cm up or down and 20 degrees round in a frame, much
            // too far for contacts to carry the pieces, so parenting has to.
            pot.Transform.SetPose(new(frame * 0.2f, frame % 2 * 0.1f, 0), Quaternion.Euler(0, frame * 20, 0));
            host.Step();
        }

        // The pieces' middles stay above the bottom's thickness and within 3 cm, so none has sunk
        // in or been thrown up.
        Assert.All(pieces, piece => Assert.InRange(piece.Transform.LocalPosition.Y, Props.Wall, 0.03f));
    }

    [Fact]
    public void Six_plates_stack()
    {
        using var host = new HeadlessHost();
        Props.Floor();
        var plates = Enumerable
            .Range(0, 6)
            .Select(i => Props.Vessel(new(i % 2 * 0.003f, 0.005f + i * 0.025f, 0), 0.09f, height: 0.02f, flare: 0.03f))
            .ToList();

        host.Run(3);

        Assert.All(plates, plate => Assert.True(plate.IsSleeping && plate.Transform.Up.Y > 0.99f));
        Assert.All(
            plates.Zip(plates.Skip(1)),
            two => Assert.InRange(two.Second.Position.Y - two.First.Position.Y, 0.002f, 0.02f)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_thrown_at_fifteen_metres_a_second_passes_a_thin_wall(bool kinematic)
    {
        using var host = new HeadlessHost();
        // At 15 m/s a thing covers 0.15 m in a step of 0.01 s, many times the wall's 4 mm, so
        // checking positions step by step would miss the wall. Its 60 m leave no way round.
        var wall = Props.Box(new(0, 0, 1), new(60, 60, Props.Wall));
        if (kinematic)
            wall.SceneObject.Add(new Body { IsKinematic = true });
        List<SceneObject> thrown = [.. Props.Pieces(100, Vector3.Zero), Props.Vessel(Vector3.Zero).SceneObject];
        foreach (var (i, thing) in thrown.Index())
        {
            thing.Transform.Position = new(i % 10, i / 10, Rng.Value * 0.2f);
            thing.Require<Body>().Velocity = new Vector3(Rng.Range(-0.3f, 0.3f), 0, 1).Normalized * 15;
            thing.Require<Body>().AngularVelocity = new Vector3(Rng.Value, Rng.Value, Rng.Value) * 30;
        }

        host.Run(0.5f);

        // The centre of mass is used because a vessel's position is its underside, which may lie
        // well away from its middle.
        Assert.All(thrown, thing => Assert.True(thing.Require<Body>().WorldCenterOfMass.Z < 1, thing.Name));
    }

    /// <summary>The wall stands on a thick floor from x = 0 to 0.5, and its open faces are at either end.</summary>
    [Theory]
    [InlineData(0.03f, 0.01f, -1)]
    [InlineData(0.1f, 0.004f, -1)]
    [InlineData(0.2f, 0.03f, -1)]
    [InlineData(0.44f, 0.01f, 1)]
    [InlineData(0.06f, -0.012f, -1)]
    [InlineData(0.3f, -0.015f, 1)]
    public void A_piece_sunk_into_the_foot_of_a_wall_comes_out_of_its_open_side_and_lies_still(
        float x,
        float y,
        int side
    )
    {
        using var host = new HeadlessHost();
        Props.Box(new(0, -0.5f, 0), new(10, 1, 10));
        Props.Box(new(0.25f, 0.5f, 0), new(0.5f, 1, 2));
        // The piece is 0.1 wide, so at x = 0.03 it reaches from -0.02 to 0.08. It must leave by
        // the nearer face, x = 0 or x = 0.5, and heights below zero start it sunk in the floor as
        // well.
        var piece = Props.Box(new(x, y, 0), new(0.1f, 0.02f, 0.08f));
        piece.SceneObject.Add(new Body { Mass = 0.05f });

        host.Run(2);

        var bounds = piece.Bounds;
        Assert.True(side < 0 ? bounds.Max.X < 0.003f : bounds.Min.X > 0.497f, $"It is at {bounds.Center}.");
        // The piece must also end up lying on the floor, its underside within a few millimetres of
        // y = 0.
        Assert.InRange(bounds.Min.Y, -0.003f, 0.01f);
        Assert.True(piece.Require<Body>().IsSleeping, $"It still moves at {piece.Require<Body>().Velocity}.");
    }

    /// <summary>
    /// A low block on a thick floor, from x = 0 to 0.5, with a thin board standing 2 mm before its face at x = 0. A piece
    /// sunk into the block near that face has its shortest way out through the board, which would leave it behind the
    /// board; it has to come out on the block's side instead.
    /// </summary>
    [Theory]
    [InlineData(0.009f)]
    [InlineData(0.012f)]
    public void A_piece_pushed_out_of_a_wall_never_passes_through_another(float x)
    {
        using var host = new HeadlessHost();
        Props.Box(new(0, -0.5f, 0), new(10, 1, 10));
        var block = Props.Box(new(0.25f, 0.025f, 0), new(0.5f, 0.05f, 0.2f));
        Props.Box(new(-0.004f, 0.15f, 0), new(Props.Wall, 0.3f, 2));
        // At x = 0.009 the piece reaches 0.019 into the block, so moving left is shorter than the
        // 0.04 needed to rise above its top.
        var piece = Props.Box(new(x, 0.02f, 0), new(0.02f, 0.02f, 0.08f));
        piece.SceneObject.Add(new Body { Mass = 0.05f });

        host.Run(2);

        var (bounds, solid) = (piece.Bounds, block.Bounds);
        Assert.True(bounds.Center.X > -0.002f, $"It went through the board to {bounds.Center}.");
        // Two boxes overlap when this is positive on all three axes, so the smallest one is the
        // depth. A piece resting on the block has about 0 on y and passes.
        var overlap = Vector3.Min(bounds.Max, solid.Max) - Vector3.Max(bounds.Min, solid.Min);
        Assert.True(
            MathF.Min(overlap.X, MathF.Min(overlap.Y, overlap.Z)) < 0.003f,
            $"It is still in the block at {bounds.Center}."
        );
    }

    /// <remarks>With enough moving bodies the solver works on several threads, which must not change the outcome.</remarks>
    [Theory]
    [InlineData(50)]
    [InlineData(150)]
    public void The_same_seed_gives_the_same_world(int count)
    {
        // Runs one world from start to end and returns the positions, so that nothing of a run is
        // shared with the next but its seed.
        Vector3[] Tumble(int seed)
        {
            using var host = new HeadlessHost(seed);
            Props.Floor();
            Props.Vessel(Vector3.Up * 0.01f);
            var pieces = Props.Pieces(count, above: Vector3.Up * 0.1f);
            host.Run(0.6f);
            return [.. pieces.Select(piece => piece.Transform.Position)];
        }

        var first = Tumble(7);
        // The comparison has no tolerance, since the smallest difference in a tumbling heap soon
        // grows. The run with another seed shows that the seed matters at all.
        Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal(first, Tumble(7)));
        Assert.NotEqual(first, Tumble(8));
    }

    private static void RemoveAndRestoreBodies(HeadlessHost host, List<SceneObject> pieces)
    {
        // The masses are read before the bodies go, as the new bodies would otherwise not have
        // them.
        var before = pieces.ConvertAll(piece => (piece.Require<Body>().Mass, piece.Transform.Position));
        pieces.ForEach(piece => piece.Require<Body>().Destroy());
        host.Run(0.2f);
        foreach (var (piece, (mass, _)) in pieces.Zip(before))
            piece.Add<Body>().Mass = mass;
        host.Run(0.2f);
        // The pieces lay at rest before, so removing and restoring their bodies may not shift any
        // of them by more than 1 cm.
        Assert.All(pieces.Zip(before), pair => Props.Near(pair.Second.Position, pair.First.Transform.Position, 0.01f));
    }
}
