/*
 * Follows orders through their life: how they are called, extended, given up, served, cancelled
 * and upgraded, and how the screens and the saved progress keep up. Tests get an order from Order
 * or let the game bring one, then move it on by running time, clicking buttons or calling Orders.
 * Orders, Stats and the interface are shared within a test, so an order has to be ended before a
 * test can count on the next one standing alone. The last tests cover the wording of times,
 * instructions and descriptions.
 */
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Stage = Brindlemoor.Game.Recipes.Recipe.RecipeTimeStage;

namespace Brindlemoor.Game.Tests.Recipes;

public sealed class SingleOrderTests : OrderTest
{
    /// <summary>
    /// Looked up on each use rather than kept in a field, so it follows whichever GUIKitchen is
    /// current.
    /// </summary>
    private static HalvanePopUpManager PopUps => GUIKitchen.Me.halvanePopUpManager;

    private static TVUI Toolbar => GUIKitchen.Me.MainToolbar;

    [Fact]
    public void TheFirstOrderComesByItselfAndShowsOnEveryScreen()
    {
        Game.WaitUntil(() => Orders.currentRecipes.Count > 0, "the first order", 32);
        Game.Step(2);

        Assert.Equal(FirstRecipe, Assert.Single(Orders.currentRecipes).ID);
        Assert.Equal(2, TVUI.all.Count);
        Assert.All(TVUI.all, screen => Assert.Equal(1, screen.orders.Count));
        // The card that calls an order is hidden while one is running; it must show again once the
        // last order has ended.
        Assert.False(Toolbar.BtnPause.ActiveSelf);
    }

    [Fact]
    public void PressingThePauseCardCallsOneOrderAtOnce()
    {
        Tick();
        Game.Hands.Click(Toolbar.BtnPause);
        var order = Assert.Single(Orders.currentRecipes);

        // Running on for 31 seconds shows that calling an order by hand leaves no second,
        // automatic one to follow shortly after.
        Game.Run(31);

        Assert.Same(order, Assert.Single(Orders.currentRecipes));
        Assert.Equal(31, order.currentTime, tolerance: 0.5);
    }

    [Fact]
    public void ANewRecipeIsOrderedNextAndNoDishComesTwiceInARow()
    {
        Learn(SecondRecipe);
        List<int> ordered = [];
        for (int i = 0; i < 4; i++)
        {
            // Serving the order at the end of each round empties the list, so index 0 is the newly
            // called dish in the next round.
            Orders.NewDishWithWages();
            ordered.Add(Orders.currentRecipes[0].ID);
            Serve(Orders.currentRecipes[0], 8);
        }

        // The newly learned recipe goes first, and from then on the two must alternate.
        Assert.Equal([SecondRecipe, FirstRecipe, SecondRecipe, FirstRecipe], ordered);
    }

    [Fact]
    public void AnOrderThatRunsOutCanBeExtendedAndThenGivenUp()
    {
        var order = Order();
        int coins = Stats.PremiumCash;

        // The first button buys time for 4 premium coins: the order goes back to STARTED with
        // about 360 seconds left. The second button, pressed after time runs out again, gives the
        // order up.
        RunOut(order).Btn1.Click();
        Game.Run(1);
        Assert.Equal(Stage.STARTED, order.timeStage);
        Assert.Equal(360, order.RemainingTime, tolerance: 2);
        Assert.Equal(coins - 4, Stats.PremiumCash);

        RunOut(order).Btn2.Click();
        Game.Run(1);
        Assert.True(GUIKitchen.Me.Summary.SceneObject.ActiveInHierarchy);
        // The summary of the failed order is closed before the list of orders is checked, and the
        // extra 1.5 seconds let the closing run its course.
        GUIKitchen.Me.Summary.Button_Close();
        Game.Run(1.5f);

        Assert.Empty(Orders.currentRecipes);
        Assert.True(Assert.Single(Stats.recipesHistory) is { failed: true, finalScore: 0, profit: 0 });
        Assert.True(Toolbar.BtnPause.ActiveSelf);
    }

    [Fact]
    public void NoTimeIsOfferedForADishAlreadyOnItsWay()
    {
        var order = Order();
        (order.currentTime, order.duringCheckout) = (order.estimatedTime, true);

        Tick();

        Assert.False(PopUps.IsAnyPopupOpen());
    }

    [Fact]
    public void SilentCancellingLeavesNoTraceAndAnOrderEndsOnlyOnce()
    {
        var cancelled = Order();
        Orders.CancelAllActiveRecipes(silent: true);
        // Ending an order that is already cancelled or served returns an empty result and must add
        // neither history nor fame.
        Assert.Empty(Orders.EndRecipe(cancelled, failured: false));
        Assert.Empty(Stats.recipesHistory);

        var served = Order();
        Serve(served, 8);
        int fame = Stats.fame;
        Assert.Empty(Orders.EndRecipe(served, failured: false));

        Assert.Single(Stats.recipesHistory);
        Assert.Equal(fame, Stats.fame);
    }

