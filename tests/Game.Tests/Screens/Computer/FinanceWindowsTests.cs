/*
 * Sets the restaurant's cash, fame, perks and reviews directly, opens a window of the computer and
 * compares its labels, rows and graph points with worked values. Open shows one window and runs
 * the game briefly so that its contents are up to date before they are read. CloseDays builds up a
 * history for the plots by ending days with known tills. The theories call the static rounding and
 * verdict methods alone, without opening a window.
 */
using System.Globalization;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Tests.Recipes;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Screens.Computer;

/// <summary>What the computer's finance, fame, perks, margin and reviews windows show of the restaurant's state.</summary>
public sealed class FinanceWindowsTests : OrderTest
{
    private static ScreenGUI Desk => ScreenGUI.Me;

    /// <summary>
    /// Single makes the test fail at once when the desk holds no window of the type, or more than
    /// one.
    /// </summary>
    private static T Window<T>()
        where T : ScreenGUIWindowBase => Desk.allWindows.OfType<T>().Single();

    private static ScreenGUIBalansPanel Balance => ScreenGUIFinance.Me!.panels[0].Require<ScreenGUIBalansPanel>();

    private void Open(ScreenGUIWindowBase window)
    {
        Desk.ShowOneWindow(window);
        Game.Run(0.2f);
    }

    private static void CloseDays(params float[] tills)
    {
        var stats = PlayerStats.Me;
        foreach (float till in tills)
        {
            stats.ForceSetCash(till);
            // The cast binds before the division, so this is whole-number division: a till of 815
            // gives a fame of 81.
            stats.fame = (int)till / 10;
            stats.NextDay();
        }
    }

    /// <summary>
    /// In these rows the precision is the count of leading digits kept: 1234 goes up to 2000 with
    /// one and to 1300 with two. A value that is already round, such as 100, stays as it is, and
    /// 99999 carries over into a sixth digit.
    /// </summary>
    [Theory]
    [InlineData(750, 1, 700, false)]
    [InlineData(1234, 1, 2000, true)]
    [InlineData(1234, 2, 1300, true)]
    [InlineData(100, 1, 100, true)]
    [InlineData(99999, 2, 100000, true)]
    public void Round_bounds_keep_a_digit_more_than_their_precision(float value, int precision, float nice, bool up) =>
        Assert.Equal(
            nice,
            up
                ? ScreenGUIGraph.GetNiceHigherValue(value, precision)
                : ScreenGUIGraph.GetNiceLowerValue(value, precision)
        );

    /// <summary>
    /// Both bounds of a row share one step: 750 to 1234 is rounded outwards to hundreds, 2500 to
    /// 9100 to thousands. A minimum below zero is raised to 0, and a range of nothing at 0 still
    /// gets a height of 100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 100)]
    [InlineData(-40, 100, 0, 100)]
    [InlineData(50, 12345, 0, 13000)]
    [InlineData(750, 1234, 700, 1300)]
    [InlineData(150, 5000, 0, 5000)]
    [InlineData(2500, 9100, 2000, 10000)]
    [InlineData(12345, 67890, 12000, 68000)]
    public void The_graph_bounds_follow_the_range_of_the_values(float min, float max, float niceMin, float niceMax) =>
        Assert.Equal((niceMin, niceMax), ScreenGUIGraph.GetNiceValues(min, max));

