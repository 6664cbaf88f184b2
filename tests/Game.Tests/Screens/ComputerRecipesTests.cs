/*
 * Drives the recipes window as a player would, by mouse, pad or touch, and checks the points, the
 * known recipes and the entries shown. Most tests set level and points with Afford, sit down with
 * OpenWindow, then act through Choose, Tap or Press, which let game time pass so that delayed work
 * is done before the asserts. Afford comes before OpenWindow, so the window opens on the intended
 * state. Two recipes serve most cases: Instant is known soon after it is bought, Timed only after
 * a wait measured on the host's clock.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Tests.Mobile;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Screens;

/// <summary>The computer's recipes window: its two tabs, a recipe's page, and buying, by each device.</summary>
public sealed class ComputerRecipesTests : WindowTest
{
    /// <summary>
    /// Costs 10 points and needs level 2, which the refusal cases below rely on.
    /// </summary>
    private const int Instant = 2002;
    /// <summary>
    /// Has a waiting time of about five minutes, so a purchase of it can be watched while it is
    /// under way.
    /// </summary>
    private const int Timed = 2005;

    private static ScreenGUI Computer => ScreenGUI.Me;

    private static ScreenGUIRecipes Window => Computer.allWindows.OfType<ScreenGUIRecipes>().Single();

    private static ScreenGUIRecipesList List => Window.list;

    private static Recipe RecipeOf(int id) => RecipesManager.Me.GetRecipeTemplate(id)!;

    /// <summary>
    /// Looks through both tabs, so a test need not know where the recipe stands. Single fails when
    /// the recipe has no entry, or has one in each list.
    /// </summary>
    private static ScreenGUIRecipeButton EntryOf(int id) =>
        List.notOwnedButtons.Concat(List.ownedButtons).Single(entry => entry.Recipe?.ID == id);

    /// <summary>Sits down at the computer and opens the window on its tile.</summary>
    private void OpenWindow()
    {
        Game.Run(1.5f);
        Cook.Use(Computer.starter);
        // The view being active is not enough: the stand must also have finished locking before a
        // tile is chosen.
        Game.WaitUntil(() => Computer.IsActive && !Stand.LockedStand.locking, "the view on the screen", 2);
        Game.Run(0.3f);
        Choose(Control("computer_tile_recipes"));
        Assert.True(Window.IsActive);
    }

    /// <summary>
    /// The run after the press covers the delay of a purchase or a page change. Tests that need two
    /// presses in quick succession call Cook.Choose directly instead.
    /// </summary>
    private void Choose(SceneNode element)
    {
        Cook.Choose(element);
        Game.Run(0.7f);
    }

    /// <summary>
    /// Hidden and disabled controls are passed over, so a control on the tab that is not showing
    /// counts as missing. The exception names it, which tells more than a null reference later on.
    /// </summary>
    private static Selectable Control(string name, SceneNode? within = null) =>
        (within ?? Computer).GetAllInChildren<Selectable>().Find(each => each.Name == name && each.IsActiveAndEnabled)
        ?? throw new InvalidOperationException($"No {name} shows on the computer.");

    /// <summary>
    /// XP decides the level and exp holds the points to spend. A level begins where the one before
    /// ends, so level 2 takes the maximum XP of level 1, and level 1 starts from 0.
    /// </summary>
    private void Afford(int level, int points) =>
        (Stats.XP, Stats.exp) = (level <= 1 ? 0 : Stats.GetMaxXPOnLevel(level - 1), points);

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Touch)]
    public void A_recipe_bought_on_the_tab_to_buy_is_paid_once_and_joins_the_menu_tab(DeviceKind device)
    {
        Start(device);
        Game.Run(0.2f);
        Afford(level: 2, points: 25);
        OpenWindow();
        Assert.Equal("25", Window.pointsText.Text);
        Assert.DoesNotContain(List.ownedButtons, entry => entry.Recipe?.ID == Instant);

        Choose(Control("computer_recipes_new_tab"));
        Assert.True(List.lastListIndicator);
        var entry = EntryOf(Instant);
        Assert.Equal("10", entry.buyRecipeButton.costValue.Text);
        // Level 2 and 25 points meet both conditions, so the green face of the button shows.
        Assert.True(entry.buyRecipeButton.buyGreen.ActiveSelf);
        // Two quick presses: the second finds the recipe on its way, or known, and pays nothing.
        Cook.Choose(entry.buyRecipeButton.buyButton);
        Cook.Choose(entry.buyRecipeButton.buyButton);
        Game.Run(0.5f);

        // 25 - 10 = 15; a second payment would have left 5.
        Assert.Equal(15, Stats.GetCookingPoints());
        Assert.True(RecipeOf(Instant).IsKnownRecipe());
        // The entry may still be in the list but switched off, so a match needs both the recipe
        // and an active object.
        Assert.DoesNotContain(List.notOwnedButtons, each => each.Recipe?.ID == Instant && each.SceneObject.ActiveSelf);
        // By pad the focus has left the buy button for the card's picture, where the second press opens a page.
        if (Window.recipeInfo.IsActive)
            Window.BackFromDetails();
        Choose(Control("computer_recipes_owned_tab"));
        Assert.Contains(List.ownedButtons, each => each.Recipe?.ID == Instant && each.SceneObject.ActiveSelf);
        Assert.Equal("15", Window.pointsText.Text);
    }

    [Fact]
    public void A_plain_buy_control_shows_the_price_greys_while_the_recipe_is_out_of_reach_and_pays_once()
    {
        Game.Run(0.2f);
        Afford(level: 1, points: 25);
        var button = new SceneObject("Buy").Add(new Button());
        var cost = new SceneObject("Cost").Add(new Label());
        var icon = new SceneObject("Currency").Add(new Image());
        // The control is built from loose objects outside the window, which is why the test calls
        // Update itself to refresh the colour and the button.
        var control = new RecipeBuyButton(RecipeOf(Instant), button, cost, icon);
        int bought = 0;
        control.OnBuy += () => bought++;

        Assert.Equal("10", cost.Text);
        control.Update();
        // The 25 points would pay the price of 10, but level 1 is too low, so the click that
        // follows changes nothing.
        Assert.Equal((RecipeBuyButton.CannotBuyColor, false), (icon.Color, button.Interactable));
        button.Click();
        Assert.Equal((25, 0), (Stats.GetCookingPoints(), bought));

        Afford(level: 2, points: 25);
        control.Update();
        Assert.Equal((RecipeBuyButton.CanBuyColor, true), (icon.Color, button.Interactable));
        // The level is now reached as well: the click pays 10, raises OnBuy once and hides the
        // button.
        button.Click();
        Assert.Equal((15, 1), (Stats.GetCookingPoints(), bought));
        Assert.True(RecipeOf(Instant).IsKnownRecipe());
        Assert.False(button.SceneObject.ActiveSelf);

        var forKnown = new SceneObject("Buy again").Add(new Button());
        // For a recipe that is already known the button is hidden on construction, without an
        // Update.
        _ = new RecipeBuyButton(RecipeOf(Instant), forKnown, new SceneObject("Cost").Add(new Label()), icon);
        Assert.False(forKnown.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The first row has points to spare but is a level short; the second has the level but 9
    /// points against a price of 10. The last value is the number that the message has to name.
    /// </summary>
    [Theory]
    [InlineData(1, 100, "computer_recipes_refused_level", "2")]
    [InlineData(2, 9, "computer_recipes_refused_points", "10")]
    public void A_purchase_that_the_level_or_the_points_do_not_reach_is_refused_with_a_word_and_costs_nothing(
        int level,
        int points,
        string reasonKey,
        string shown
    )
    {
        Game.Run(0.2f);
        Afford(level, points);
        OpenWindow();
        Choose(Control("computer_recipes_new_tab"));
        var entry = EntryOf(Instant);
        Assert.True(entry.buyRecipeButton.buyRed.ActiveSelf);

        Choose(entry.buyRecipeButton.buyButton);

        Assert.Equal(points, Stats.GetCookingPoints());
        Assert.False(RecipeOf(Instant).IsKnownRecipe());
        // Checked besides the recipe not being known, since a purchase that had merely begun its
        // wait would not show there.
        Assert.False(HalvaneRecipeUnlockManager.Me.IsUnlockInProgress(Instant));
        Assert.True(Window.refusal!.SceneObject.ActiveInHierarchy);
        Assert.Equal(string.Format(Localization.Get(reasonKey), shown), Window.refusal.mainText.Text);
        // Choose has already used up part of the message's time, so running the full length takes
        // it past its end.
        Game.Run(ScreenGUIRecipes.RefusalSeconds);
        Assert.False(Window.refusal.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_known_recipe_offers_no_purchase_and_its_control_refuses_one()
    {
        Game.Run(0.2f);
        Afford(level: 10, points: 1000);
        OpenWindow();
        var known = List.ownedButtons[0];
        Assert.False(known.buyRecipeButton.buyButton.SceneObject.ActiveSelf);
        Assert.False(known.buyRecipeButton.costValue.SceneObject.ActiveSelf);

        // The button is hidden for a known recipe, so the purchase is called directly to show that
        // the method itself refuses as well, with ample level and points.
        known.buyRecipeButton.BuyDelayed();
        Game.Run(0.5f);

        Assert.Equal(1000, Stats.GetCookingPoints());
        Assert.Equal(Localization.Get("computer_recipes_refused_known"), Window.refusal!.mainText.Text);
    }

    [Fact]
    public void A_timed_purchase_counts_down_can_be_hurried_and_moves_the_recipe_across_when_it_arrives()
    {
        Game.Run(0.2f);
        Afford(level: 5, points: 300);
        OpenWindow();
        Choose(Control("computer_recipes_new_tab"));
        var entry = EntryOf(Timed);
        Choose(entry.buyRecipeButton.buyButton);

        // The points are taken when the wait begins, not when the recipe arrives.
        Assert.Equal(300 - RecipeOf(Timed).UnlockCost, Stats.GetCookingPoints());
        Assert.False(entry.buyRecipeButton.costValue.SceneObject.ActiveSelf);
        Assert.True(entry.UnlockDelayTime.SceneObject.ActiveSelf && !entry.buyRecipeButton.buyButton.Interactable);
        // The wait reads as hours, minutes and seconds; a moment after the purchase it stands at
        // five minutes or just under.
        Assert.Matches(@"^00:0[45]:\d\d$", entry.UnlockDelayTime.Text);
        var before = HalvaneRecipeUnlockManager.Me.GetTimeLeft(Timed);
        Choose(entry.TemporaryButton);
        // The difference holds both the time cut by the button and the moments that pass while
        // Choose runs, hence a range and not an exact number.
        Assert.InRange((before - HalvaneRecipeUnlockManager.Me.GetTimeLeft(Timed)).TotalSeconds, 29, 32);

        // The wait follows the host's clock, so moving it on by the full waiting time is more than
        // enough, as part of it has already gone. The short run lets the game notice.
        Game.Host.UtcNow += TimeSpan.FromSeconds(RecipeOf(Timed).UnlockTime);
        Game.Run(0.5f);

        Assert.True(RecipeOf(Timed).IsKnownRecipe());
        Assert.DoesNotContain(List.notOwnedButtons, each => each.Recipe?.ID == Timed);
        // The recipe that was not bought must stay on the tab: only the one that arrived moves.
        Assert.Contains(List.notOwnedRecipes, recipe => recipe.ID == Instant);
    }

    [Fact]
    public void A_wait_of_more_than_a_day_counts_down_in_hours_and_keeps_the_day()
    {
        Game.Run(0.2f);
        Afford(level: 5, points: 300);
        // 26 hours, 3 minutes and 30 seconds, set before the purchase starts the wait. A display
        // that left out the day would read 02 instead of 26.
        RecipeOf(Timed).UnlockTime = 26 * 3600 + 3 * 60 + 30;
        OpenWindow();
        Choose(Control("computer_recipes_new_tab"));
        var entry = EntryOf(Timed);
        Choose(entry.buyRecipeButton.buyButton);
        Game.Run(0.5f);

        // The tens of the seconds may be 0 to 3, because some of the 30 seconds pass before the
        // text is read.
        Assert.Matches(@"^26:03:[0-3]\d$", entry.UnlockDelayTime.Text);
    }

    [Fact]
    public void The_window_opens_on_the_menu_tab_and_switching_tabs_builds_nothing_again()
    {
        OpenWindow();
        Choose(Control("computer_recipes_new_tab"));
        // ToList takes a snapshot, so the later comparison is with the entries of this moment and
        // not with the live list itself.
        var toBuy = List.notOwnedButtons.ToList();
        Choose(Control("computer_recipes_owned_tab"));
        var known = List.ownedButtons.ToList();
        Choose(Control("computer_recipes_new_tab"));

        Assert.Equal(toBuy, List.notOwnedButtons);
        Assert.Equal(RecipesManager.Me.lockedRecipes, List.notOwnedButtons.Select(entry => entry.Recipe));
        // The entries of the other tab are kept and only switched off, which is what makes
        // returning to it cheap.
        Assert.All(known, entry => Assert.False(entry.SceneObject.ActiveSelf));
        Assert.True(List.notOwnedButtonSwitcher.ObjectsActiveAtSelect[0].ActiveSelf);

        Press(MouseButton.Right);
        Assert.False(Window.IsActive);
        Choose(Control("computer_tile_recipes"));
        // The indicator is true for the tab to buy, so false here means the window has forgotten
        // that tab and opened on the menu, still with the entries built before.
        Assert.False(List.lastListIndicator);
        Assert.Equal(known, List.ownedButtons);
        Assert.True(List.ownedButtons.TrueForAll(entry => entry.SceneObject.ActiveSelf));
    }

    [Fact]
    public void By_pad_the_D_pad_steps_the_cards_row_by_row_also_back_up_to_a_row_scrolled_out_of_sight()
    {
        Start(DeviceKind.Gamepad);
        OpenWindow();
        Choose(Control("computer_recipes_new_tab"));
        var cards = List.notOwnedButtons;
        // The cards stand in two columns, so eight cards make four rows and the left column has
        // the indexes 0, 2, 4 and 6.
        Assert.True(cards.Count >= 8, "The test needs four rows of cards.");
        EventSystem.Current!.Selected = cards[0].details.SceneObject;
        Game.Run(0.3f);

        // Down the left column, and back up it: the list scrolls, and the rows above go out of sight.
        int[] path = [2, 4, 6, 4, 2, 0];
        // The first three taps go down to card 6, the other three back up to card 0. Steps of two
        // show that the focus stays in its column.
        for (int step = 0; step < path.Length; step++)
        {
            Tap(step < 3 ? PadButton.DPadDown : PadButton.DPadUp);
            Assert.Same(cards[path[step]].details.SceneObject, EventSystem.Current.Selected);
        }
        // The buy buttons form a column of their own.
        Tap(PadButton.DPadRight);
        Assert.Same(cards[0].buyRecipeButton.buyButton.SceneObject, EventSystem.Current.Selected);
        Tap(PadButton.DPadDown);
        Tap(PadButton.DPadDown);
        Tap(PadButton.DPadUp);
        // Two rows down and one up from card 0 ends in the second row, which is card 2.
        Assert.Same(cards[2].buyRecipeButton.buyButton.SceneObject, EventSystem.Current.Selected);
        // Above the first row, the focus goes on to the tabs.
        Tap(PadButton.DPadUp);
        Tap(PadButton.DPadUp);
        Assert.Contains(
            EventSystem.Current.Selected?.Name,
            new[] { "computer_recipes_new_tab", "computer_recipes_owned_tab" }
        );
    }

    [Fact]
    public void By_pad_a_second_A_after_a_purchase_buys_nothing_the_player_did_not_choose()
    {
        Start(DeviceKind.Gamepad);
        Game.Run(0.2f);
        // Far more points and a higher level than Instant needs, so a stray second purchase is
        // less likely to go unnoticed by being refused.
        Afford(level: 10, points: 5000);
        OpenWindow();
        Choose(Control("computer_recipes_new_tab"));
        var cards = List.notOwnedButtons;
        int place = cards.FindIndex(card => card.Recipe?.ID == Instant);
        Assert.True(place >= 0 && place < cards.Count - 1, "The test needs a card after the one bought.");
        // Once the bought card leaves the list, the one after it may take its place under the
        // focus, so this is the recipe a second press could buy.
        var next = cards[place + 1].Recipe!;
        EventSystem.Current!.Selected = cards[place].buyRecipeButton.buyButton.SceneObject;
        Game.Run(0.3f);

        Tap(PadButton.A);
        Assert.True(RecipeOf(Instant).IsKnownRecipe());
        int left = Stats.GetCookingPoints();
        Tap(PadButton.A);

        Assert.Equal(left, Stats.GetCookingPoints());
        // Both are needed: a recipe with a waiting time would be under way without being known
        // yet.
        Assert.False(next.IsKnownRecipe() || HalvaneRecipeUnlockManager.Me.IsUnlockInProgress(next.ID));
        // No buy button may hold the focus after the purchase, yet something must be selected, or
        // the pad would have nowhere to move from.
        Assert.DoesNotContain(cards, card => card.buyRecipeButton.buyButton.HasFocus);
        Assert.NotNull(EventSystem.Current.Selected);
    }

    /// <summary>
    /// The press is held for three steps and then let go, and the run after it gives focus,
    /// scrolling and purchases time to settle before the caller looks.
    /// </summary>
    private void Tap(PadButton button)
    {
        Inject.PadButton(button, true);
        Game.Step(3);
        Inject.PadButton(button, false);
        Game.Run(0.4f);
    }

    [Fact]
    public void A_tutorial_step_rings_a_recipes_card_or_its_buy_button_and_takes_the_ring_off_again()
    {
        OpenWindow();
        Choose(Control("computer_recipes_new_tab"));
        var entry = EntryOf(Instant);
        var other = List.notOwnedButtons.First(each => each != entry);
        var step = new SceneObject("Step").Add<BXTSHighlightRecipe>();
        // Reads the state in the hierarchy, so a ring that is on under a hidden parent does not
        // count.
        bool Ringed(SceneObject? ring) => ring!.ActiveInHierarchy;

        (step.recipeID, step.on, step.highlightBuyButton) = (Instant, true, false);
        // Without highlightBuyButton the step rings the card and leaves the button's ring off.
        step.Apply();
        Assert.Equal((true, false), (Ringed(entry.tutorialHighlight), Ringed(entry.buyRecipeButton.tutorialHighlight)));
        step.highlightBuyButton = true;
        step.Apply();
        Assert.True(Ringed(entry.buyRecipeButton.tutorialHighlight));
        Assert.False(Ringed(other.tutorialHighlight) || Ringed(other.buyRecipeButton.tutorialHighlight));

        // Apply is called once for each target, as highlightBuyButton decides which ring a call is
        // about: first the button's is taken off, then the card's.
        step.on = false;
        step.Apply();
        step.highlightBuyButton = false;
        step.Apply();
        Assert.Equal(
            (false, false),
            (Ringed(entry.tutorialHighlight), Ringed(entry.buyRecipeButton.tutorialHighlight))
        );
    }

    [Fact]
    public void A_recipes_page_opens_from_its_card_and_a_right_click_goes_back_then_closes()
    {
        OpenWindow();
        var entry = List.ownedButtons[0];
        Choose(Control("Details", entry));

        // The page and the list take turns: the list's object is off while a page is open and
        // comes back with the first right click. The second click closes the window but leaves the
        // computer on.
        Assert.True(Window.recipeInfo.IsActive && !List.SceneObject.ActiveSelf);
        Assert.Equal(Localization.Get(entry.Recipe!), Window.recipeInfo.recipeInfo.name.Text);
        Assert.NotEmpty(Window.recipeInfo.recipeInfo.spawnedComponents);

        Press(MouseButton.Right);
        Assert.True(Window.IsActive && List.SceneObject.ActiveSelf && !Window.recipeInfo.IsActive);
        Press(MouseButton.Right);
        Assert.False(Window.IsActive);
        Assert.True(Computer.IsActive);
    }

    [Fact]
    public void Opening_the_window_leaves_the_fame_as_it_was_even_at_the_top()
    {
        Game.Run(0.2f);
        // The last index, where no further fame level follows for the window to look up. Fame is
        // set to exactly that level's minimum, so any change in either direction would show.
        int top = Constants.Me.fameInfos.Count - 1;
        Stats.fameLevel = top;
        Stats.fame = Constants.Me.fameInfos[top].minFame;

        OpenWindow();

        Assert.Equal((top, Constants.Me.fameInfos[top].minFame), (Stats.fameLevel, Stats.fame));
        // The mask covers five stars, so the level is divided by 5 to give the filled part.
        Assert.Equal(top / 5f, Window.fameStarsMask.FillAmount, 0.001f);
    }

    [Fact]
    public void An_entry_marks_its_tier_among_the_tiers_of_its_upgrades()
    {
        Game.Run(0.2f);
        var (first, second, third) = (
            RecipeOf(Instant).GetInstance(),
            RecipeOf(2003).GetInstance(),
            RecipeOf(2004).GetInstance()
        );
        (first.ID, second.ID, third.ID) = (9001, 9002, 9003);
        (first.UpgradeID, second.UpgradeID) = (second.ID, third.ID);
        (first.UpgradeTier, second.UpgradeTier, third.UpgradeTier) = (1, 2, 3);
        // The three are instances with their own IDs, linked 9001 to 9002 to 9003 by UpgradeID.
        // They join the recipe list before the window opens, so that the links can be followed
        // from it.
        RecipesManager.Me.recipes = [.. RecipesManager.Me.recipes, first, second, third];
        OpenWindow();
        var entry = List.ownedButtons[0];

        // The second of three tiers gives two gold marks and one plain, so the entry has to follow
        // the chain both back to the first tier and on to the third.
        entry.SetData(second, (_, _) => { }, () => { });
        Assert.Equal(
            [true, true, false],
            entry.spawnedLevelIcons.Select(mark => mark.Name.StartsWith("Gold", StringComparison.Ordinal))
        );
        // The same entry is filled again with a recipe outside the chain, so the marks of the
        // former one must not stay visible.
        entry.SetData(RecipeOf(Instant), (_, _) => { }, () => { });
        Assert.False(entry.levelsGrid.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void An_entry_whose_recipe_has_a_next_tier_opens_that_tiers_page_from_its_upgrade_button(DeviceKind device)
    {
        Start(device);
        Game.Run(0.2f);
        var (first, second) = (RecipeOf(Instant).GetInstance(), RecipeOf(2003).GetInstance());
        (first.ID, second.ID, first.UpgradeID) = (9001, 9002, 9002);
        (first.UpgradeTier, second.UpgradeTier) = (1, 2);
        RecipesManager.Me.recipes = [.. RecipesManager.Me.recipes, first, second];
        // Only the first tier is known. The second is in the list of all recipes alone, so its
        // page must open for a recipe that has not been bought.
        RecipesManager.Me.knownRecipes.Add(first);
        OpenWindow();

        var plain = List.ownedButtons.First(entry => entry.Recipe is { } recipe && !recipe.IsUpgradable());
        Assert.False(plain.upgradeInfoButton!.SceneObject.ActiveSelf);
        Choose(EntryOf(9001).upgradeInfoButton!);

        Assert.True(Window.recipeInfo.IsActive);
        Assert.Equal(9002, Window.recipeInfo.recipeInfo.Recipe?.ID);
        Assert.False(List.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_new_day_builds_the_open_window_again_and_leaves_the_tiles_when_none_is_open()
    {
        Game.Run(1.5f);
        // With no window open the refresh must leave the tiles showing.
        Computer.RefreshOpened();
        Assert.True(Computer.basicScreenMenu.SceneObject.ActiveSelf);

        OpenWindow();
        Choose(Control("computer_recipes_new_tab"));
        Computer.RefreshOpened();
        // The window stays open, but being built again puts it back on the menu tab, although the
        // tab to buy was chosen before.
        Assert.True(Window.IsActive && !List.lastListIndicator);
        Assert.False(Computer.basicScreenMenu.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_developer_finds_the_tile_that_orders_any_dish(bool developer)
    {
        // The setting is written in the prepare step, so it is there when the game starts. The
        // doubled dollar sign makes single braces plain text and double ones the inserted value.
        Start(prepare: () => TestSettings.Write($$"""{"developer": {{(developer ? "true" : "false")}}}"""));
        Game.Run(1.5f);
        // Inactive controls are included, as the tile exists for other players too and is only
        // switched off.
        var tile = Computer
            .basicScreenMenu.GetAllInChildren<Selectable>(includeInactive: true)
            .Single(each => each.Name == "computer_tile_start_order");
        Assert.Equal(developer, tile.SceneObject.ActiveSelf);
        if (!developer)
            return;

        // A way to the tiles: opening the recipes window and leaving it by right click ends on the
        // screen where the tile can be chosen.
        OpenWindow();
        Press(MouseButton.Right);
        Choose(Control("computer_tile_start_order"));
        var orders = Computer.allWindows.OfType<TabletGUIStartRecipe>().Single();
        // Found by the name's localization key, for a recipe the player does not know. With no
        // such button the index would be -1 and the lookup below would throw.
        var unknown = orders.spawnedButtons.FindIndex(button => button.nameText.Key == $"recipe_{Timed}");
        int before = RecipesManager.Me.currentRecipes.Count;
        Choose(orders.spawnedButtons[unknown]);
        Assert.Equal(
            (before + 1, Timed),
            (RecipesManager.Me.currentRecipes.Count, RecipesManager.Me.currentRecipes[^1].ID)
        );
    }

    /// <summary>
    /// Order and repeats do not matter: 1, 2, 2 and 2, 1 hold the same numbers. Equal length is not
    /// enough either, as 1, 2 and 1, 3 count as changed.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 2 }, new[] { 2, 1 }, false)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 3 }, true)]
    [InlineData(new int[0], new[] { 1 }, true)]
    public void Lists_differ_only_by_what_they_hold(int[] first, int[] second, bool changed) =>
        Assert.Equal(changed, ScreenGUIRecipesList.ListChanged(first, second));

    /// <summary>
    /// Down and up fall in separate steps, so the game sees a whole click, and the run after it
    /// lets a window finish closing.
    /// </summary>
    private void Press(MouseButton button)
    {
        Inject.MouseButton(button, down: true);
        Game.Step();
        Inject.MouseButton(button, down: false);
        Game.Step(2);
        Game.Run(0.3f);
    }
}
