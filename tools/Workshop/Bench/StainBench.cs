/*
 * Times one stain from the painting call through the upload of both mask textures to the
 * renderer's Finish, and supplies the stains for SaveBench's kitchen. Paint opens a hidden window
 * and renderer, then lets Stopclock repeat Splat at moving spots.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Platform.Rendering;
using Brindlemoor.Platform.Windowing;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Bench;

/// <summary>A spill's drop painted into the floor's mask and put on the graphics card.</summary>
internal static class StainBench
{
    private const int Samples = 101;
    private static readonly Color Sauce = Color.Hex("#7A2E18");

    public static double Paint()
    {
        using var game = new GameSession();
        using var window = GlWindow.OpenHidden(Screen.Width, Screen.Height);
        using var renderer = new GlRenderer(window);
        var floor = Scene.FindAll<PaintData>().Single(surface => surface.Name == "Floor stains");
        // Drop 0 goes untimed, which keeps first-use costs out of the median; timed drops count
        // from 1.
        Splat(0, renderer, floor);

        int drop = 0;
        return Stopclock.MedianMilliseconds(Samples, () => Splat(++drop, renderer, floor));
    }

    /// <summary>Forty drops over the floor and the worktops, as a kitchen has after a careless hour.</summary>
    public static void StainKitchen()
    {
        for (int i = 0; i < 40; i++)
        {
            // Every fourth drop (i = 3, 7, 11...) lands on the island, ten in all. The rest form
            // floor rows: i = 13 gives x = 3 * 0.7 - 3.3 = -1.2 and z = 1.3 - 0.6 = 0.7.
            var point =
                i % 4 == 3
                    ? KitchenPlan.Island.At(i % 7 * 0.35f - 1.1f, KitchenPlan.Island.Size.Y, 0.3f)
                    : new Vector3(i % 10 * 0.7f - 3.3f, 0, i / 10 * 1.3f - 0.6f);
            PaintManager.Me.Stain(point + Vector3.Up * 0.2f, Vector3.Down, 0.4f, Sauce);
        }
    }

    private static void Splat(int drop, GlRenderer renderer, PaintData floor)
    {
        // 17 and 13 share no factor, so a spot recurs only after 221 drops and no timed drop
        // repaints an earlier one.
        var at = new Vector3(drop % 17 * 0.4f - 3.2f, 0.2f, drop % 13 * 0.4f - 0.5f);
        PaintManager.Me.Stain(at, Vector3.Down, 0.4f, Sauce);
        renderer.Upload(floor.Masks!.Texture);
        renderer.Upload(floor.Masks.Normal);
        renderer.Finish();
    }
}
