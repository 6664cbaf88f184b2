/*
 * Follows a player of the single-order flow, which stays on because no test here calls
 * BeginDayMode. The first test waits for the game to hand out an order and has the automatic Chef
 * cook it; the others place an order with Order or build bare cards, then act through buttons,
 * keys or direct calls. What the player would see is read from the main toolbar, and what was
 * earned or spent from the save or Stats.
 */
using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Cook;

namespace Brindlemoor.Game.Tests.Recipes;

public sealed class FirstOrderTests : OrderTest
{
    /// <summary>
    /// Looked up at each use, so it must be read only once the game has started, which Order sees
    /// to in the tests that use it.
    /// </summary>
    private static TVUI Toolbar => GUIKitchen.Me.MainToolbar;

    [Fact]
    public void ANewPlayerCooksTheFirstOrderIsRewardedAndGetsTheNext()
    {
        Game.WaitUntil(() => Orders.currentRecipes.Count == 1, "the first order", 32);

        var verdict = new Chef(Game).Make(Dishes.All.Single(dish => dish.Id == FirstRecipe));
        Game.Hands.Press(Key.Escape);
        Game.Run(1);

        Assert.InRange(verdict.stars, 9, 10);
        // Reading the save instead of the live Stats proves that the reward was written. The check
        // for more than zero below is needed because equal zeros would pass the comparison.
        var saved = SaveLoadManager.Me.Load(SaveNames.ProgressData, false)!.toSave.OfType<PlayerStats>().Single();
        Assert.Equal((verdict.xpReward, verdict.cpReward), (saved.XP, saved.GetCookingPoints()));
        Assert.True(saved.XP > 0 && saved.GetCookingPoints() > 0);
        Game.WaitUntil(() => Orders.currentRecipes.Count == 1, "the second order", 32);
    }

    [Fact]
    public void TheLoupeOpensTheDetailsWithSolidsAndSpicesApartAndEscapeClosesThem()
    {
        Order();
        Game.Step(2);

        GUIKitchen.Me.RecipesInGame.Button_Loupe();
        Game.Step(2);

        var list = Toolbar.recipeInfo.ingredientsInfo.ingredientsParent.Children.Where(row =>
            row.SceneObject.ActiveSelf
        );
        // The null is an active row without a TVUIIngredient: it parts the solids, here Steak,
        // from the spices, here Salt.
        Assert.Equal(["Steak", null, "Salt"], list.Select(row => row.Get<TVUIIngredient>()?.name.Text).Take(3));
        Assert.Contains("frying pan", Assert.Single(Toolbar.recipeInfo.spawnedComponents).ingredientsText.Text);

        // One press must close the details and go no further, so the main menu has to stay shut
        // too.
        Game.Hands.Press(Key.Escape);
        Assert.False(Toolbar.recipeInfo.SceneObject.ActiveSelf || MainMenu.Me.IsMainActive());
    }

    [Fact]
    public void TimeBoughtFromTheCardIsSoldOnce()
    {
        var order = Order();
        order.currentTime = TVUIOrderIcon.FreshSeconds;
        Game.Step(2);
        var icon = Toolbar.orders.SpawnedGroups[0].orderIcons[0];
        int coins = Stats.PremiumCash;

        Game.Hands.Click(icon.watchAdButton);
        Game.Run(0.5f);
        Game.Hands.Click(Scene.Find<HalvanePopUpTwoButtons>()!.Btn1);
        // The first purchase goes through the card's button and the pop-up; this second request
        // for the same card must change nothing. Sold once, the time costs 4 coins and adds 360;
        // sold twice, it would be 8 and 720.
        Toolbar.orders.PremiumPayClick(icon);

        Assert.Equal(order.estimatedTime + 360, order.fullTime);
        Assert.Equal(order.fullTime - TVUIOrderIcon.FreshSeconds, order.RemainingTime, tolerance: 1);
        Assert.Equal(coins - 4, Stats.PremiumCash);
    }

    [Fact]
    public void APickedPageSendsTheOneInHandBack()
    {
        // Touching Game starts it, which has to happen before scene objects are made and Player.Me
        // is used.
        _ = Game;
        var pages = new[] { Vector3.Up, Vector3.One }
            .Select(place =>
            {
                var page = new SceneObject("Card").Add<Order>();
                page.Transform.Position = place;
                return page;
            })
            .ToList();

        foreach (var page in pages)
        {
            page.OnLeftClick();
            Game.Run(0.3f);
        }

        // Picking the second page must return the first to the exact place it was taken from,
        // since the left hand holds one page at a time.
        Assert.Equal(Vector3.Up, pages[0].Transform.Position);
        Assert.Same(Player.Me.leftHand, pages[1].Transform.Parent);
    }
}