    [Fact]
    public void GroupsHoldThreeOrdersAndComeBackFromThePoolAsNew()
    {
        // Family orders are shown and cancelled first so that used groups go back to the pool. The
        // step between lets the toolbar build a group before it is released.
        for (int family = 0; family < 6; family++)
        {
            Order(familyId: family);
            Game.Step();
            Orders.CancelAllActiveRecipes(silent: true);
        }

        for (int i = 0; i < 4; i++)
            Order();

        // Four orders without a family fill one group of three and open a second. Neither may keep
        // the family mark or outline from its earlier use.
        Assert.Equal([3, 1], Toolbar.orders.SpawnedGroups.Select(group => group.OrdersCount));
        Assert.All(
            Toolbar.orders.SpawnedGroups,
            group => Assert.False(group.IsFamilyGroup || group.outline.ActiveSelf)
        );
    }

    [Fact]
    public void AnUpgradeReplacesTheLiveOrderForNothingAndOutlastsTwoSaves()
    {
        var old = Order();
        old.currentTime = 100;
        Template(FirstRecipe).UpgradeID = SecondRecipe;

        Orders.Book.UpgradeRecipe(Template(FirstRecipe), payCP: false);

        // The replacement takes over the 100 seconds already spent, and the swap counts neither as
        // a finished order nor as a sale.
        Assert.True(Assert.Single(Orders.currentRecipes) is { ID: SecondRecipe, currentTime: 100 });
        Assert.Empty(Stats.recipesHistory);
        Assert.Empty(Stats.DailyCash);

        // The second round saves what the first one loaded, which catches an upgrade that survives
        // one reload but is lost when written again.
        for (int i = 0; i < 2; i++)
        {
            SaveProgress();
            ReloadProgress();
        }
        Assert.Equal([SecondRecipe], Orders.knownRecipes.Select(recipe => recipe.ID));
    }

    /// <summary>
    /// Zero is written with a minus sign, as only times above it go without. Whole hours are
    /// dropped: 3725 seconds are 62 minutes and 5 seconds, shown as 2:05.
    /// </summary>
    [Theory]
    [InlineData(0, "-0:00")]
    [InlineData(75, "1:15")]
    [InlineData(-75, "-1:15")]
    [InlineData(3725, "2:05")]
    public void TimesReadAsMinutesAndSeconds(float seconds, string text) =>
        Assert.Equal(text, Recipe.TimeToMinuteString(seconds));

    [Fact]
    public void InstructionsFillTheirPlaceholdersInOrder()
    {
        _ = Game;
        // There are two values for three placeholders, so [x3] must be left as it is. A value that
        // is a text key, such as product_21, is replaced by its localized name, while [2 g] is
        // kept literally.
        var part = new InstructionPart
        {
            Prefix = "1. ",
            LocId = "Add [x1] of [x2] and [x3].",
            XValues = ["[2 g]", "product_21"],
            XValuesColors = [TextColor.Green, TextColor.Orange],
            AddNewLine = true,
        };

        Assert.Equal(
            "1. Add <color=#008000FF>[2 g]</color> of <color=#DB8919FF>Tomato</color> and [x3]. \n",
            part.GenerateFormattedText()
        );
    }

    [Fact]
    public void A_label_that_shows_a_description_follows_its_steps_as_they_are_worded_again()
    {
        _ = Game;
        var description = new RecipeDescription
        {
            RecipeComponents = [new() { ComponentNameId = "product_21", Instructions = [new() { LocId = "Cut it." }] }],
        };
        var label = new SceneObject("Description").Add<Label>();
        label.SceneObject.Add<DisplayDescription>().recipeDescription = description;
        string rule = $"\n{new string('-', 69)}\n";

        Game.Step();
        // Only the component's name shows at first; the step appears after Reload words it and one
        // more step of the game refreshes the label.
        Assert.Equal($"Tomato{rule}{rule}", label.Text);

        description.RecipeComponents[0].Reload();
        Game.Step();
        Assert.Equal($"Tomato{rule}Cut it. {rule}", label.Text);
    }

    /// <summary>
    /// Uses up the order's time and returns the offer that opens. The filter on ActiveSelf passes
    /// over closed pop-ups that are still listed, and Single fails if two offers are open at once.
    /// </summary>
    private HalvanePopUpTwoButtons RunOut(Recipe order)
    {
        order.currentTime = order.estimatedTime;
        Game.WaitUntil(PopUps.IsAnyPopupOpen, "the offer of more time");
        Game.Run(0.5f);
        return PopUps.PopUps.OfType<HalvanePopUpTwoButtons>().Single(popUp => popUp.SceneObject.ActiveSelf);
    }
}
