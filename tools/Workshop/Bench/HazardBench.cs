using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Platform.Rendering;
using Brindlemoor.Platform.Windowing;
using Brindlemoor.Workshop.Gallery;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Bench;

/// <summary>What a frame costs with two fires burning on the cooking line and the sprinklers running.</summary>
internal static class HazardBench
{
    private const int Frames = 600;
    private const int DrawFrames = 60;

    /// <summary>The mean over a second, so that the growth steps and the simulation ticks count too.</summary>
    public static double Step()
    {
        using var game = Burning();
        return Stopclock.MedianMilliseconds(Frames / 60, () => game.Step(60)) / 60;
    }

    /// <summary>The widest view of that kitchen, drawn at low quality.</summary>
    public static double DrawLow()
    {
        using var game = Burning();
        using var window = GlWindow.OpenHidden(Screen.Width, Screen.Height);
        using var renderer = new GlRenderer(window);
        game.SetQuality(QualityLevel.Low);
        game.Cook.WalkTo(Viewpoints.Widest.From with { Y = 0 });
        game.Cook.LookAt(Viewpoints.Widest.Towards);
        Stopclock.Median(DrawFrames, Frame);
        return Stopclock.Median(DrawFrames, Frame);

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

    /// <summary>
    /// Two patches alight and growing, with the sprinklers held running: started by hand, since they would otherwise
    /// come only once half the kitchen burns, and then put everything out.
    /// </summary>
    private static GameSession Burning()
    {
        var game = new GameSession();
        game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "the first order", seconds: 60);
        foreach (var fire in Scene.FindAll<Fire>().Where(fire => fire.Name == "Fire Worktop").Take(2))
            fire.Ignite();
        foreach (var sprinkler in Scene.FindAll<FireSprinkler>().Where(sprinkler => sprinkler.ceiling))
            sprinkler.ActivateSprinkler(float.MaxValue);
        game.Run(5);
        if (Scene.FindAll<Fire>().Count(fire => fire.IsBurning) < 2)
            throw new PlayException("The fires went out before they could be measured.");
        return game;
    }
}
