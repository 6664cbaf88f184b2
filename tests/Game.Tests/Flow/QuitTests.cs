/*
 * Plays a little, quits through App.Quit, starts again and checks that the game is as it was left:
 * the radio, the clock and orders, a held object, a tutorial, the hints and the two sides of a
 * steak. CloseAndComeBack is the usual path. The test with something in hand quits and restarts on
 * its own, because the restaurant is entered by loading its save and not through Play. Expected
 * values are copied into locals before the quit, and scene objects are looked up again afterwards,
 * since the restart builds new ones.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Flow;

/// <summary>Closing the window, the way most players leave, keeps what they would expect to find on the next start.</summary>
public sealed class QuitTests : SaveTest
{
    /// <summary>
    /// Searches the scene at each use, so after a restart it gives the new radio and not the one
    /// from before.
    /// </summary>
    private static Radio TheRadio => Scene.Find<Radio>()!;

    private void CloseAndComeBack()
    {
        // What the window does when its close button is pressed.
        App.Quit();
        Restart();
        Play();
        Game.Run(1);
    }

    [Theory]
    // Clicks on the radio, then stations stepped with the key held over it.
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void The_radio_plays_on_as_it_was_left(int clicks, int stationSteps)
    {
        Game.Run(1);
        for (int i = 0; i < clicks; i++)
        {
            Cook.Use(TheRadio);
            Game.Run(0.3f);
        }
        for (int i = 0; i < stationSteps; i++)
        {
            Cook.PointAt(TheRadio);
            // Pressed for one step and released for one, so each pass of the loop counts as a
            // single press.
            Cook.Set("Taste", true);
            Game.Step();
            Cook.Set("Taste", false);
            Game.Step();
        }
        var (on, mode, station) = (TheRadio.TurnedOn, TheRadio.ActualMode, TheRadio.LocalStations.CurrentStationID);
        Assert.Equal(clicks > 0, on);
        Assert.Equal(stationSteps, station);

        CloseAndComeBack();

        Assert.Equal(
            (on, mode, station),
            (TheRadio.TurnedOn, TheRadio.ActualMode, TheRadio.LocalStations.CurrentStationID)
        );
        // The local speaker is expected to sound only for a radio that is on and in
        // NormalStations; in another mode it must stay silent.
        Assert.Equal(on && mode == Radio.Mode.NormalStations, TheRadio.LocalSpeaker.IsPlaying);
    }

    [Fact]
    public void A_radio_turned_off_stays_off_and_a_damaged_mode_is_not_played()
    {
        Cook.Use(TheRadio);
        Game.Run(0.3f);
        Cook.PointAt(TheRadio);
        // A right click over the radio turns it off; the earlier click had turned it on.
        Cook.Set("RightClick", true);
        Game.Step();
        Cook.Set("RightClick", false);
        Game.Run(0.3f);
        CloseAndComeBack();
        Assert.False(TheRadio.TurnedOn);

        // Damaged settings are written straight to the preferences. Mode 57 must come back as a
        // defined mode, and station 99 must be drawn back to the last index, Count - 1.
        Prefs.SetBool(Radio.OnKey, true);
        Prefs.SetInt(Radio.ModeKey, 57);
        Prefs.SetInt(Radio.StationKey, 99);
        CloseAndComeBack();
        Assert.True(TheRadio.TurnedOn);
        Assert.True(Enum.IsDefined(TheRadio.ActualMode));
        Assert.Equal(TheRadio.LocalStations.stations.Count - 1, TheRadio.LocalStations.CurrentStationID);
    }

    /// <summary>
    /// Held through an order's end and the window closed: the next start goes on from the moment of quitting, not from
    /// an older kitchen. What the hand held was put down: a board lies where the cook let it go, and the extinguisher,
    /// which is part of the room, hangs on its holder again.
    /// </summary>
    [Theory]
    [InlineData(GameEdition.Phone, "extinguisher")]
    [InlineData(GameEdition.Restaurant, "extinguisher")]
    [InlineData(GameEdition.Phone, "board")]
    [InlineData(GameEdition.Restaurant, "board")]
    public void Quitting_with_something_in_hand_keeps_the_clock_and_the_orders_of_that_moment(
        GameEdition edition,
        string held
    )
    {
        if (edition == GameEdition.Restaurant)
        {
            Enter(() => MainMenu.Me.NewGame());
            // Orders run out only while the restaurant serves.
            TimeManager.Me.Day = TimeManager.Me.Day.Date.AddHours(12);
            TimeManager.Me.UpdateTime(false);
        }
        var order = Order();
        IMovable thing = held == "board" ? Scene.Find<SliceContainer>()! : Scene.Find<Extinguisher>()!;
        // Noted before the pick-up, while the extinguisher still hangs in its place; the distance
        // check at the end compares against it.
        var home = thing.Transform.Position;
        Cook.Pick(thing);
        // The last save before the quit, with the order still waiting.
        SaveProgress();
        // One past the estimate makes the order overdue. This happens after the save above, which
        // still holds the order as waiting, so the test passes only if quitting stores the later
        // state.
        order.currentTime = order.estimatedTime + 1;
        // The phone edition first offers more time: the second button turns that down, and the
        // summary has to be closed. The restaurant cancels the order without asking.
        if (edition == GameEdition.Phone)
        {
            Game.WaitUntil(PopUps.IsAnyPopupOpen, "the offer of more time");
            Game.Run(0.5f);
            PopUps.PopUps.OfType<HalvanePopUpTwoButtons>().Single(popUp => popUp.SceneObject.ActiveSelf).Btn2.Click();
            Game.Run(1);
            GUIKitchen.Me.Summary.Button_Close();
        }
        Game.WaitUntil(() => !Orders.currentRecipes.Contains(order), "the order to be cancelled");
        Game.Run(3);
        var quitAt = TimeManager.Me.Day;
        var hand = Player.Me.HandSpawnPoint.Transform.Position;
        // Confirms that the thing is still in hand at the moment of quitting; otherwise nothing
        // would have to be put down.
        Assert.Same(thing, Player.Me.ActiveMovable);

        App.Quit();
        Restart();
        if (edition == GameEdition.Restaurant)
            Enter(() => GameManager.Me.LoadGame(SaveNames.RestaurantProgress, fromResources: false));
        else
            Play();
        Game.Run(2);

        Assert.Equal(edition, GameManager.Edition);
        // The clock may be at most a minute behind the quit and five ahead, which leaves room for
        // the time played since the restart.
        Assert.InRange(TimeManager.Me.Day, quitAt.AddMinutes(-1), quitAt.AddMinutes(5));
        Assert.DoesNotContain(Orders.currentRecipes, each => each.globalId == order.globalId);
        // The slot may hold no pop-up at all, which counts as not shown.
        Assert.False(PopUps.PopUps[HalvanePopUpManager.TimesUpSlot]?.IsActiveAndEnabled ?? false);
        Assert.False(Player.Me.ActiveMovable.Exists());
        IMovable found =
            held == "board"
                ? Assert.Single(Scene.FindAll<SliceContainer>())
                : Assert.Single(Scene.FindAll<Extinguisher>());
        var lies = found.Transform.Position;
        if (held == "board")
        {
            // The board must lie no higher than the hand was and, with both heights set to 0,
            // within 1 of it across the floor.
            Assert.InRange(lies.Y, 0, hand.Y);
            Assert.InRange(Vector3.Distance(lies with { Y = 0 }, hand with { Y = 0 }), 0, 1);
        }
        else
            Assert.InRange(Vector3.Distance(lies, home), 0, 0.05f);
        // Picking it up again proves that the restored object can still be used, not merely that
        // it is there.
        Cook.Pick(found);
        Assert.Same(found, Player.Me.ActiveMovable);
    }

    private static HalvanePopUpManager PopUps => GUIKitchen.Me.halvanePopUpManager;

    /// <summary>
    /// Goes through the main menu for both a new game and a loaded one, then waits up to 30 for
    /// play to begin and runs 1 more for the kitchen to settle.
    /// </summary>
    private void Enter(Action entry)
    {
        GameManager.Me.OpenMainMenu(null);
        entry();
        Game.Run(0.1f);
        Game.WaitUntil(() => GameManager.DuringGame, "the kitchen", 30);
        Game.Run(1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fame_lesson_goes_on_with_its_panel_also_when_left_with_something_in_hand(bool holding)
    {
        Game.WaitUntil(() => !FirstPlayTutorial.Me.IsHandingOver, "the later tutorials to begin");
        SaveProgress();
        // A dish that cost 3 fame sets off the fame lesson. It is added after the save, so the
        // lesson's progress has to be kept by the quit itself.
        PlayerStats.Me.recipesHistory.Add(new RecipeHistory { ID = 2001, fameDelta = -3 });
        Game.Run(1);
        var fame = FirstPlayTutorial.Me.fameTutorial!;
        Assert.True(fame.Started);
        int node = fame.CurrentNodeID;
        if (holding)
            Cook.Pick(Scene.Find<SliceContainer>()!);

        CloseAndComeBack();

        // Fetched again, as the variable still points to the tutorial from before the restart.
        fame = FirstPlayTutorial.Me.fameTutorial!;
        Assert.True(fame.Started && !fame.IsFinished);
        Assert.Equal(node, fame.CurrentNodeID);
        Assert.True(QuestsPanel.Me!.IsShownAndExpanded);
    }

    [Fact]
    public void A_player_who_has_walked_is_not_told_how_to_walk_again_on_the_next_start()
    {
        // Lists the hints now showing, by the key each is remembered under, joined with a bar; a
        // hint that has been learnt drops out.
        static string FirstSteps() =>
            string.Join(
                '|',
                Scene
                    .FindByName("FirstSteps")!
                    .GetAllInChildren<HintUntilUsed>()
                    .Where(hint => hint.IsActiveAndEnabled)
                    .Select(hint => hint.rememberAs)
            );
        Game.Run(0.5f);
        Assert.Equal("learnt_hint_look|learnt_hint_walk", FirstSteps());

        // Holding D for 0.6 walks the cook, which must retire the walking hint alone: the cook has
        // not looked around, so that hint stays.
        Inject.Key(Key.D, down: true);
        Game.Run(0.6f);
        Inject.Key(Key.D, down: false);
        Game.Run(0.2f);
        Assert.Equal("learnt_hint_look", FirstSteps());

        CloseAndComeBack();

        Assert.Equal("learnt_hint_look", FirstSteps());
    }

    [Fact]
    public void A_steak_fried_on_one_side_keeps_its_sides_apart_on_the_next_start()
    {
        // Sorting the texts makes the result independent of the order of the sides. A side without
        // a thermal area prints nothing after its colon.
        static string Sides() =>
            string.Join(
                ' ',
                Scene
                    .FindAll<ProductPart>()
                    .Single(part => part.ID == Meats.Steak.Id)
                    .thermalAreaCheckers.Select(side =>
                        $"{side.SceneObject.Name}:{side.thermalArea?.GetPointValue(GoodnesType.ThermalFrying):F0}"
                    )
                    .Order()
            );
        var steak = Props.Place(Meats.Steak, KitchenPlan.PlatingSpot.At(0, 0.05f, 0));
        Game.Run(0.5f);
        // Only the lower side is fried, so the two values differ. A save that kept one average for
        // the piece would bring back 40 and 40 instead of 80 and 0.
        steak
            .thermalAreaCheckers.Single(side => side.SceneObject.Name == "Lower side")
            .thermalArea!.SetPointValue(GoodnesType.ThermalFrying, 80);
        Assert.Equal("Lower side:80 Upper side:0", Sides());

        CloseAndComeBack();

        Assert.Equal("Lower side:80 Upper side:0", Sides());
    }
}