    [Fact]
    public void The_first_day_plots_the_start_today_and_a_week_to_come_and_equal_values_still_draw()
    {
        _ = Game;
        Stats.ForceSetCash(200);
        Stats.fame = 200;
        Open(Window<ScreenGUIFinance>());

        var week = ScreenGUIBalansPanel.BalancePlot(ScreenGUIBalansPanel.Week);
        // Key 0 holds the starting cash and key 1 today's; the seven after them are the days to
        // come. Those carry negative infinity as the mark for no value yet, so the line has two
        // points while the axis still names nine days.
        Assert.Equal(Enumerable.Range(0, 9), week.Keys);
        Assert.Equal([750f, 200f], week.Values.Take(2));
        Assert.All(week.Values.Skip(2), value => Assert.Equal(float.NegativeInfinity, value));
        var graph = Balance.graph;
        Assert.Equal(2, graph.line.Points.Length);
        Assert.Equal(9, graph.bottomTextLine.GetAllInChildren<Label>().Count);
        Assert.False(Balance.btnMonth.Interactable);

        // Fame 200 on the first day: the only value is a round one, and both bounds would be 200.
        Open(Window<ScreenGUIFame>());
        var fame = Window<ScreenGUIFame>().graph;
        // Nine labels make eight steps, here of 10, so the plot reaches from 200 to 280. With
        // equal bounds the height of a label would be divided by a range of zero, which is what
        // the check for finite anchors below guards against.
        Assert.Equal((200f, 280f), fame.Bounds);
        // The value equals the lower bound, so the single point lies at the very bottom of the
        // plot.
        Assert.Equal(new Vector2(0, 0), fame.line.Points.Single());
        Assert.All(
            fame.rightTextPivot.GetAllInChildren<Label>(),
            label => Assert.True(float.IsFinite(label.RectTransform.AnchorMin.Y), label.Text)
        );
    }

    [Fact]
    public void Every_value_beside_the_graph_stands_on_its_grid_line_up_to_the_top_of_the_plot()
    {
        _ = Game;
        Stats.ForceSetCash(750);
        Open(Window<ScreenGUIFinance>());

        // A till that never moved: round bounds 700 and 750, a step of 7 rounded up from 6.25.
        var graph = Balance.graph;
        var labels = graph.rightTextPivot.GetAllInChildren<Label>();
        // The upper bound is the last grid line, 700 + 8 * 7 = 756, and not the round 750. Row n
        // therefore stands at exactly n / 8 of the height, and the highest value stays inside the
        // plot.
        Assert.Equal((700f, 756f), graph.Bounds);
        Assert.Equal(Enumerable.Range(0, 9).Select(row => $"{700 + 7 * row}"), labels.Select(label => label.Text));
        Assert.Equal(
            Enumerable.Range(0, 9).Select(row => row / 8f),
            labels.Select(label => label.RectTransform.AnchorMin.Y)
        );
        Assert.All(graph.line.Points, point => Assert.InRange(point.Y, 0f, 1f));
    }

    [Fact]
    public void A_month_names_every_fourth_day_and_the_fame_plot_keys_its_days_by_number()
    {
        _ = Game;
        // Thirty closed days with tills from 810 to 1100, enough for a month's plot to be full.
        CloseDays([.. Enumerable.Range(1, 30).Select(day => 800f + 10 * day)]);
        Open(Window<ScreenGUIFinance>());
        Balance.ShowMonth();
        Game.Step(2);

        var month = ScreenGUIBalansPanel.BalancePlot(ScreenGUIBalansPanel.Month);
        Assert.Equal(30, month.Count);
        // The start keeps its key 0, and the other 29 places go to the latest days, keys 3 to 31,
        // so days 1 and 2 drop out. Every fourth key gets a label: place 4 is key 6, place 8 is
        // key 10, and so on to place 28, key 30.
        Assert.Equal([0, 3, 4], month.Keys.Take(3));
        Assert.Equal(30, Balance.graph.line.Points.Length);
        Assert.Equal(
            ["0", "6", "10", "14", "18", "22", "26", "30"],
            Balance.graph.bottomTextLine.GetAllInChildren<Label>().Select(label => label.Text)
        );

        var fame = Window<ScreenGUIFame>();
        // The history now has a record for today too, with a fame of 1. The plot must cope with
        // the day turning up twice and show the current 345 for it.
        Stats.dayHistory.Add(new PlayerStats.DayHistory { dayNum = Stats.DayNum, entireFame = 1 });
        Stats.fame = 345;
        var week = fame.Plot(ScreenGUIStatWindow.Week);
        Assert.Equal(Enumerable.Range(24, 7), week.Keys);
        Assert.Equal(345, week[Stats.DayNum]);
    }

