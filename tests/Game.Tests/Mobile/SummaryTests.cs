/*
 * Drives the order summary from opening to closing and compares the player's totals with the
 * rewards it shows. Most tests set the starting totals, open the window through Serve or
 * OpenFailedWindow, act on it with clicks, a pad button or a store opened on top, and then read
 * the totals back. Starting values have to be set before the window opens, because the expected
 * figures are worked out from them. Game time is advanced explicitly, so the animated count can be
 * examined frame by frame.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Tests.Mobile;

public sealed class SummaryTests : WindowTest
{
    /// <summary>
    /// Starting XP at which the same score is judged more strictly: 0.3 earns Neutral and 5 XP from
    /// 0, but Bad and 2 XP from 1000.
    /// </summary>
    private const int PastBeginnerLifts = 1000;

    [Theory]
    [InlineData(0.05f, 0, SummaryReaction.Worst, 0, -12)]
    [InlineData(0.3f, 0, SummaryReaction.Neutral, 5, 25)]
    [InlineData(0.6f, 0, SummaryReaction.Good, 8, 50)]
    [InlineData(0.3f, PastBeginnerLifts, SummaryReaction.Bad, 2, 0)]
    [InlineData(0.95f, PastBeginnerLifts, SummaryReaction.Excelent, 10, 62)]
    public void An_order_is_rewarded_once_however_often_a_store_is_closed_over_its_summary(
        float score,
        int startXp,
        SummaryReaction reaction,
        int xp,
        int points
    )
    {
        (Stats.XP, Stats.exp) = (startXp, 100);
        var record = Serve(score);
        // Three rounds make a reward that is granted again on each closing visible: with a score
        // of 0.6 the XP would reach 24 instead of 8.
        for (var times = 0; times < 3; times++)
        {
            Hub.PowerUpStoreUI.Show();
            Hub.PowerUpStoreUI.Hide();
        }
        // Hiding the store must not resume the game while the summary is still open beneath it.
        Assert.True(GameManager.Paused);

        Click("summary_next_dish");

        // The points are added to the starting 100, so the worst dish, at -12, leaves 88. The note
        // on the record is the reaction's number plus one.
        Assert.Equal(
            (startXp + xp, 100 + points, (int)reaction + 1f),
            (Stats.XP, Stats.GetCookingPoints(), record.note)
        );
        Assert.False(Hub.IsAnyUiOpen() || GameManager.Paused);
    }

    [Fact]
    public void The_summary_changes_the_totals_only_through_the_rewards_it_shows()
    {
        (Stats.XP, Stats.exp, Stats.premiumCoins) = (0, 100, 1000);
        var rewards = Hub.Summary.Rewards;
        // Credits are compared by their difference from this reading, so anything credited before
        // the order does not count.
        var credited = rewards.Credited;
        var record = Serve(0.6f);
        Hub.PowerUpStoreUI.Show();
        Hub.PowerUpStoreUI.Hide();

        Click("PremiumReward");
        Game.Run(1);

        var (xp, points, premium) = (
            rewards.Credited.Xp - credited.Xp,
            rewards.Credited.Points - credited.Points,
            rewards.Credited.PremiumSpent - credited.PremiumSpent
        );
        Assert.Equal((xp, 100 + points, 1000 - premium), (Stats.XP, Stats.GetCookingPoints(), Stats.PremiumCash));
        // A score of 0.6 earns 50 points in the plain case above; with the premium reward the
        // credit is 150 in total, not 50 plus 150.
        Assert.Equal((8, 150, Hub.Summary.PremiumCost), (xp, points, premium));
        Assert.Equal(((int)RewardType.PremiumReward, 150), (record.cpRewardType, record.cpReward));
        Assert.False(Hub.IsAnyUiOpen());
    }

    [Fact]
    public void A_booster_started_over_the_summary_adds_only_its_difference()
    {
        Stats.premiumCoins = 1000;
        Serve(0.95f);
        var booster = BoostersSystem.Me.Boosters.First(each => each.Type == BoosterType.XP);

        Hub.PowerUpStoreUI.Show();
        BoostersSystem.Me.Buy(booster);
        BoostersSystem.Me.Use(booster);
        Hub.PowerUpStoreUI.Hide();

        // The total is the boosted gain alone, rounded up. With a boost of 1.5, for example, it
        // would be 15, not the plain 10 plus 15. No starting XP is added, so the test relies on a
        // game that begins at 0.
        Assert.Equal(Calc.CeilToInt(10 * booster.BoostValue), Stats.XP);
    }

    [Fact]
    public void A_running_booster_shows_its_time_left_as_soon_as_the_summary_opens()
    {
        Stats.premiumCoins = 1000;
        var booster = BoostersSystem.Me.Boosters.First(each => each.Type == BoosterType.CookingPoints);
        BoostersSystem.Me.Buy(booster);
        BoostersSystem.Me.Use(booster);

        Hub.Summary.OpenFailedWindow(RecipesManager.Me.GetRecipeTemplate(2001)!);

        // No frame runs between opening and this check, so the badge text has to be set by the
        // opening itself and not by a later update.
        Assert.Equal(
            $"{booster.BoostValue}x | {BoostersSystem.TimeToLastTwoSegments((int)booster.RemainingTime)}",
            Hub.Summary.BoosterBadgeCpText.Text
        );
    }

    [Fact]
    public void A_failed_order_costs_nothing_and_its_premium_reward_is_what_was_shown()
    {
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", 40);
        (Stats.exp, Stats.premiumCoins) = (3, 0);
        // With 3 points and no premium coins, a penalty would show in the points, and the first
        // purchase has to be refused.
        Hub.Summary.OpenFailedWindow(RecipesManager.Me.currentRecipes[0]);
        Game.Run(0.5f);

        Click("PremiumReward");
        Assert.Equal(Localization.Get("popup_not_enough_premium"), PopUpText);
        Escape();
        // Escape closes only the message about missing coins; the summary stays open and the game
        // paused, so the purchase can be tried again.
        Assert.True(Hub.Summary.SceneObject.ActiveSelf && GameManager.Paused);

        // Exactly the price is provided, so the purchase must succeed and leave 0 coins.
        Stats.premiumCoins = Hub.Summary.PremiumCost;
        Click("PremiumReward");
        Assert.Equal((3 + Hub.Summary.PremiumRewardVal, 0), (Stats.GetCookingPoints(), Stats.PremiumCash));
    }

    [Fact]
    public void By_pad_A_goes_on_from_a_failed_order_whose_Next_dish_has_the_focus()
    {
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", 40);
        Hub.Summary.OpenFailedWindow(RecipesManager.Me.currentRecipes[0]);
        Game.Run(0.5f);
        Assert.Equal("summary_next_dish", EventSystem.Current?.Selected?.Name);

        // The button is held for one frame and then released, so the game sees a complete press.
        Inject.PadButton(PadButton.A, true);
        Game.Step();
        Inject.PadButton(PadButton.A, false);
        Game.Run(2);
        Assert.False(Hub.Summary.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_failed_order_shows_the_nothing_that_it_changes()
    {
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", 40);
        // The XP is set one above the first level's maximum, so the bar must count from the
        // level's floor and read 1, not the whole XP.
        var order = RecipesManager.Me.currentRecipes[0];
        (Stats.XP, Stats.exp) = (Stats.GetMaxXPOnLevel(1) + 1, 100);
        var level = Stats.GetLevel();
        var (floor, top) = (LevelReadout.Floor(level), Stats.GetMaxXPOnLevel(level));
        Hub.Summary.OpenFailedWindow(order);
        Game.Run(0.5f);

        Assert.Equal(
            ($"{Stats.XP - floor} / {top - floor}", "0", top - floor),
            (Hub.Summary.ExpCurrentText.Text, Hub.Summary.XPText.Text, Hub.Summary.ProgressBar.MaxValue)
        );
        // The points text carries colour markup, so only its end is compared.
        Assert.EndsWith(">0</color>", Hub.Summary.CPText.Text);
        Click("summary_next_dish");
        Assert.Equal((floor + 1, 100), (Stats.XP, Stats.GetCookingPoints()));
    }

    [Fact]
    public void The_bar_counts_to_the_level_reached_and_no_further_at_the_top()
    {
        // A gain of 10 from 4 below the highest threshold overshoots it by 6. The label must still
        // show all 10, and the level must match the one the stats report.
        Stats.XP = Constants.Me.LevelsDefinition.Max() - 4;
        Serve(0.95f);
        Game.Run(0.5f);
        Assert.Equal("0", Hub.Summary.XPText.Text);

        Game.Run(8);

        Assert.Equal(($"{Stats.GetLevel()}", "10"), (Hub.Summary.LevelNumberText.Text, Hub.Summary.XPText.Text));
    }

    [Fact]
    public void The_gain_and_the_bar_count_together_and_agree_at_every_moment()
    {
        Stats.XP = 0;
        Serve(0.95f);
        var seen = new List<(string Figure, int Counted)>();
        // The loop ends once the label reads 10, or after 400 frames if it never does. On the
        // empty list LastOrDefault gives a null figure, so the first frame runs.
        for (int frame = 0; frame < 400 && seen.LastOrDefault().Figure != "10"; frame++)
        {
            Game.Step();
            seen.Add((Hub.Summary.XPText.Text, (int)Hub.Summary.ProgressBar.Value));
        }

        Assert.Equal(("0", 0), seen[0]);
        Assert.Equal("10", seen[^1].Figure);
        // Starting from 0 XP, the bar's value equals the gain, so its whole part must match the
        // label in each frame.
        Assert.All(seen, moment => Assert.Equal($"{moment.Counted}", moment.Figure));
    }

    [Fact]
    public void A_bar_that_is_closed_while_it_counts_stops_shining()
    {
        Serve(0.95f);
        // Waiting for the shine first matters: without it, the last check would also pass for a
        // bar that never shone.
        Game.WaitUntil(() => Hub.Summary.ShineBar.Enabled, "the count");

        Click("summary_next_dish");

        Assert.False(Hub.Summary.ShineBar.Enabled);
    }

    /// <summary>
    /// Opens the summary for a dish worth up to 10 XP and 25 base points, and lets half a second
    /// pass so that its controls can be used. The record is returned because the window writes the
    /// note and the chosen reward into it.
    /// </summary>
    private RecipeHistory Serve(float score)
    {
        var record = new RecipeHistory
        {
            ID = 2001,
            tasteScore = score,
            XPtoGain = 10,
            baseExp = 25,
        };
        Hub.Summary.OpenWindow(record);
        Game.Run(0.5f);
        return record;
    }
}
