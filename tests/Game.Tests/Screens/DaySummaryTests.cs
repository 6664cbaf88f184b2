/*
 * Checks the window that closes a working day: its sums, its trophy and its fame block, and that
 * accepting it moves the game on by one day. Most tests open the window directly with a day's
 * history, the previous day, a contest place and the ad flag, then let the game run until its
 * figures have settled. One test goes the whole way instead, from the manager's NextDay through
 * the window to the next morning. Tests step the game once before they touch the statistics.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Tests.Mobile;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Interface;
using CashType = Brindlemoor.Game.Progression.PlayerStats.CashType;

namespace Brindlemoor.Game.Tests.Screens;

public sealed class DaySummaryTests : WindowTest
{
    private GUIDaySummary Summary => Hub.daySummary!;

    /// <summary>
    /// The second row traces the sums: products -70 and containers -50 make expenses of -120, the
    /// total is 100 + 0 - 120 = -20, and 850 metres read as 0.85 km. In the third, 200 + 12.5 - 30
    /// gives 182.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, "0", "0", "0", "0", "0.00 km")]
    [InlineData(100, 0, -70, -50, 850, "100", "0", "-120", "-20", "0.85 km")]
    [InlineData(200, 12.5f, -30, 0, 12340, "200", "12.5", "-30", "182.5", "12.34 km")]
    public void The_summary_reads_the_days_books(
        float meals,
        float tips,
        float products,
        float containers,
        float metres,
        string meal,
        string tip,
        string spent,
        string total,
        string walked
    )
    {
        Game.Step();
        // The 5000 of credit is booked in each row but is in none of the expected totals: credit
        // is not income.
        var day = Day(
            (CashType.PROFIT, meals),
            (CashType.TIP, tips),
            (CashType.PRODUCTS, products),
            (CashType.CONTAINERS, containers),
            (CashType.CREDIT, 5000)
        );
        day.dailyDistance = metres;

        Summary.OpenWindow(day, null, 0, afterAdRefresh: false);
        Game.Run(0.5f);

        // The day is built with dayNum 3 and titled "Day 4", since days are counted from zero and
        // shown from one.
        Assert.Equal(
            (meal, tip, spent, total, walked, "Day 4"),
            (
                Summary.mealText.Text,
                Summary.tipText.Text,
                Summary.expensesText.Text,
                Summary.totalIncomeText.Text,
                Summary.distanceText.Text,
                Summary.title.Text
            )
        );
        // The colour follows the sign alone, so a total of 0 takes the normal colour.
        var expected = total.StartsWith('-') ? Summary.negativeBalanceColor : Summary.normalBalanceColor;
        Assert.Equal(expected, Summary.totalIncomeText.Color);
        Assert.False(Summary.adOffer!.ActiveInHierarchy);
        Assert.True(GameManager.Paused);
    }

    /// <summary>
    /// These words are matched by the switch in the test below. "pad A" is its default branch, so a
    /// new way without a case of its own would press the pad instead.
    /// </summary>
    public static TheoryData<string> WaysToAccept => ["accept button", "panel", "right click", "escape", "pad A"];

    [Theory]
    [MemberData(nameof(WaysToAccept))]
    public void Each_way_of_accepting_closes_the_day_exactly_once(string way)
    {
        // The gamepad start comes before the counts are read, so that they belong to the game that
        // is then played.
        if (way == "pad A")
            Start(DeviceKind.Gamepad);
        Game.Step();
        int today = Stats.DayNum;
        int closedDays = Stats.dayHistory.Count;
        Summary.OpenWindow(Stats.GetActiveDayHistory(), Stats.LastDay, 0, afterAdRefresh: false);
        Game.Run(1);

        switch (way)
        {
            case "accept button":
                Click("daysummary_accept");
                break;
            case "panel":
                Game.Hands.Drag(Hands.PointOn(Named("DayPanel"), 0.5f, 0.9f));
                break;
            case "right click":
                // A step between press and release lets the game see the button down; both in the
                // same step could pass unnoticed.
                Inject.MouseButton(MouseButton.Right, down: true);
                Game.Step();
                Inject.MouseButton(MouseButton.Right, down: false);
                break;
            case "escape":
                Escape();
                break;
            default:
                Inject.PadButton(PadButton.A, true);
                Game.Step();
                Inject.PadButton(PadButton.A, false);
                break;
        }
        Game.Run(1);

        Assert.True(Summary.Accepted);
        // Both counts must rise by exactly one; a way of accepting that was heard twice would
        // raise them by two.
        Assert.Equal((today + 1, closedDays + 1), (Stats.DayNum, Stats.dayHistory.Count));
        Assert.False(Summary.IsActive || GameManager.Paused);
    }

    /// <summary>
    /// Place 2 earns a ribbon and the won trophy, place 7 the missed trophy without a ribbon, and
    /// LastPlace has a trophy of its own.
    /// </summary>
    [Theory]
    [InlineData(2, "Ribbon2", "Trophy1Won")]
    [InlineData(7, null, "Trophy1Missed")]
    [InlineData(GUIDaySummary.LastPlace, null, "TrophyLast")]
    public void A_contest_day_shows_its_trophy_by_the_place_won(int place, string? ribbon, string trophy)
    {
        Game.Step();
        (EventsManager.Me.ContestDay, EventsManager.Me.LastContestID) = (true, 1);

        Summary.OpenWindow(Stats.GetActiveDayHistory(), null, place, afterAdRefresh: false);
        Game.Step();

        Assert.True(Summary.trophyBlock.ActiveInHierarchy);
        // A ribbon that is switched off reads as null, whatever sprite it still holds.
        Assert.Equal(ribbon, Summary.ribbonImage.SceneObject.ActiveSelf ? Summary.ribbonImage.Sprite?.Name : null);
        Assert.Equal(trophy, Summary.trophyImage.Sprite?.Name);
    }

    [Fact]
    public void An_ordinary_day_shows_no_trophy()
    {
        Game.Step();
        Summary.OpenWindow(Stats.GetActiveDayHistory(), null, 0, afterAdRefresh: false);
        Game.Step();

        Assert.False(Summary.trophyBlock.ActiveSelf);
    }

    [Fact]
    public void The_fame_block_counts_the_day_from_the_fame_that_yesterday_ended_with()
    {
        Game.Step();
        // Yesterday ended with 10 fame and today adds 5, so the block must finish its count at 15.
        var yesterday = new PlayerStats.DayHistory { entireFame = 10 };
        // ChangeFame takes a difference, so the current fame is subtracted to land on 15 from any
        // starting value.
        Stats.ChangeFame(15 - Stats.fame);
        var today = Stats.GetActiveDayHistory();
        today.dailyFame = 5;
        today.dailyExp = 3;

        Summary.OpenWindow(today, yesterday, 0, afterAdRefresh: false);
        // The figures count up over time; read too early, they would still be on their way.
        Game.Run(3);

        var fame = Summary.fameSummary;
        Assert.Equal(
            ($"[{Stats.GetNextFameLevelProgressString(15, Stats.fameLevel)}]", "[+3]", 1f),
            (fame.fameText.Text, fame.cookingPtsDelta.Text, fame.famesCanvasGroup.Alpha)
        );
        // Progress is clamped because a bar's fill runs only from 0 to 1.
        Assert.Equal(
            Math.Clamp(Stats.GetNextFameLevelProgress(15, Stats.fameLevel), 0, 1),
            fame.fameProgressBasic.FillAmount,
            0.001f
        );
    }

    [Fact]
    public void The_day_ends_in_its_summary_and_accepting_it_begins_the_next_morning()
    {
        Game.Step();
        int today = Stats.DayNum;
        bool nextMorning = false;
        // Subscribed before the day is ended, so the event cannot slip by unheard.
        GameManager.Me.OnNextDay += () => nextMorning = true;

        GameManager.Me.NextDay();
        Game.WaitUntil(() => Summary.IsActive, "the day summary", 30);
        Click("daysummary_accept");
        Game.WaitUntil(() => nextMorning, "the next morning", 30);

        Assert.Equal(today + 1, Stats.DayNum);
    }

    [Fact]
    public void The_points_that_orders_earned_are_the_days_points_and_purchases_take_none_back()
    {
        Game.Step();
        // 50 + 5 makes 55, and the 30 spent afterwards do not lower the day's points.
        Stats.ChangeCookingPointsMobile(50, false);
        Stats.ChangeCookingPointsMobile(5, false);
        Stats.ChangeCookingPointsMobile(-30, false);

        Summary.OpenWindow(Stats.GetActiveDayHistory(), null, 0, afterAdRefresh: false);
        Game.Run(3);

        Assert.Equal("[+55]", Summary.fameSummary.cookingPtsDelta.Text);
        // The order within the tuple matters: NextDay runs first and returns the closed day with
        // its 55 points, and only then is the new active day read, which starts at 0.
        Assert.Equal((55, 0), ((int)Stats.NextDay().dailyExp, (int)Stats.GetActiveDayHistory().dailyExp));
    }

    /// <summary>
    /// Builds a history from bookings. A type given twice keeps its last amount, as entries are set
    /// and not added up.
    /// </summary>
    private static PlayerStats.DayHistory Day(params (CashType Type, float Amount)[] bookings)
    {
        var day = new PlayerStats.DayHistory { dayNum = 3 };
        // Zero amounts get no entry, so the row of zeros also shows that the window copes with
        // missing types.
        foreach (var (type, amount) in bookings.Where(booking => booking.Amount != 0))
            day.dailyCash[type] = amount;
        return day;
    }
}