    /// <summary>The cash reads alike wherever the computer shows it, and as the kitchen's own read-out has it.</summary>
    [Fact]
    public void Every_cash_balance_on_the_computer_reads_with_two_decimals_and_no_grouping()
    {
        _ = Game;
        PlayerStats.Me.ForceSetCash(12345.5f);
        Game.Run(1.5f);
        Cook.Use(Desk.starter);
        Game.WaitUntil(() => Desk.IsActive, "the view on the screen", 2);
        Game.Run(0.5f);
        // The same 12345.5 is read in three places; a thousands separator or a dropped zero in one
        // of them would make them disagree.
        Assert.Equal("12345.50 in the till", Scene.Find<ScreenGUIMetro>(includeInactive: true)!.financeLabel.Text);

        Open(ScreenGUIFinance.Me!);
        Assert.Equal("12345.50", Balance.currentBalanceText.Text);
        var perks = Window<ScreenGUIPerks>();
        Open(perks);
        Assert.Equal("12345.50", perks.Cash.Text);
    }

    [Fact]
    public void A_save_that_writes_every_level_ticks_only_the_rows_reached_and_the_panels_follow_each_level()
    {
        _ = Game;
        var perks = Window<ScreenGUIPerks>();
        Open(perks);
        var system = PerksSystem.Me;
        // The levels run 0, 1, 2, 3 and start again, so neighbouring panels differ and the highest
        // level is among them.
        int[] levels = [.. system.Perks.Select((_, index) => index % 4)];

        // AfterLoad is called by hand while the window is open, so the panels have to pick up
        // levels that were not bought through them.
        new PerksSystem.PerksSystemSave { PerksUpgradeLevel = levels }.AfterLoad();
        Game.Run(0.5f);

        foreach (var panel in perks.perkPanels)
        {
            int level = panel.basicPerk.UpgradeLevel;
            Assert.Equal(levels[system.Perks.IndexOf(panel.basicPerk)], level);
            // Level 2 ticks the first two of the three rows. The price shown is CashPrices[level],
            // that of the next step, so level 3 has none to look up and the text is empty.
            Assert.Equal(Enumerable.Range(0, 3).Select(row => row < level), panel.LevelInfos.Select(row => row.Ticked));
            Assert.Equal(
                level == 3 ? "" : panel.basicPerk.CashPrices[level].ToString("N0", CultureInfo.InvariantCulture),
                panel.CashCost.Text
            );
        }
        var full = perks.perkPanels.First(panel => panel.basicPerk.UpgradeLevel == 3);
        Assert.False(full.CashIcon.ActiveSelf || full.UpgradeButton.Interactable);
        Assert.Equal(Localization.Get("perks_status_max"), full.status.Text);
    }

    [Fact]
    public void The_margin_slider_sets_the_margin_the_percentage_and_the_guests_expectation()
    {
        _ = Game;
        Orders.recipesMargin = 1.125f;
        Open(Window<ScreenGUIRestaurantInfo>());
        var panel = Scene.Find<ScreenGUIMarginSliderPanel>()!;
        // The margin runs from 0.25 to 2 in a straight line, so 1.125 is (1.125 - 0.25) / 1.75 =
        // 0.5 of the slider.
        Assert.Equal(0.5f, panel.marginSlider.NormalizedValue, 0.001f);

        (float T, int Level, string Text, float Margin)[] cases =
        [
            (0, 0, "+25%", 0.25f),
            (0.249f, 0, "+68%", 0.25f + 0.249f * 1.75f),
            (0.25f, 1, "+68%", 0.6875f),
            (0.5f, 2, "+112%", 1.125f),
            (0.75f, 3, "+156%", 1.5625f),
            (1, 3, "+200%", 2),
        ];
        // The margin is 0.25 + t * 1.75, and the percentage drops its fraction: 0.6875 reads +68%.
        // Each quarter of the slider is one expectation level, with 0.25 already in level 1, while
        // the far end stays in level 3 because there is no fifth text.
        foreach (var (t, level, text, margin) in cases)
        {
            panel.marginSlider.NormalizedValue = t;
            Assert.Equal(level, ScreenGUIMarginSliderPanel.ExpectationLevel(t));
            Assert.Equal(
                (text, margin, Localization.Get(ScreenGUIMarginSliderPanel.expectationLocalizationKeys[level])),
                (panel.percentText.Text, Orders.recipesMargin, panel.expectationText.Text)
            );
        }
    }

