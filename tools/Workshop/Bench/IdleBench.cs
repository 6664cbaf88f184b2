using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Bench;

/// <summary>
/// What a frame of the stocked kitchen costs while an order waits, the radio plays and the player points at the island.
/// </summary>
internal static class IdleBench
{
    private const int Frames = 600;

    /// <summary>The mean over a second, so that the frames with a simulation tick count too.</summary>
    public static double Step()
    {
        using var game = Settled();
        return Stopclock.MedianMilliseconds(Frames / 60, () => game.Step(60)) / 60;
    }

    public static double Garbage()
    {
        using var game = Settled();
        return Stopclock.Median(Frames / 60, () => AllocatedBy(() => game.Step(60))) / 60 / 1024;
    }

    private static long AllocatedBy(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static GameSession Settled()
    {
        var game = new GameSession();
        Scene.Find<Radio>()!.TurnOn();
        game.Cook.PointAt(KitchenPlan.PlatingSpot.Position);
        game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "the first order", seconds: 60);
        game.Run(5);
        return game;
    }
}
