using Brindlemoor.Game.Extras;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>The goat at home and in mid-leap over its crates, and the snake on its way out of the box.</summary>
internal static class CuriositiesSection
{
    public static void Photograph(Photographer photos, GameSession game)
    {
        var snake = Scene.Find<SnakeBox>()!;
        var box = snake.Transform.Parent!.Parent!.Position;
        var watch = (From: box + new Vector3(0.1f, 0.45f, -0.75f), Towards: box + new Vector3(-0.1f, 0.05f, 0));
        game.Run(1.62f);
        photos.View("curiosities/snake-hop", watch.From, watch.Towards, 40);
        game.Run(1.5f);
        photos.View("curiosities/snake-out", watch.From, watch.Towards, 40);

        var goat = Scene.Find<Goat>()!;
        var home = goat.Transform.Position;
        photos.View("curiosities/goat", home + new Vector3(1.4f, 1.1f, 0.9f), home + new Vector3(0, 0.35f, 0.2f), 50);

        // Sent across its crates, it leaps them.
        var link = Scene.Find<JumpLink>()!;
        goat.nav.Position = link.start + new Vector3(-0.3f, 0, 0);
        goat.nav.SetDestination(link.end + new Vector3(0.4f, 0, 0));
        game.RunUntil(() => goat.IsJumping, 5);
        game.Run(0.12f);
        var middle = (link.start + link.end) / 2;
        photos.View(
            "curiosities/goat-leap",
            middle + new Vector3(0.2f, 1.0f, -1.8f),
            middle + new Vector3(0, 0.4f, 0),
            50
        );
    }
}
