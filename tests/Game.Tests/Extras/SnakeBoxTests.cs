using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Extras;

public sealed class SnakeBoxTests : KitchenTest
{
    [Fact]
    public void The_snake_waits_to_be_seen_then_hops_out_with_its_mark_and_slides_to_the_last_point_facing_the_room()
    {
        Game.Step();
        var seen = Scene.Find<SnakeBox>()!;
        // The view a kitchen opens with has the box in sight, so it is a second snake, put in the box while the player
        // looks away, that shows the wait.
        var eye = Player.Me.m_Camera.Transform.Position;
        Cook.LookAt(eye + (eye - seen.Transform.Position));
        var snake = seen.SceneObject.Clone(seen.Transform.Parent).Require<SnakeBox>();
        var mark = snake.exclamation!.SceneObject;
        var rest = snake.path[^1].Position;
        var home = snake.Transform.Position;

        // Out of the player's sight it stays in its box, however long the kitchen has been open.
        Game.Run(4);
        Assert.Null(snake.Played);
        Assert.False(mark.ActiveSelf);
        Assert.True(Vector3.Distance(home, snake.Transform.Position) < 0.001f);

        Cook.LookAt(home);

        // The kitchen's first frames have passed, so the time line is read from the snake's own sequence.
        Assert.True(Game.RunUntil(() => mark.ActiveSelf, 3));
        Assert.True(snake.Transform.LocalPosition.Y > 0.1f, "It should be up in its hop.");
        Game.Run(0.35f);
        Assert.False(mark.ActiveSelf);

        Game.Run(snake.time + 0.2f);
        Assert.True(Vector3.Distance(rest, snake.Transform.Position) < 0.001f);
        var facing = snake.Transform.Forward;
        var towards = (snake.lookPoint!.Position - snake.Transform.Position).Normalized;
        Assert.True(Vector3.Dot(facing, towards) > 0.999f);
        Game.Run(3);
        Assert.True(Vector3.Distance(rest, snake.Transform.Position) < 0.001f);
        Assert.False(snake.Played!.IsActive);
    }
}
