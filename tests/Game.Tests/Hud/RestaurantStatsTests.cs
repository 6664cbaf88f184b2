/*
 * Checks the money, fame and level widgets against values set on PlayerStats. OpenRestaurant
 * starts a new game and leaves mobile mode, which brings up the restaurant's widgets in place of
 * the phone's; the tests call it before they read any balance. Two money displays are kept apart:
 * Stats shows the cash as it was set, and Today counts the day's bookings and starts from zero on
 * the next day.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Interface;
using CashType = Brindlemoor.Game.Progression.PlayerStats.CashType;

namespace Brindlemoor.Game.Tests.Hud;

/// <summary>The restaurant's balances in the corner of the HUD, in a restaurant opened as a new game.</summary>
public sealed class RestaurantStatsTests : HudTest
{
    /// <summary>
    /// Inactive objects are searched too, because the widget is switched off until a restaurant is
    /// open.
    /// </summary>
    private static GUIPlayerStats Stats => Scene.Find<GUIPlayerStats>(includeInactive: true)!;

    /// <summary>
    /// Several money monitors may exist; the day's is the one that also carries GUIDayTakings, and
    /// Single fails if there is not exactly one.
    /// </summary>
    private static GUIMoneyMonitor Today =>
        Scene
            .FindAll<GUIMoneyMonitor>(includeInactive: true)
            .Single(monitor => monitor.Get<GUIDayTakings>() is not null);

    private void OpenRestaurant()
    {
        GameManager.Me.NewGame(0);
        Game.WaitUntil(() => GameManager.DuringGame, "the new restaurant");
        RecipesManager.Me.MobileMode = false;
        Game.Run(0.5f);
    }

    [Fact]
    public void Each_edition_shows_its_own_balances_in_the_corner_and_neither_covers_the_other()
    {
        var phone = Scene.Find<GUIEditionSwitch>()!;
        static SceneObject DayPlan() => Scene.Find<HalvaneClock>()!.PlanText!.SceneObject;
        Game.Step(2);
        Assert.False(Stats.SceneObject.ActiveInHierarchy || DayPlan().ActiveInHierarchy);
        Assert.All(phone.phone, widget => Assert.True(widget.ActiveInHierarchy));

        OpenRestaurant();
        Assert.True(Stats.SceneObject.ActiveInHierarchy && DayPlan().ActiveInHierarchy);
        Assert.All(phone.phone, widget => Assert.False(widget.ActiveInHierarchy));
        // The size is put before each fault so that a failure tells at which screen size it arose.
        foreach (string size in HudScenes.AtEverySize(Game))
            Assert.Empty(Proofreader.Faults().Select(fault => $"{size}: {fault}"));
    }

    /// <summary>
    /// Cash, fame points and level, how many level thresholds the experience has passed and how far it is into the
    /// next, and what the labels and bars then show. The cooking points change nothing of the level.
    /// </summary>
    [Theory]
    [InlineData(750, 0, 0, 0, 0f, "750.00", "FAME: 0", 0, "LEVEL: 1", 0)]
    [InlineData(999999, 150, 1, 0, 0.5f, "999999.00", "FAME: 1", 0.25f, "LEVEL: 1", 0.5f)]
    [InlineData(12.5f, 299, 1, 4, 0f, "12.50", "FAME: 1", 0.995f, "LEVEL: 5", 0)]
    [InlineData(0, 3000, 5, 4, 0.25f, "0.00", "FAME: 5", 1, "LEVEL: 5", 0.25f)]
    public void The_widget_shows_the_cash_as_set_and_each_level_with_the_points_within_it(
        float cash,
        int fame,
        int fameLevel,
        int thresholdsPassed,
        float intoNext,
        string cashText,
        string fameText,
        float fameFill,
        string levelText,
        float levelFill
    )
    {
        OpenRestaurant();
        var player = PlayerStats.Me;
        var thresholds = Constants.Me.LevelsDefinition;
        Assert.True(thresholds.Count > 5, "the game has levels to climb");
        int passed = thresholdsPassed;
        // With no threshold passed the level starts from 0; otherwise it starts at the last
        // threshold passed.
        int floor = passed > 0 ? thresholds[passed - 1] : 0;
        int next = thresholds[passed];
        player.ForceSetCash(cash);
        (player.fame, player.fameLevel, player.exp) = (fame, fameLevel, 40);
        // With four thresholds passed and 0 into the next, XP lies exactly on the fourth, which
        // already counts as level 5 with an empty bar.
        player.XP = floor + Calc.RoundToInt((next - floor) * intoNext);
        Game.Step(2);

        Assert.Equal((cashText, fameText, levelText), (Stats.moneyText.Text, Stats.fameText.Text, Stats.expText.Text));
        Assert.Equal($"LEVEL: {player.GetLevel()}", Stats.expText.Text);
        // The fills fit a fame level 1 that runs from 100 to 300 points: (150 - 100) / 200 = 0.25
        // and (299 - 100) / 200 = 0.995.
        Assert.Equal(fameFill, Stats.fameBar.progress.FillAmount, 0.001f);
        // The wider tolerance leaves room for XP having been rounded to a whole point.
        Assert.Equal(levelFill, Stats.expBar.progress.FillAmount, 0.01f);
    }

    [Fact]
    public void Bookings_count_on_todays_takings_while_the_cash_stays_as_it_was_set()
    {
        OpenRestaurant();
        var player = PlayerStats.Me;
        Assert.Equal(("750.00", "0"), (Stats.moneyText.Text, Today.bankText.Text));

        player.ChangeCash(-120, CashType.PRODUCTS);
        Game.Run(0.4f);
        Assert.Equal(Today.negativeColor, Today.bankText.Color);
        // The figure counts towards its new value, so partway through it must lie strictly between
        // 0 and -120.
        Assert.InRange(float.Parse(Today.bankText.Text), -119, -1);
        Game.Run(1.4f);
        Assert.Equal("-120", Today.bankText.Text);

        player.ChangeCash(80, CashType.PROFIT);
        player.ChangeCash(12, CashType.TIP);
        Game.Run(0.3f);
        // The colour follows the direction of the change and not the sign of the total, which is
        // still below zero.
        Assert.Equal(Today.positiveColor, Today.bankText.Color);
        Game.Run(2);
        // Once the count comes to rest it reads -120 + 80 + 12 = -28 and turns golden, while the
        // cash stays at 750.
        Assert.Equal(
            ("-28", Today.goldenColor, "750.00"),
            (Today.bankText.Text, Today.bankText.Color, Stats.moneyText.Text)
        );
        Assert.Equal(750, player.Cash);

        // A new day sets the takings back to zero.
        player.NextDay();
        Game.Step(2);
        Assert.Equal(("0", Today.goldenColor), (Today.bankText.Text, Today.bankText.Color));
    }
}
