/*
 * Checks what recipes cost, how they are unlocked and how a timed unlock survives restarts,
 * damaged storage and an unset clock. Most tests open the recipe book, press Unlock on an entry
 * and read its stage; BeginTimedUnlock does this for the recipe that has to wait. The running
 * unlock is kept in Prefs, so the restart tests pass the same data folder to Start and Restart and
 * move the clock forward between them. HalvaneRecipeUnlockManager then tells how much time is
 * left.
 */
using System.Net;
using System.Net.Sockets;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Recipes;
using static Brindlemoor.Game.Mobile.HalvaneScrollItemRecipe;

namespace Brindlemoor.Game.Tests.Mobile;

public sealed class RecipeBookTests : WindowTest
{
    /// <summary>
    /// Instant unlocks as soon as it is paid for. Timed has a wait and stands on the book's second
    /// page, so tests click Next before they use it.
    /// </summary>
    private const int Instant = 2002;
    private const int Timed = 2005;

    /// <summary>
    /// The expected prices fit the whole part of the price for the time left, plus one. For 1000 of
    /// 3600 seconds at a price of 10 that is 2.78, so 3; 720 seconds give exactly 2, so 3; 719.9
    /// give just under 2, so 2. With no time left the price is still 1, but a recipe without any
    /// unlock time costs 0.
    /// </summary>
    [Theory]
    [InlineData(3600, 10, 1000, 3)]
    [InlineData(3600, 10, 720, 3)]
    [InlineData(3600, 10, 719.9, 2)]
    [InlineData(3600, 10, 0, 1)]
    [InlineData(0, 0, 0, 0)]
    public void Finishing_early_costs_by_the_time_left(
        float unlockTime,
        int wholePrice,
        double secondsLeft,
        int price
    ) => Assert.Equal(price, PriceOfFinishing(unlockTime, wholePrice, secondsLeft));

