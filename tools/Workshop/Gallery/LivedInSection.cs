using Brindlemoor.Content.Kitchen;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>
/// The marks of use on the floor and the worktops, the heat lamp over the pass, on and off, and the sun's shadows with
/// their soft edges and without.
/// </summary>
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

        var soft = Scene.Find<DirectionalESMLight>()!;
        photos.View("lived-in/sun-shadows", new(0.6f, 1.65f, 1.2f), new(-0.6f, 0.3f, 4.2f), 60);
        soft.Enabled = false;
        game.Run(0.1f);
        photos.View("lived-in/sun-shadows-plain", new(0.6f, 1.65f, 1.2f), new(-0.6f, 0.3f, 4.2f), 60);
        soft.Enabled = true;

        // Soot is drawn for the cook's own eyes only.
        var eyes = Camera.Main!.Transform;
        eyes.SetPose(KitchenPlan.GasRange.InFront(0.8f) with { Y = 1.65f }, Quaternion.Euler(50, 0, 0));
        eyes.LookAt(KitchenPlan.GasRange.At(0.2f, KitchenPlan.WorktopHeight, -0.12f));
        game.Run(0.1f);
        photos.Screen("lived-in/soot");
    }
}
