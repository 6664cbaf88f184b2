using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Extras;

public sealed class SmallSceneObjectTests : KitchenTest
{
    [Fact]
    public void The_sparrow_circles_outside_the_window_head_first_and_keeps_coming_round()
    {
        Game.Run(0.2f);
        var bird = Scene.Find<SplineController>()!.Transform;
        var window = Scene.Find<WindowGlass>()!.Transform.Position;
        var start = bird.Position;
        float farthest = 0;
        for (int step = 0; step < 24; step++)
        {
            var before = bird.Position;
            Game.Run(0.5f);
            var way = bird.Position - before;
            farthest = MathF.Max(farthest, Vector3.Distance(start, bird.Position));
            Assert.True(bird.Position.Z > window.Z + 0.5f, $"{bird.Position} against the glass at {window}");
            Assert.InRange(bird.Position.Y, 1.3f, 2.65f);
            Assert.True(Vector3.Dot(way.Normalized, bird.Forward) > 0.5f, $"flying {way} facing {bird.Forward}");
        }

        // Round the yard and back where it began, and off on the next lap.
        Assert.True(farthest > 2, $"{farthest}");
        Assert.True(Vector3.Distance(start, bird.Position) < 0.3f, $"{bird.Position} from {start}");
        Game.Run(1);
        Assert.True(Vector3.Distance(start, bird.Position) > 0.3f);
    }

    [Fact]
    public void A_thing_fallen_outside_the_window_is_flung_back_in_and_again_if_it_is_still_out_two_frames_on()
    {
        Game.Step();
        var thing = new SceneObject("Thrown out");
        var box = thing.Add(new BoxCollider { Size = new(0.1f, 0.1f, 0.1f) });
        var body = thing.Add(new Body { Mass = 0.5f });
        var guard = thing.Add(new AntyThrowOutTheWindow { rb = body, Collider = box });

        // High up outside, it is left to fall.
        thing.Transform.Position = new(1, 0.5f, 5.4f);
        Game.Step();
        Assert.False(box.IsTrigger);

        thing.Transform.Position = new(1, 0.1f, 5.4f);
        body.Velocity = new(0.7f, -2, 1);
        Game.Step();
        Assert.True(box.IsTrigger);
        Assert.True(guard.isFlying);
        // Up, back over the sill by as much as it is out, and its sideways drift turned round.
        var (flung, at) = (body.Velocity, thing.Transform.Position);
        Assert.Equal((6f, 5 - at.Z), (flung.Y, flung.Z));
        Assert.True(flung.X < 0, $"{flung}");

        // Held where it is, it is let be one frame and thrown again the next.
        thing.Transform.Position = new(1, 0.1f, 5.4f);
        Game.Step();
        Assert.False(guard.isFlying);
        (thing.Transform.Position, body.Velocity) = (new(1, 0.1f, 5.4f), Vector3.Zero);
        Game.Step();
        Assert.Equal(6, body.Velocity.Y, 3);

        // Back inside, it is solid again.
        thing.Transform.Position = new(1, 1, 4);
        Game.Step();
        Assert.False(box.IsTrigger);

        // Far below the street it has left the world, and is let go.
        thing.Transform.Position = new(1, -5, 25);
        Game.Step();
        Assert.False(guard.isFlying);
    }
}