    [Fact]
    public void The_card_beside_one_order_shows_the_whole_method_of_each_early_recipe_at_1280_by_720()
    {
        // The card's room depends on the orders beside it, so the test waits for exactly one
        // before it measures.
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count == 1, "an order", 40);
        Screen.Report(1280, 720);
        var card = Hub.RecipesInGame;
        foreach (var recipe in RecipesManager.Me.recipes.Where(recipe => recipe.UnlockLevelMobile <= 12))
        {
            card.Show(recipe, onLoupe: null);
            Game.Run(0.3f);
            var viewport = (RectTransform)card.ScrollContent.Transform.Parent!;
            // The method must fit its viewport without scrolling; half a pixel is allowed for
            // rounding.
            Assert.True(
                card.ScrollContent.Rect.Height <= viewport.Rect.Height + 0.5f,
                $"{recipe.ID}: {card.ScrollContent.Rect.Height} of method in {viewport.Rect.Height}"
            );
            Assert.True(card.RectTransform.PixelRect.Min.Y > 0, $"{recipe.ID} runs off the screen");
        }
    }

    [Fact]
    public void A_recipe_needs_its_level_and_its_points_and_the_first_ones_no_time()
    {
        Click("OpenRecipes");
        var entry = Hub.RecipiesUI.GetItem(Instant);
        Assert.Equal(UnlockStage.Locked, entry.currentStage);
        Escape();

        (Stats.XP, Stats.exp) = (Stats.GetMaxXPOnLevel(1), entry.Recipe.UnlockCost - 1);
        // Stats.XP decides the level, while Stats.exp, despite its name, is the balance of cooking
        // points. The level is now high enough and the balance one point short, so it is the price
        // that stops the unlock.
        Click("OpenRecipes");
        Click("Unlock", entry);
        Assert.Equal(Localization.Get("popup_not_enough_cp"), PopUpText);
        Click("halvane_button_ok");

        // One more point makes the balance equal to the cost. That has to be enough, and it leaves
        // exactly 0.
        Stats.exp++;
        Click("Unlock", entry);
        Assert.Equal(
            (UnlockStage.Unlocked, true, 0),
            (entry.currentStage, entry.Recipe.IsKnownRecipe(), Stats.GetCookingPoints())
        );

        Click("recipes_show", entry);
        Assert.Equal(Localization.Get(entry.Recipe), Hub.RecipiesUI.RecipeFull.HeaderText.Text);
        Assert.NotEmpty(Hub.RecipiesUI.RecipeFull.RecipeText.Text);
    }

    [Fact]
    public void A_timed_unlock_runs_on_through_restarts_and_past_entries_that_name_nothing() =>
        InTemporaryFolder(folder =>
        {
            Start(dataFolder: folder);
            var seconds = BeginTimedUnlock().Recipe.UnlockTime;
            // Puts two bad entries ahead of the real one: a word that is no number, and a number
            // that names no recipe. Reading the list must pass over both and still reach the timed
            // recipe.
            Prefs.SetString("BXM_UNLOCKING_UPCOMING_RECIPES", $"soup,77,{Timed}");

            // Half the wait passes while the game is closed. The range allows ten seconds for the
            // time that starting and clicking take.
            Restart(folder, TimeSpan.FromSeconds(seconds / 2));
            Assert.InRange(
                HalvaneRecipeUnlockManager.Me.GetTimeLeft(Timed).TotalSeconds,
                seconds / 2 - 10,
                seconds / 2
            );

            Restart(folder, TimeSpan.FromSeconds(seconds / 2));
            Assert.True(RecipesManager.Me.GetRecipeTemplate(Timed)!.IsKnownRecipe());
            Assert.Equal("", Prefs.GetString("BXM_UNLOCKING_UPCOMING_RECIPES"));
        });

    /// <summary>
    /// All four values parse as floating-point numbers but are useless as a moment in time.
    /// Whichever is stored, the wait left after a restart must lie between nothing and the recipe's
    /// own unlock time, and it must be over once that time has passed.
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("1e300")]
    [InlineData("-1e300")]
    public void A_damaged_end_of_a_timed_unlock_waits_no_longer_than_the_recipes_own_time(string stored) =>
        InTemporaryFolder(folder =>
        {
            Start(dataFolder: folder);
            var seconds = BeginTimedUnlock().Recipe.UnlockTime;
            Prefs.SetString("BXM_UNLOCKING_RECIPE_" + Timed, stored);

            Restart(folder);
            Click("OpenRecipes");
            Click("Next");
            Game.Run(0.5f);
            Assert.InRange(HalvaneRecipeUnlockManager.Me.GetTimeLeft(Timed).TotalSeconds, 0, seconds);

            Restart(folder, TimeSpan.FromSeconds(seconds + 1));
            Assert.True(RecipesManager.Me.GetRecipeTemplate(Timed)!.IsKnownRecipe());
        });

    [Fact]
    public void Until_the_clock_is_set_no_daily_reward_is_due_and_an_unlock_keeps_its_whole_wait()
    {
        // Port 0 lets the system choose a free port. The socket receives requests but nothing
        // answers them, so the clock stays unset until the game gives up waiting. It has to stay
        // open for the whole test.
        using var silentServer = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        Start(prepare: () =>
            TestSettings.Write($$"""{"{{Truetick.ServerSetting}}": "{{silentServer.Client.LocalEndPoint}}"}""")
        );

        var seconds = BeginTimedUnlock().Recipe.UnlockTime;
        Assert.Equal((false, DailyStage.Locked), (Truetick.Me.IsSettled, DailyProgress.StageOf(1)));

        Game.WaitUntil(() => Truetick.Me.IsSettled, "the clock to be set", seconds: 20);
        Assert.Equal(DailyStage.ToTake, DailyProgress.StageOf(1));
        // Up to 20 seconds may go by before the clock is set, so the wait may have shrunk by that
        // much but no more; setting the clock must not cut it short.
        Assert.InRange(HalvaneRecipeUnlockManager.Me.GetTimeLeft(Timed).TotalSeconds, seconds - 20, seconds);
    }

    [Fact]
    public void Coins_finish_a_timed_unlock_at_once()
    {
        Stats.premiumCoins = 100;
        var entry = BeginTimedUnlock();
        // The price follows the time left, so it is worked out while the wait is still running.
        var price = entry.CalculateUnlockCostForThisRecipe();

        Click("Finish", entry);

        Assert.Equal((true, 100 - price), (entry.Recipe.IsKnownRecipe(), Stats.PremiumCash));
    }

    [Fact]
    public void A_wait_of_more_than_a_day_counts_down_in_hours_and_keeps_the_day()
    {
        (Stats.XP, Stats.exp) = (Stats.GetMaxXPOnLevel(5), 5000);
        Click("OpenRecipes");
        Click("Next");
        var entry = Hub.RecipiesUI.GetItem(Timed);
        // 26 hours, 3 minutes and 30 seconds, set before the click so that the wait starts from
        // it. A format that dropped the day would show 02 and not 26; the pattern leaves the
        // seconds some room because half a second has already run.
        entry.Recipe.UnlockTime = 26 * 3600 + 3 * 60 + 30;
        Click("Unlock", entry);
        Game.Run(0.5f);

        Assert.Matches(@"^26:03:[0-3]\d$", entry.UnlockTimerText.Text);
    }

    /// <summary>
    /// Grants level and points enough for the timed recipe, opens its page and starts the unlock.
    /// The book is left open and the entry returned, so callers can go on clicking in it. The stage
    /// is asserted so that a refused unlock fails here.
    /// </summary>
    private HalvaneScrollItemRecipe BeginTimedUnlock()
    {
        (Stats.XP, Stats.exp) = (Stats.GetMaxXPOnLevel(5), 5000);
        Click("OpenRecipes");
        Click("Next");
        var entry = Hub.RecipiesUI.GetItem(Timed);
        Click("Unlock", entry);
        Assert.Equal(UnlockStage.InProgress, entry.currentStage);
        return entry;
    }
}
