/*
 * Checks the summary shown after a contest, first by filling it directly for a given place, then
 * by playing a contest day through to the next morning. PrepareContestSummary builds the lines,
 * OpenWindow shows them, and Read turns each into a short text, so that a whole ranking compares
 * as one string.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Tests.Mobile;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Screens;

public sealed class ContestSummaryTests : WindowTest
{
    /// <summary>
    /// Three scores for the podium, best first, then the player's own. On the podium the player
    /// takes over the slot of that place: at place 2 the 4.2 gives way to 2.5. Lines show one
    /// decimal, so 4.61 reads 4.6.
    /// </summary>
    private static readonly List<float> Scores = [4.61f, 4.2f, 3.9f, 2.5f];

    private GUIContestSummary Summary => Hub.contestSummary!;

    // Each line reads as its place (a trophy for the podium), whose it is, and its score.
    [Theory]
    [InlineData(1, "trophy you 2.5|trophy rival 4.2|trophy rival 3.9")]
    [InlineData(2, "trophy rival 4.6|trophy you 2.5|trophy rival 3.9")]
    [InlineData(4, "trophy rival 4.6|trophy rival 4.2|trophy rival 3.9|4. you 2.5")]
    [InlineData(12, "trophy rival 4.6|trophy rival 4.2|trophy rival 3.9|gap|12. you 2.5")]
    public void The_ranking_puts_the_player_on_the_podium_or_below_it(int place, string expected)
    {
        Game.Step();

        Summary.PrepareContestSummary(place, Scores, Stats.GetActiveDayHistory(), null);
        Summary.OpenWindow();
        Game.Run(1);

        Assert.Equal(expected, string.Join('|', Summary.spawnedLines.Select(Read)));
        // The gap has no line component and yields null, which is dropped along with the player's
        // own name; the rivals left must all differ.
        var rivals = Summary.spawnedLines.Select(line => line.Get<GUIContestSummaryLine>()?.txtRestaurantName.Text);
        var names = rivals.Where(name => name is not null && name != "Your restaurant").ToList();
        Assert.Distinct(names);
        Assert.True(GameManager.Paused);
    }

    [Theory]
    [InlineData(4, "Normal")]
    [InlineData(12, "Bad")]
    public void Below_the_podium_the_players_score_is_coloured_by_how_near_it_came(int place, string colour)
    {
        Game.Step();

        Summary.PrepareContestSummary(place, Scores, Stats.GetActiveDayHistory(), null);
        // Below the podium the player's line comes last.
        var own = Summary.spawnedLines[^1].Get<GUIContestSummaryLine>()!;

        Assert.Equal(
            GUIContestSummaryLine.textColors[(int)Enum.Parse<GUIContestSummaryLine.TextColor>(colour)],
            own.txtScoreValue.Color
        );
    }

    [Fact]
    public void A_contest_day_without_a_dish_ranks_the_player_last_and_the_day_goes_on_to_the_next_morning()
    {
        Game.Step();
        (EventsManager.Me.ContestDay, EventsManager.Me.LastContestID) = (true, 0);
        int today = Stats.DayNum;
        bool nextMorning = false;
        // Subscribed before NextDay is called, so the event cannot be missed. It must come only
        // after both summaries have been accepted.
        GameManager.Me.OnNextDay += () => nextMorning = true;

        GameManager.Me.NextDay();
        Game.WaitUntil(() => Summary.IsActive, "the contest summary", 30);
        Game.Run(1);
        // This day's ranking is the player's line alone, without podium or gap.
        Assert.Equal("25. you 0.0", string.Join('|', Summary.spawnedLines.Select(Read)));

        Click("contest_continue");
        Assert.True(Summary.Accepted);
        Game.WaitUntil(() => Hub.daySummary!.IsActive, "the day summary", 10);
        Assert.Equal("TrophyLast", Hub.daySummary!.trophyImage.Sprite?.Name);
        Click("daysummary_accept");
        Game.WaitUntil(() => nextMorning, "the next morning", 30);

        Assert.Equal(today + 1, Stats.DayNum);
    }

    private static string Read(SceneObject spawned)
    {
        if (spawned.Get<GUIContestSummaryLine>() is not { } line)
            return "gap";
        string place = line.imgTrophy.SceneObject.ActiveSelf ? "trophy" : line.txtPlaceValue.Text;
        string who = line.txtRestaurantName.Text == "Your restaurant" ? "you" : "rival";
        return $"{place} {who} {line.txtScoreValue.Text}";
    }
}
