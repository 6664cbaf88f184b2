/*
 * Measures the median cost, in milliseconds, of polling the tutorial phases that run during
 * cooking. Poll starts a first-play game, skips ahead to the cooking phase, waits until it has
 * begun, and times 200 passes of PollOnce through Stopclock.
 */
using Brindlemoor.Game.Quests;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Bench;

/// <summary>What the tutorial's conditions cost: one pass of every running phase, at the stove with the steak in the pan.</summary>
internal static class QuestBench
{
    private const int Passes = 200;
    private const int CookingPhase = 2;

    public static double Poll()
    {
        using var game = new GameSession(firstPlay: true);
        var tutorial = FirstPlayTutorial.Me;
        game.WaitUntil(() => tutorial.RunningPhases.Any(phase => phase.HasBegun), "the first phase");
        tutorial.SkipTutorial();
        tutorial.FirstPlayFinished = false;
        tutorial.StartPhase(CookingPhase);
        game.WaitUntil(
            () => tutorial.RunningPhases.Any(phase => phase.ID == CookingPhase && phase.HasBegun),
            "the cooking phase"
        );
        // Copied once, so that building the list is not timed and each pass polls the same phases.
        var running = tutorial.RunningPhases.ToList();
        return Stopclock.MedianMilliseconds(
            Passes,
            () =>
            {
                foreach (var phase in running)
                    phase.PollOnce();
            }
        );
    }
}
