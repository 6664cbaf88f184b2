using Brindlemoor.Platform.Rendering;
using Brindlemoor.Platform.Windowing;
using Brindlemoor.Workshop.Gallery;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Bench;

/// <summary>What the widest view of the stocked kitchen costs to draw, interface included, and to keep in memory.</summary>
internal static class DrawBench
{
    private const int Frames = 60;

    private static readonly TimeSpan BakeTimeout = TimeSpan.FromMinutes(5);

    public static double Low() => Measure(QualityLevel.Low).Milliseconds;

    public static double High() => Measure(QualityLevel.High).Milliseconds;

    /// <summary>Of the whole process, so it is true only when nothing was measured before it.</summary>
    public static double Memory() => Measure(QualityLevel.High).Megabytes;

    private static (double Milliseconds, double Megabytes) Measure(QualityLevel level)
    {
        using var game = new GameSession();
        using var window = GlWindow.OpenHidden(Screen.Width, Screen.Height);
        using var renderer = new GlRenderer(window);
        game.SetQuality(level);
        game.Cook.WalkTo(Viewpoints.Widest.From with { Y = 0 });
        game.Cook.LookAt(Viewpoints.Widest.Towards);

        // The first round bakes, uploads and compiles; on a loaded machine the bake may take longer than a round.
        Stopclock.Median(Frames, Frame);
        var bakeEnds = DateTime.UtcNow + BakeTimeout;
        while (RenderScene.Current.WarmUp.Light < 1)
        {
            if (DateTime.UtcNow > bakeEnds)
                throw new TimeoutException("The kitchen's light was still being baked after five minutes.");
            Frame();
        }
        return (Stopclock.Median(Frames, Frame), Environment.WorkingSet / 1e6);

        double Frame()
        {
            game.Step();
            return Stopclock.Milliseconds(() =>
            {
                renderer.Draw();
                renderer.Finish();
            });
        }
    }
}