    [Fact]
    public void The_reviews_list_keeps_its_filter_when_an_order_ends_and_the_summaries_count_every_review()
    {
        _ = Game;
        RecipeHistory Review(int stars, bool critic, bool published = true) =>
            new()
            {
                ID = FirstRecipe,
                stars = stars,
                scoredByCritic = critic,
                timeToPublish = published ? -1 : 100,
                socialText = ["r_dishover_0"],
            };
        // Critics give 10, 10, 5 and an unpublished 0; the next line adds guests' scores from 0 to
        // 6. The window opens on the seven guests' reviews.
        Stats.recipesHistory.AddRange([Review(10, true), Review(10, true), Review(5, true), Review(0, true, false)]);
        Stats.recipesHistory.AddRange([.. Enumerable.Range(0, 7).Select(stars => Review(stars, false))]);
        var social = Window<ScreenGUISocial>();
        Open(social);
        Assert.Equal(7, social.rows.Count);
        var kept = social.rows[0];

        social.ShowWithStars(new ScreenGUIScoreBarButtonParams { stars = 3 });
        // Scores are out of ten, so three stars cover 5 and 6. The newest review comes first, and
        // the first row object is used again instead of being built anew.
        Assert.Equal([6, 5], social.rows.Select(row => row.presentedHistory!.stars));
        Assert.Same(kept, social.rows[0]);
        social.ShowAll(critics: true);
        Assert.Equal([5, 10, 10], social.rows.Select(row => row.presentedHistory!.stars));
        Stats.recipesHistory.Add(Review(8, true));
        // Refresh must repeat the last choice, the critics, and put the new 8 on top. The
        // unpublished 0 remains out of the list.
        social.Refresh();
        Assert.True(social.lastCritics);
        Assert.Equal([8, 5, 10, 10], social.rows.Select(row => row.presentedHistory!.stars));
        Game.Run(0.3f);

        // The unpublished review already counts: 5 + 5 + 2.5 + 0 + 4, over five.
        var critics = social.metacriticPanel.criticScore;
        Assert.Equal("3.3", critics.averageScoreText.Text);
        Assert.Equal(Localization.Get("res_social_reviews_summary_mixed").Replace("X", "5"), critics.summaryText.Text);
        // The bars go from one star to five: the 0 falls into the lowest, 5 into the third, 8 into
        // the fourth and both tens into the fifth.
        Assert.Equal(["1", "0", "1", "1", "2"], critics.scoreBars.Select(bar => bar.reviewsValueText.Text));
        Assert.Equal(
            [0.2f, 0.05f, 0.2f, 0.2f, 0.4f],
            critics.scoreBars.Select(bar => MathF.Round(bar.filledBar.SizeDelta.X / bar.maxWidth, 3))
        );
    }

    /// <summary>
    /// Both thresholds belong to the better verdict: 4 is positive and 2.5 is mixed, while a
    /// hundredth less falls to the next one down.
    /// </summary>
    [Theory]
    [InlineData(4, "positive")]
    [InlineData(3.99f, "mixed")]
    [InlineData(2.5f, "mixed")]
    [InlineData(2.49f, "negative")]
    public void The_verdict_turns_at_four_and_two_and_a_half(float average, string verdict) =>
        Assert.Equal(verdict, ScreenGUISocialScore.Verdict(average, [4, 2.5f]));
}
