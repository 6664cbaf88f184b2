using Brindlemoor.Game.Extras;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>The snake on its way out of the box, and the goat in its pen, leaping the crates and out.</summary>
internal static class CuriositiesSection
{
    public static void Photograph(Photographer photos, GameSession game)
    {
        var snake = Scene.Find<SnakeBox>()!;
        var box = snake.Transform.Parent!.Parent!.Position;
        var watch = (From: box + new Vector3(0.1f, 0.45f, -0.75f), Towards: box + new Vector3(-0.1f, 0.05f, 0));
        // It waits for the player to see its box; its time line starts then.
        game.Cook.LookAt(box);
        game.RunUntil(() => snake.Played is not null, 2);
        game.Run(1.62f);
        photos.View("curiosities/snake-hop", watch.From, watch.Towards, 40);
        game.Run(1.5f);
        photos.View("curiosities/snake-out", watch.From, watch.Towards, 40);

        var goat = Scene.Find<Goat>()!;
        var link = Scene.Find<JumpLink>()!;
        var middle = (link.start + link.end) / 2;
        var (from, towards) = (middle + new Vector3(-2.2f, 1.3f, 0.9f), middle + new Vector3(0, 0.3f, 0));
        photos.View("curiosities/goat", from, towards, 50);
        var home = goat.Transform.Position;
        photos.View("curiosities/goat-pen", home + new Vector3(-0.9f, 1.6f, 1.1f), home + new Vector3(0, 0.2f, 0), 50);

        // Sent out of its pen, it leaps the crates.
        goat.nav.SetDestination(link.end + new Vector3(-0.5f, 0, 0.3f));
        game.RunUntil(() => goat.IsJumping, 5);
        game.Run(0.15f);
        photos.View("curiosities/goat-leap", from, towards, 50);
        game.Run(3);
        photos.View("curiosities/goat-out", from, towards, 50);
    }
}
