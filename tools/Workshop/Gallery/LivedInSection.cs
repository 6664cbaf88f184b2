using Brindlemoor.Content.Kitchen;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>The marks of use on the floor and the worktops, and the heat lamp over the pass, on and off.</summary>
internal static class LivedInSection
{
    public static void Photograph(Photographer photos, GameSession game)
    {
        game.Run(2);
        photos.View(
            "lived-in/coffee-ring",
            KitchenPlan.Island.At(0.95f, 1.35f, -0.35f),
            KitchenPlan.Island.At(0.95f, 0.9f, 0.22f),
            45
        );
        photos.View("lived-in/line-floor", new(-1.2f, 1.65f, 2.0f), new(-1.9f, 0.2f, 0.1f), 60);
        photos.View("lived-in/sink-floor", new(0.3f, 1.65f, 2.9f), KitchenPlan.Sink.InFront(0.25f), 60);
        var pass = KitchenPlan.Pass;
        photos.View("lived-in/heat-lamp", pass.InFront(1.2f) with { Y = 1.6f }, pass.At(0, 1.1f, 0), 55);
        var lamp = Scene.Find<TubeLight>()!;
        lamp.Enabled = false;
        game.Run(0.1f);
        photos.View("lived-in/heat-lamp-off", pass.InFront(1.2f) with { Y = 1.6f }, pass.At(0, 1.1f, 0), 55);
        lamp.Enabled = true;
    }
}
