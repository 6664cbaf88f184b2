using Brindlemoor.Game.Extras;

namespace Brindlemoor.Game.Tests.Extras;

public sealed class SnakeBoxTests : KitchenTest
{
    [Fact]
    public void The_snake_hops_out_with_its_mark_then_slides_to_the_last_point_facing_the_room_and_stays()
    {
        Game.Step();
        var snake = Scene.Find<SnakeBox>()!;
        var mark = snake.exclamation!.SceneObject;
        var rest = snake.path[^1].Position;
        Assert.False(mark.ActiveSelf);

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
