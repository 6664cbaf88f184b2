/*
 * Checks the store from the ways into it, through its rows and tabs, to the purchase. The box
 * opens it on utensils and the pile of plates opens it in plates mode, while some tests call
 * OpenWindow directly to skip the walk. Rows are read from spawnedElements: food and plates are
 * paid from Cash, utensils from premium coins. A purchase is judged by the balance, by what is in
 * the hand and, for utensils, by the unlocked level. Opening, closing and changing tabs take time,
 * so waits stand between an action and its check.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Tests.Mobile;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Interface;

namespace Brindlemoor.Game.Tests.Screens;

public sealed class StoreWindowTests : WindowTest
{
    private GUIBoxOfStuff Store => Hub.boxOfStuff!;

    [Fact]
    public void The_box_of_stuff_opens_the_store_on_its_utensils_and_a_food_row_puts_the_food_into_the_hand_for_cash()
    {
        Game.Step();
        var bought = new List<Clickable>();
        // OnBuy belongs to the type and not to one store, so a handler left on it would outlive
        // this test. The finally block removes it even when an assertion fails.
        GUIBoxOfStuff.OnBuy += bought.Add;
        try
        {
            Cook.Use(Scene.FindAll<BoxOfStuff>().Single().SceneObject);
            Game.WaitUntil(() => Store.IsActive, "the store to open");
            Game.Run(1);
            Assert.Equal((GUIBoxOfStuff.UtensilsTab, false), (Store.storeTabs.CurrentTab, Store.PlatesModeOn));
            Assert.All(Store.spawnedElements, row => Assert.NotNull(row.UtensilDefinition));

            Click("store_tab_products", settle: 1.5f);
            // The first row that accepts a click is used, since a disabled one would leave the
            // hand empty.
            var row = Store.spawnedElements.First(row => row.button.Interactable);
            var food = (ProductGroup)row.Content!;
            // Read before the click, so that the price can be checked as a difference.
            float cash = Stats.Cash;
            Game.Hands.Click(row.button);
            Game.Run(0.5f);

            Assert.False(Store.IsActive);
            // The event passes the product that serves as the source, while the hand receives a
            // ProductPart, so the two are checked by different types.
            var source = Assert.IsAssignableFrom<Product>(Assert.Single(bought));
            Assert.Equal((food.id, cash - food.cost), (source.ID, Stats.Cash));
            Assert.IsAssignableFrom<ProductPart>(Held);
        }
        finally
        {
            GUIBoxOfStuff.OnBuy -= bought.Add;
        }
    }

    [Fact]
    public void A_row_that_cannot_be_bought_greys_its_name_and_one_that_can_shows_it_plainly()
    {
        Game.Step();
        Store.OpenWindow();
        Click("store_tab_products", settle: 1.5f);
        var row = Store.spawnedElements[0];
        var colourer = row.button.Get<GUIChangeTextColorIfThisObjectIsInteractable>()!;
        // If both colours were equal, the loop below would pass without proving anything.
        Assert.NotEqual(colourer.activeColor, colourer.disabledColor);
        // The third value checks the way back: a name once greyed must regain its colour.
        foreach (bool buyable in new[] { true, false, true })
        {
            row.button.Interactable = buyable;
            Game.Step();
            Assert.Equal(buyable ? colourer.activeColor : colourer.disabledColor, row.labelRich.Color);
        }
    }

    /// <summary>
    /// The same steps run for mouse, pad and touch, since Cook.Use goes through whichever device
    /// was started.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Touch)]
    public void The_pile_of_plates_at_the_pass_opens_the_store_on_its_plates_by_each_device_but_not_to_full_hands(
        DeviceKind device
    )
    {
        Start(device);
        Game.Step();
        var pile = Scene.FindAll<CheckoutPlateSpawner>().Single();

        Cook.Use(pile.SceneObject);
        Game.WaitUntil(() => Store.IsActive, "the store to open");
        Assert.True(Store.PlatesModeOn);
        // The store must be closed again before the second attempt, or its being open would say
        // nothing about full hands.
        Game.Hands.Press(Key.Escape);
        Game.Run(0.5f);
        Assert.False(Store.IsActive);

        // With something in hand the click is not for the pile.
        Cook.Use(Scene.FindAll<Container>().First(vessel => vessel.id == 16).SceneObject);
        Game.WaitUntil(() => Held is Container, "the pan in hand");
        Cook.Use(pile.SceneObject);
        Game.Run(0.5f);
        Assert.False(Store.IsActive);
    }

    /// <summary>
    /// Opening by the box is what matters here, because the walk to it and the opening may both
    /// take hold of Walking. The hold is checked as free beforehand, so one left at the end comes
    /// from this visit.
    /// </summary>
    [Fact]
    public void Closing_the_store_that_the_box_opened_lets_the_player_walk_and_look_again()
    {
        Game.Step();
        Assert.False(KitchenInput.Me.Walking.IsTaken);

        Cook.Use(Scene.FindAll<BoxOfStuff>().Single().SceneObject);
        Game.WaitUntil(() => Store.IsActive, "the store to open");
        Game.Run(1);
        Game.Hands.Press(Key.Escape);
        Game.Run(0.5f);

        Assert.False(Store.IsActive);
        // The text of Walking is given as the failure message, to help show what still holds it.
        Assert.False(KitchenInput.Me.Walking.IsTaken, KitchenInput.Me.Walking.ToString());
    }

    [Fact]
    public void Food_and_plate_rows_show_their_cash_price_and_a_plate_is_bought_without_any_utensil_level()
    {
        Game.Step();
        Store.OpenWindow();
        // Tab 0 holds the food, whose rows carry a ProductGroup as their content.
        Store.storeTabs.ShowStoreTabByNumber(0);
        Assert.NotEmpty(Store.spawnedElements);
        Assert.All(
            Store.spawnedElements,
            row => Assert.Equal(((ProductGroup)row.Content!).cost, row.DisplayedPrice, 0.01f)
        );
        // The food view is closed before the plates are opened, so the rows read next belong to
        // the plates.
        Store.CloseWindow();

        Store.OpenPlateCheckoutWindow();
        var plate = Store.spawnedElements.First();
        var template = (Container)plate.Content!;
        Assert.Equal((template.Cost, true), (plate.DisplayedPrice, plate.button.Interactable));
        // All three are noted before buying: cash must fall by the plate's cost, while utensil
        // levels and premium coins stay the same.
        var (levels, coins, cash) = (Stats.UnlockedUtensils.Count, Stats.PremiumCash, Stats.Cash);
        Store.MakePurchase(plate);
        Game.Step(2);

        var held = Assert.IsAssignableFrom<Container>(Held);
        Assert.Equal(template.id, held.id);
        Assert.Equal(
            (levels, coins, cash - template.Cost),
            (Stats.UnlockedUtensils.Count, Stats.PremiumCash, Stats.Cash)
        );
    }

    /// <summary>
    /// The two cases are opposites: no cash with plenty of coins buys, plenty of cash with no coins
    /// does not. A purchase that looked at the wrong balance would fail both.
    /// </summary>
    [Theory]
    [InlineData(0, 100000, true)]
    [InlineData(100000, 0, false)]
    public void A_utensil_row_takes_a_click_when_the_premium_coins_cover_its_next_level_whatever_the_cash(
        float cash,
        int coins,
        bool bought
    )
    {
        Game.Step();
        Store.OpenWindow();
        // A positive price is needed, because a row costing 0 would be bought without coins and
        // spoil the second case.
        var row = Store.spawnedElements.First(row => Stats.GetUtensilLevelPrice(row.UtensilDefinition!) > 0);
        // The balances are set after the window has opened, so the rows were first built under
        // other amounts.
        Stats.ForceSetCash(cash);
        Stats.premiumCoins = coins;
        int level = Stats.GetUtensilUnlockState(row.UtensilDefinition!).UnlockLevel;

        row.Click();
        Game.Run(0.5f);

        Assert.Equal(bought ? level + 1 : level, Stats.GetUtensilUnlockState(row.UtensilDefinition!).UnlockLevel);
        Assert.Equal(bought, Held is not null);
    }

    /// <summary>
    /// The price of the next level decides the label: below zero means that nothing is left to buy,
    /// zero can be had for free, and above zero is out of reach while the coins are at 0.
    /// </summary>
    [Fact]
    public void Every_utensil_row_shows_its_price_and_buy_or_says_why_it_cannot_be_bought()
    {
        Game.Step();
        Stats.premiumCoins = 0;
        Store.OpenWindow();
        Game.Step(2);
        Assert.All(
            Store.spawnedElements,
            row =>
            {
                int next = Stats.GetUtensilLevelPrice(row.UtensilDefinition!);
                string expected =
                    next < 0 ? "store_all_owned"
                    : next > 0 ? "store_short_of_coins"
                    : "store_buy";
                Assert.Equal(Localization.Get(expected), row.buyButtonLabel.Text);
                // Rows out of the list's view are not drawn at all, so what is set up to show is what counts.
                Assert.True(row.price.SceneObject.ActiveSelf && row.buyButtonLabel.SceneObject.ActiveSelf);
                // A row with no further level hides its cost, while a free one still shows it.
                Assert.Equal(next >= 0, row.price.costLabel.SceneObject.ActiveSelf);
                Assert.Equal(expected == "store_buy", row.button.Interactable);
            }
        );
        // Guards the check above: without at least one priced row, the short-of-coins case would
        // go untested.
        Assert.Contains(
            Store.spawnedElements,
            row => row.buyButtonLabel.Text == Localization.Get("store_short_of_coins")
        );

        Stats.premiumCoins = 100000;
        // Closing and opening again makes the rows reflect the new balance.
        Store.CloseWindow();
        Store.OpenWindow();
        Game.Step(2);
        var row = Store.spawnedElements.First(row => Stats.GetUtensilLevelPrice(row.UtensilDefinition!) > 0);
        Assert.Equal((Localization.Get("store_buy"), true), (row.buyButtonLabel.Text, row.button.Interactable));
        Assert.Contains(row.DisplayedPrice.ToString("F0"), row.price.costLabel.Text);
    }

    /// <summary>
    /// Stepping left from tab 0 must arrive at 3 and stepping right must return, so the tabs form a
    /// ring.
    /// </summary>
    [Fact]
    public void The_tabs_go_round_and_the_rows_are_sorted_and_linked_for_the_pad()
    {
        Game.Step();
        Store.OpenWindow();
        Store.storeTabs.ShowStoreTabByNumber(0);
        Store.storeTabs.SwitchLeft();
        Assert.Equal(3, Store.storeTabs.CurrentTab);
        Store.storeTabs.SwitchRight();
        Assert.Equal(0, Store.storeTabs.CurrentTab);

        Store.SortButtons(GUIBoxOfStuff.SortMode.PriceDescending);
        var rows = Store.spawnedElements;
        Assert.True(rows.Count > 2);
        Assert.Equal(rows.Select(row => row.DisplayedPrice).OrderDescending(), rows.Select(row => row.DisplayedPrice));
        // Index has to be renumbered after sorting, so it matches the row's place in the list.
        Assert.Equal(Enumerable.Range(0, rows.Count), rows.Select(row => row.Index));
        // The first and last rows link to themselves, which keeps the pad's focus from leaving the
        // list at either end.
        Assert.Same(rows[0].button, rows[0].button.SelectOnUp);
        Assert.Same(rows[^1].button, rows[^1].button.SelectOnDown);
        Assert.Same(rows[1].button, rows[0].button.SelectOnDown);

        // Price descending is the mode set above, and one step to the right from it gives Name.
        Store.SwitchSorting(isRight: true);
        Assert.Equal(GUIBoxOfStuff.SortMode.Name, GUIBoxOfStuff.CurrentSortMode);
    }

    /// <summary>
    /// The focus must be on the first row both on opening and after the tab changes, or the pad
    /// would have nothing to move from.
    /// </summary>
    [Fact]
    public void On_a_pad_the_focus_keeps_to_the_rows_and_the_shoulders_change_the_tab()
    {
        Start(DeviceKind.Gamepad).Step();
        Store.OpenWindow();
        Game.Step(2);
        Assert.Same(Store.spawnedElements[0].button.SceneObject, EventSystem.Current!.Selected);

        Press(PadButton.RightShoulder);
        Assert.Equal(0, Store.storeTabs.CurrentTab);
        Game.Run(0.5f);
        var rows = Store.spawnedElements;
        Assert.Same(rows[0].button.SceneObject, EventSystem.Current.Selected);
    }

    [Fact]
    public void By_finger_the_box_opens_the_store_and_a_tap_on_a_row_buys_it()
    {
        Start(DeviceKind.Touch).Step();
        Cook.Use(Scene.FindAll<BoxOfStuff>().Single().SceneObject);
        Game.WaitUntil(() => Store.IsActive, "the store to open");
        Game.Run(1);

        // The highlight is a child of the tab, so its parent is what the finger has to touch.
        Tap(Store.storeTabs.tabHighlights[0].Transform.Parent!.SceneObject);
        Game.Run(1.5f);
        var row = Store.spawnedElements[0];
        Tap(row.button.SceneObject);
        Game.Run(0.5f);

        Assert.False(Store.IsActive);
        Assert.Equal(((ProductGroup)row.Content!).id, Assert.IsAssignableFrom<ProductPart>(Held).ID);
    }

    /// <summary>
    /// The finger rests for two steps and lifts for two, so that touch and release are seen in
    /// separate frames.
    /// </summary>
    private void Tap(SceneNode control)
    {
        Inject.FingerDown(0, Hands.PointOn(control));
        Game.Step(2);
        Inject.FingerUp(0);
        Game.Step(2);
    }

    /// <summary>
    /// Down and up fall in separate steps, so the press is noticed before the release.
    /// </summary>
    private void Press(PadButton button)
    {
        Inject.PadButton(button, down: true);
        Game.Step();
        Inject.PadButton(button, down: false);
        Game.Step();
    }
}
