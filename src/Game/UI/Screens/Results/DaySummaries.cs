using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The screens that close a day, on whichever HUD the kitchen has now: a reload replaces it, so each day's end asks
/// for it anew.
/// </summary>
public sealed class DaySummaries : IDayEndScreens
{
    public static void Register() => FlowScreens.DayEnd = new DaySummaries();

    /// <summary>How long, in real seconds, the evening waits for the milestone's event to run.</summary>
    private const float MilestoneWaitSeconds = 10;

    public IEnumerator<Wait> ShowSummaries()
    {
        var stats = PlayerStats.Me;
        bool beatenBefore = stats.CheckMilestone(PlayerStats.Milestones.AllGoldStatuesCollected);
        var hud = GUIKitchen.Me.IfExists();
        var today = stats.GetActiveDayHistory();
        var yesterday = stats.LastDay;
        int place = 0;
        if (EventsManager.Me.ContestDay)
        {
            var scores = stats.GetContestScore(today.dayNum, out place);
            if (hud?.contestSummary.IfExists() is { } contest)
            {
                contest.PrepareContestSummary(place, scores, today, yesterday);
                contest.OpenWindow();
                yield return Wait.Until(() => contest.Accepted);
            }
        }

        if (hud?.daySummary.IfExists() is { } summary)
        {
            summary.OpenWindow(today, yesterday, place, afterAdRefresh: false);
            yield return Wait.Until(() => summary.Accepted);
        }
        else
        {
            // Accepting the summary is what closes the books, so a kitchen without one closes them here.
            stats.NextDay();
        }

        if (!beatenBefore)
            yield return Wait.For(ShowGameEnd());
    }

    /// <summary>
    /// The evening on which the last gold was won ends in the closing screen, once: its milestone is reached when the
    /// event that the gold set off has run, which it does once the summaries give the kitchen its time back.
    /// </summary>
    private static IEnumerator<Wait> ShowGameEnd()
    {
        if (EventsManager.Me.LastGoldWon is not { } won)
            yield break;
        var stats = PlayerStats.Me;
        // An event that never gets to run (the kitchen paused again at once, say) must not hold the evening for ever.
        float giveUp = Time.UnscaledNow + MilestoneWaitSeconds;
        yield return Wait.Until(() =>
            won.isCompleted
            || stats.CheckMilestone(PlayerStats.Milestones.AllGoldStatuesCollected)
            || Time.UnscaledNow > giveUp
        );
        if (!stats.CheckMilestone(PlayerStats.Milestones.AllGoldStatuesCollected) || GameEndAnimation.Me is not { } end)
            yield break;
        end.Appear(dayClosed: true);
        yield return Wait.Until(() => !end.IsActive);
    }
}
