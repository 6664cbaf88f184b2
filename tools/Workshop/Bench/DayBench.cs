using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Bench;

/// <summary>What a restaurant's busy minute costs: the day's clock and plan running, orders on the screens, pans frying.</summary>
internal static class DayBench
{
    private const int LiveOrders = 4;
    private const int Seconds = 60;

    /// <summary>The median frame, as the mean of each second of a minute of serving, so that every tick counts too.</summary>
    public static double Step()
    {
        using var game = new GameSession();
        GameManager.Me.NewGame(0);
        game.Run(0.1f);
        game.WaitUntil(() => GameManager.DuringGame, "the restaurant", 60);
        ServeFromNow(game);
        CookingBench.FryOnTheLine();
        game.Run(2);
        if (RecipesManager.Me.currentRecipes.Count < LiveOrders)
            throw new PlayException($"Only {RecipesManager.Me.currentRecipes.Count} orders came in the rush.");
        return Stopclock.MedianMilliseconds(Seconds, () => game.Step(60)) / 60;
    }

    /// <summary>The first day of service, at its busiest: a rush hour on top of the plan, and the first orders due at once.</summary>
    private static void ServeFromNow(GameSession game)
    {
        PlayerStats.Me.NextDay();
        EventsManager.Me.NextDay();
        // The day starts in the morning's preparation, which the wall clock would hurry through.
        game.Run(0.5f);
        TimeManager.Me.SkipToNextDayPhase();
        game.Run(0.5f);
        var plan = RecipesManager.Me.Plan;
        plan.RushTimeEvent();
        foreach (var entry in plan.forThisDayRecipes.Take(LiveOrders))
            entry.time = RecipesManager.Me.ServeTime;
        game.Run(0.5f);
        if (TimeManager.Me.GetCurrentDayTime() != DayTimeType.Serve)
            throw new PlayException($"The day is at {TimeManager.Me.GetCurrentDayTime()} rather than serving.");
    }
}
