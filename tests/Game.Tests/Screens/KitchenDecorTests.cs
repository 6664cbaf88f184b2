/*
 * Checks how surface finishes are previewed, bought, kept and saved, and how the set of serving
 * dishes is chosen. Clicking a finish only previews it: the renderer shows the new material while
 * the player's records keep the old one, and most tests probe the gap between the two. Surface
 * gives the room's state, Shown what is visible, and Look makes a preview in either window, at the
 * computer or on the phone. Tests of what lasts restart the game and play again, then look the
 * objects up afresh. The remaining tests cover damaged saves, play by input alone and the
 * developer's dish tester.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Tests.Flow;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;
using static Brindlemoor.Game.Flow.KitchenSceneDecoration;

namespace Brindlemoor.Game.Tests.Screens;

/// <summary>The finishes of the kitchen's surfaces, bought at the computer or the phone, and the sets of serving dishes.</summary>
public sealed class KitchenDecorTests : SaveTest
{
    /// <summary>
    /// Searched anew at each use, so it still finds the right window after a restart.
    /// </summary>
    private static ScreenGUIDecoration Window => ScreenGUI.Me.allWindows.OfType<ScreenGUIDecoration>().Single();

    private static KitchenSceneDecoration Surface(DecorationType type) =>
        KitchenSceneSetter.Me.GetDecorationByType(type)!;

    /// <summary>
    /// Reads the first renderer only, as the shared material, so that it can be compared by
    /// identity with a level's material.
    /// </summary>
    private static Material? Shown(DecorationType type) => Surface(type).renderers[0].SharedMaterial;

    private static ScreenGUIDecorationCategory Category(ScreenGUIDecoration window, DecorationType type) =>
        window.allCategories.Single(category => category.type == type);

    /// <summary>
    /// The computer has to be shown first; the decoration window is one of its windows.
    /// </summary>
    private static void OpenAtComputer()
    {
        ScreenGUI.Me.Show();
        ScreenGUI.Me.ShowOneWindow(Window);
    }

    /// <summary>Opens the surface's tab and clicks its finish, which the kitchen then shows.</summary>
    private ScreenGUIDecorationCategory Look(ScreenGUIDecoration window, DecorationType type, int level)
    {
        var category = Category(window, type);
        category.Click();
        // Level is also the index of the button, so buttons must stand in the order of the
        // surface's levels.
        category.spawnedDecoratioChoiceButtons[level].Click();
        // Gives the fade to the new material time to end before a test compares materials.
        Game.Run(0.8f);
        return category;
    }

    [Fact]
    public void A_finish_bought_at_the_computer_is_paid_once_shown_at_once_and_kept_after_a_restart()
    {
        PlayerStats.Me.PremiumCash = 100;
        OpenAtComputer();
        var floor = Surface(DecorationType.FLOOR);
        Look(Window, DecorationType.FLOOR, 1);
        // The floor already shows the new finish though nothing has been paid: this is the
        // preview, and the buttons still offer to buy.
        Assert.Same(floor.levels[1].Material, Shown(DecorationType.FLOOR));
        Assert.True(Window.BuyButtonGB.ActiveSelf);
        Assert.False(Window.ApplyButtonGB.ActiveSelf);

        // Two quick clicks buy once.
        Window.ClickMainButton();
        Window.ClickMainButton();
        Game.Run(0.8f);

        int price = floor.levels[1].Price;
        Assert.Equal(100 - price, PlayerStats.Me.PremiumCash);
        Assert.True(DecorationManager.Me!.IsDecorationUnlocked(floor.levels[1].ID));
        // The price leaves premium cash and is also booked as a negative amount under products, so
        // it shows among the day's expenses.
        Assert.Equal(-price, PlayerStats.Me.dailyCash[PlayerStats.CashType.PRODUCTS]);
        Assert.Equal(1, PlayerStats.Me.currentDecoration[DecorationType.FLOOR]!.level);
        Assert.True(Window.AppliedButtonGB.ActiveSelf);

        // After the restart the surface is fetched again, since the one held in floor belongs to
        // the game before it.
        Restart();
        Play();
        Assert.Same(Surface(DecorationType.FLOOR).levels[1].Material, Shown(DecorationType.FLOOR));
        Assert.Equal(100 - price, PlayerStats.Me.PremiumCash);
    }

    [Fact]
    public void The_decorator_s_friend_lowers_the_price_shown_asked_and_booked_so_a_finish_out_of_reach_becomes_affordable()
    {
        PerksSystem.GetPerk<DecorationDiscount>()!.UpgradeLevel = 3;
        OpenAtComputer();
        var floor = Surface(DecorationType.FLOOR);
        int full = floor.levels[1].Price;
        // Upgrade level 3 takes 30 percent off, rounded to a whole number: a price of 50 becomes
        // 35.
        int discounted = (int)MathF.Round(full * 0.7f);
        // Guards the test itself: a price of 1 would round back to 1 and the discount would prove
        // nothing.
        Assert.True(discounted < full);
        // Exactly the lowered price, so the purchase works only if the discount is used when
        // asking as well as when showing, and it ends at 0.
        PlayerStats.Me.PremiumCash = discounted;

        var category = Look(Window, DecorationType.FLOOR, 1);
        Assert.Contains(discounted.ToString(), category.spawnedDecoratioChoiceButtons[1].label.Text);
        Assert.Equal(discounted.ToString(), Window.BuyButtonCount.Text);
        Window.ClickMainButton();
        Game.Run(0.8f);

        Assert.Equal(0, PlayerStats.Me.PremiumCash);
        Assert.True(DecorationManager.Me!.IsDecorationUnlocked(floor.levels[1].ID));
        Assert.Equal(-discounted, PlayerStats.Me.dailyCash[PlayerStats.CashType.PRODUCTS]);
    }

    [Fact]
    public void Ownership_is_the_room_s_own_finishes_and_any_id_recorded_under_any_surface_and_an_unknown_id_is_not_for_sale()
    {
        Game.Run(0.2f);
        var store = DecorationManager.Me!;
        var floor = Surface(DecorationType.FLOOR);
        PlayerStats.Me.PremiumCash = 1000;

        Assert.True(store.IsDecorationUnlocked(floor.levels[0].ID));
        Assert.False(store.IsDecorationUnlocked(floor.levels[3].ID));
        // Records a floor finish under the beams on purpose: ownership goes by the ID, whatever
        // surface it is filed under.
        PlayerStats.Me.UnlockDecoration(DecorationType.BEAMS, floor.levels[3].ID);
        Assert.True(store.IsDecorationUnlocked(floor.levels[3].ID));

        Assert.Same(floor.levels[2], store.GetByID(floor.levels[2].ID));
        Assert.Null(store.GetByID(9999));
        Assert.False(store.CanBuyDecoration(9999));
        // A judgement just added, with nothing judged yet, totals 0.
        Assert.Equal(0, new SceneObject("Judged").Add<DecorationJudgement>().TotalScore());
    }

    [Fact]
    public void A_finish_that_cannot_be_paid_is_refused_with_a_message_and_closing_shows_the_kept_look_again()
    {
        PlayerStats.Me.PremiumCash = 10;
        OpenAtComputer();
        var ceiling = Surface(DecorationType.CEILING);
        // Taken before the preview replaces it, to compare with after closing.
        var kept = Shown(DecorationType.CEILING);
        Look(Window, DecorationType.CEILING, 2);

        Window.ClickMainButton();
        // Applying must not get round the refusal either: the finish is not owned, so the cash
        // stays at 10 and nothing is unlocked.
        Window.ClickApplyButton();
        Game.Run(0.8f);

        Assert.Equal(10, PlayerStats.Me.PremiumCash);
        Assert.False(DecorationManager.Me!.IsDecorationUnlocked(ceiling.levels[2].ID));
        Assert.True(Window.refusal!.SceneObject.ActiveSelf);
        Assert.Equal(Localization.Get("computer_decor_too_dear"), Window.refusal.Text);
        // A refusal leaves the preview on show; only closing the window brings the kept finish
        // back.
        Assert.Same(ceiling.levels[2].Material, Shown(DecorationType.CEILING));

        Window.Hide();
        Game.Run(0.5f);
        Assert.Same(kept, Shown(DecorationType.CEILING));
    }

    [Fact]
    public void Walking_away_from_the_computer_forgets_a_preview_and_rests_the_surface_camera_until_the_next_visit()
    {
        var computer = ScreenGUI.Me;
        OpenAtComputer();
        Look(Window, DecorationType.FLOOR, 2);
        var camera = Surface(DecorationType.FLOOR).previewCamera!;
        Assert.True(camera.Enabled);

        computer.Hide();
        Game.Run(0.5f);
        // The window stays open on the computer that was left, so the camera must rest because
        // nobody is looking, not because the window closed.
        Assert.True(Window.IsActive);
        Assert.False(camera.Enabled);
        Assert.Same(Surface(DecorationType.FLOOR).levels[0].Material, Shown(DecorationType.FLOOR));

        // Coming back shows the same window again without opening it, and its camera must wake up.
        computer.Show();
        Game.Run(0.5f);
        Assert.True(camera.Enabled);
    }

    [Fact]
    public void A_save_taken_during_a_preview_keeps_the_finish_that_was_applied()
    {
        OpenAtComputer();
        Look(Window, DecorationType.WALL_1, 3);
        Assert.Same(Surface(DecorationType.WALL_1).levels[3].Material, Shown(DecorationType.WALL_1));

        // Saved while level 3 is visible but not applied; level 0 after the restart shows that the
        // save follows the records and not the renderers.
        SaveProgress();
        Restart();
        Play();

        Assert.Same(Surface(DecorationType.WALL_1).levels[0].Material, Shown(DecorationType.WALL_1));
    }

    [Fact]
    public void Several_surfaces_kept_together_are_all_applied_and_saved_though_a_last_fade_cuts_theirs_short()
    {
        PlayerStats.Me.PremiumCash = 500;
        var phone = Scene.FindAll<HalvaneCustomization>(includeInactive: true).Single();
        phone.Show();
        var screen = phone.ScreenDecor;
        // Each preview stays in place when the next tab is opened, so three changes are waiting at
        // the end.
        Look(screen, DecorationType.WALL_0, 1);
        Look(screen, DecorationType.BEAMS, 3);
        Look(screen, DecorationType.FLOOR, 2);

        screen.ApplyOnClose();
        // Comes right after applying, with no step between, so it cuts off the fades that applying
        // began; the surfaces must still end with their final materials.
        GUIKitchen.Me.FadeController.FadeOut();
        Game.Run(1);

        foreach (
            var (type, level) in new[]
            {
                (DecorationType.WALL_0, 1),
                (DecorationType.BEAMS, 3),
                (DecorationType.FLOOR, 2),
            }
        )
        {
            Assert.Same(Surface(type).levels[level].Material, Shown(type));
            Assert.Equal(level, PlayerStats.Me.currentDecoration[type]!.level);
        }
        Restart();
        Play();
        Assert.Same(Surface(DecorationType.BEAMS).levels[3].Material, Shown(DecorationType.BEAMS));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_phone_asks_before_it_keeps_changes_and_either_answer_gives_the_recipe_card_back(bool yes)
    {
        PlayerStats.Me.PremiumCash = 500;
        var phone = Scene.FindAll<HalvaneCustomization>(includeInactive: true).Single();
        var card = GUIKitchen.Me.RecipesInGame;
        phone.Show();
        // The recipe card is hidden by its alpha while the phone is open, so both answers have to
        // bring it back to 1.
        Assert.Equal(0, card.CanvasGroup.Alpha);
        Look(phone.ScreenDecor, DecorationType.FLOOR, 1);
        int price = Surface(DecorationType.FLOOR).levels[1].Price;

        // With a change waiting, hiding asks first; the phone closes only once one of the two
        // buttons is clicked.
        phone.Hide();
        Assert.True(PlayerIsBeingTold);
        Assert.Equal(Localization.Get("halvane_customization_popup_desc"), PopUpText);
        var question = (HalvanePopUpTwoButtons)
            GUIKitchen.Me.halvanePopUpManager.PopUps[HalvanePopUpManager.CustomizationSlot]!;
        // The yes button carries the price after its icon, so the player sees the cost before
        // agreeing.
        Assert.Equal(Localization.Get("halvane_button_yes") + $"(<sprite=1>{price})", question.Btn1Text!.Text);
        (yes ? question.Btn1 : question.Btn2).Click();
        Game.Run(1);

        Assert.False(phone.SceneObject.ActiveSelf);
        Assert.Equal(1, card.CanvasGroup.Alpha);
        // Yes pays and keeps level 1; no costs nothing and puts level 0 back.
        Assert.Equal(yes ? 500 - price : 500, PlayerStats.Me.PremiumCash);
        var floor = Surface(DecorationType.FLOOR);
        Assert.Same(floor.levels[yes ? 1 : 0].Material, Shown(DecorationType.FLOOR));
    }

    [Fact]
    public void Damaged_decoration_and_dish_set_records_are_skipped_and_the_room_keeps_its_look()
    {
        var stats = PlayerStats.Me;
        // Each record is broken in its own way: a level past the end, a slider that is not a
        // number, surfaces that do not exist, and a dish set out of range.
        stats.currentDecoration[DecorationType.FLOOR] = new DecorationLevelSave { level = 99 };
        stats.currentDecoration[DecorationType.CEILING] = new DecorationLevelSave { level = 1, sliders = [float.NaN] };
        stats.currentDecoration[(DecorationType)40] = new DecorationLevelSave { level = 2 };
        stats.unlockedDecorations[(DecorationType)41] = [3];
        stats.dishSet = 42;
        // Writes the damaged records to the save, so that loading has to deal with them after the
        // restart.
        Saves.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.Data);

        Restart();
        Play();

        Assert.Same(Surface(DecorationType.FLOOR).levels[0].Material, Shown(DecorationType.FLOOR));
        Assert.Same(Surface(DecorationType.CEILING).levels[0].Material, Shown(DecorationType.CEILING));
        // The bad level is replaced by 0 in the records too, and the entry of the unknown surface
        // is dropped.
        Assert.Equal(0, PlayerStats.Me.currentDecoration[DecorationType.FLOOR]!.level);
        Assert.False(PlayerStats.Me.currentDecoration.ContainsKey((DecorationType)40));
        Assert.Equal(0, DishesSetMenager.Me.SelectedSet);
    }

    [Fact]
    public void The_chosen_dish_set_steps_round_once_a_switch_dresses_the_plates_handed_in_and_is_kept()
    {
        var sets = DishesSetMenager.Me;
        // With a single set there would be no step to take and the checks below would mean
        // nothing.
        Assert.True(sets.SetCount >= 2);
        Assert.True(sets.SetNextSet());
        // Refused because the first switch is still under way; after 0.3 seconds the next one is
        // accepted.
        Assert.False(sets.SetNextSet());
        Game.Run(0.3f);
        Assert.True(sets.SetPrevSet());
        Game.Run(0.3f);
        // The steps go from 0 to 1, back to 0, and then from the first set round to the last.
        Assert.True(sets.SetPrevSet());
        Assert.Equal(sets.lastSet, sets.SelectedSet);
        Game.Run(0.3f);

        // A plate handed in at the checkout goes out in the chosen set.
        Order();
        var plate = Props.Place(Tableware.Plate, KitchenPlan.CuttingSpot.At(0, 0.05f, 0));
        // Taken before the plate is handed in, to show later that its look really changed.
        var house = plate.Get<MeshRenderer>()!.SharedMaterials;
        Game.Run(0.5f);
        Cook.Pick(plate);
        Cook.Use(Scene.Find<CheckoutSpawnPoint>()!);
        Game.Run(0.5f);
        Assert.Same(plate, sets.ActualPlate);
        // A set holds one look for each container, found by the container's ID.
        var look = sets.sets[sets.SelectedSet].looks.Single(each => each.containerId == Tableware.Plate.Id);
        Assert.Same(look.look.Value.Mesh, plate.Get<MeshFilter>()!.SharedMesh);
        // Only as many materials as the look brings are compared, since the renderer may hold
        // more.
        Assert.Equal(
            look.look.Value.Materials,
            plate.Get<MeshRenderer>()!.SharedMaterials.Take(look.look.Value.Materials.Length)
        );
        Assert.NotEqual(house, look.look.Value.Materials);

        Restart();
        Play();
        // The last set is still chosen after the restart, so the choice is saved.
        Assert.Equal(DishesSetMenager.Me.lastSet, DishesSetMenager.Me.SelectedSet);
    }

    [Fact]
    public void The_computer_round_buys_a_finish_and_chooses_a_dish_set_by_input_alone()
    {
        // Each round plays by input and hands back null when it has nothing to report.
        Assert.Null(ComputerDecor.BuyDecoration(Game));
        Assert.Null(ComputerDecor.ChooseDishSet(Game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_dish_tester_shows_and_answers_only_with_the_developer_setting(bool developer)
    {
        // The words are spelled out because a C# bool prints as "True", which is not valid JSON.
        Start(prepare: () => TestSettings.Write($$"""{"developer": {{(developer ? "true" : "false")}}}"""));
        Play();
        var tester = Scene.Find<DishTester>()!;
        var order = Order();
        Game.Run(0.5f);
        Assert.True(Time.Scale > 0);
        Assert.Equal(developer, tester.Anchor!.ActiveSelf);

        // Text that cannot be read as a number must leave the ID at 0.
        tester.OnInputValueChanged("not a number");
        Assert.Equal(0, tester.TestDishID);
        tester.UnlockDishClick();
        Game.Run(0.5f);

        // The same click fails the order with the setting on and must leave it alone with the
        // setting off, so the tester's guard covers its actions as well as its display.
        Assert.Equal(developer, order.timeStage == Recipe.RecipeTimeStage.FAILURE);
    }
}
