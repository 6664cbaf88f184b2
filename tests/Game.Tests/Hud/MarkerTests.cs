/*
 * Tries the labels, buttons and notes that hang in the kitchen itself: a hint behind the order
 * card, the button that empties a vessel, a timer's countdown and the notes on the wall. Input
 * goes in through Cook, the game's hands or a direct call, then game time is run so that moves can
 * finish, and the state is read after that. A note in the hand acts on shared state, the pause in
 * GameManager and the holders of Walking in KitchenInput, so the note tests look there as well as
 * at the note.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Hud;

public sealed class MarkerTests : HudTest
{
    [Fact]
    public void ALabelInTheKitchenThatFallsBehindTheOrderCardIsNotDrawnThroughIt()
    {
        // The hint needs a card to hide behind, so an order has to come in first; the height
        // filter below then picks a card that is laid out.
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", seconds: 60);
        var hint = Scene.FindAll<HalvanePlateHint>(includeInactive: true)[0];
        hint.SetActive(true);
        hint.UpdateInfo();
        var label = hint.SceneObject.GetInChildren<Canvas>()!;
        var order = Hud.MainToolbar.HUD!.GetAllInChildren<HudObstacle>().First(card => card.RectTransform.Height > 0);
        // A label without a CanvasGroup counts as fully visible, so the check for 0 also fails if
        // nothing has faded it.
        float Seen() => label.Get<CanvasGroup>()?.Alpha ?? 1;

        // Its place straight behind the card, then in the open middle of the view.
        hint.Transform.Position = Camera.Main!.ScreenPointToRay(order.RectTransform.PixelRect.Center).PointAt(2);
        Game.Step(2);
        Assert.Equal(0, Seen());

        hint.Transform.Position = Camera.Main.ScreenPointToRay(Screen.Size / 2).PointAt(2);
        Game.Step(2);
        Assert.Equal(1, Seen());
    }

    [Fact]
    public void TheButtonOverAVesselEmptiesItIntoTheOneInHand()
    {
        var (bowl, pan, button) = BowlInHandOverAFullPan();
        pan.Fill(Liquids.Stock, 100);

        Cook.Click(button);
        Game.Run(3);

        Assert.Equal((2, 0), (bowl.Parts.Count, pan.Parts.Count));
        // Only the bowl's amount is rounded; the pan has to be at exactly zero.
        Assert.Equal((100, 0), (MathF.Round(bowl.FluidsQuantity), pan.FluidsQuantity));
        Assert.False(button.currentlyRunning || button.ClickAllowed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EmptyingGivesUpWhenTheHandsVesselIsGoneOrAPieceIsRefused(bool gone)
    {
        var (bowl, pan, button) = BowlInHandOverAFullPan();
        // A bowl whose spawn point takes only Tools_Knife refuses the tomatoes, so the emptying
        // must end by itself with food left in the pan.
        if (!gone)
            bowl.MainSpawnPoint.movableDestinations = [MovableDestination.Tools_Knife];

        // Called directly, so the button is already running before a frame passes and the bowl can
        // be destroyed in the middle of the work.
        button.OnLeftClick();
        Assert.True(button.currentlyRunning);
        if (gone)
            bowl.SceneObject.Destroy();
        Game.Run(2);

        Assert.False(button.currentlyRunning);
        Assert.NotEmpty(pan.Parts);
    }

    [Fact]
    public void AClickOnATimersCountdownStopsIt()
    {
        var timer = Scene.Find<KitchenTimer>()!;
        Cook.Use(timer);
        Cook.WaitForMoves();
        // The timer is wound by a drag: AltClick is held while the pointer moves 150 pixels to the
        // right, and its release leaves the time set.
        Cook.Set(JoyfulInput.AltClick, true);
        Game.Run(0.5f);
        Cook.MovePointer(Pointer.Position + new Vector2(150, 0));
        Cook.Set(JoyfulInput.AltClick, false);
        Game.Run(0.5f);
        Cook.PutDown(HudScenes.Spot(0.5f));
        Game.Run(0.5f);
        var marker = EnviroGUI.Me!.GetInChildren<EGUITimerMarker>()!;
        Assert.Equal(EGUIMarker.SecondsToTimeString(timer.RemainingTime), TextsIn(marker));

        Cook.LookAt(marker.Transform.Position);
        Game.Shot("timer");
        Cook.Click(marker.Transform.Position);

        Assert.False(timer.IsSet || marker.Exists());
    }

    [Fact]
    public void ANoteStopsTimeWhileItIsReadAndStaysAwayOnceThrownAway()
    {
        var note = Scene.Find<GUITrickNote>()!;
        var place = note.Transform.Position;
        void Read()
        {
            Cook.Use(note);
            Game.Run(0.5f);
            Assert.True(GameManager.Paused);
        }

        Read();
        Game.Shot("note");

        // The toolbar is hidden meanwhile, so a click there only puts the note back.
        Game.Hands.Click(Scene.FindByName("OpenRecipes")!);
        Game.Run(0.5f);
        Game.Shot("note-on-wall");
        Assert.False(GameManager.Paused);
        Assert.Equal(0, Vector3.Distance(place, note.Transform.Position), tolerance: 0.001f);

        Read();
        Cook.Press(JoyfulInput.RightClick);
        Game.Run(0.5f);
        // The save is taken while the note is thrown away, so AfterLoad must hide the note again
        // once ShowAll has brought it back.
        var save = GUITrickNote.SaveYourselves();
        Assert.False(GameManager.Paused || note.IsActiveAndEnabled);

        GUITrickNote.ShowAll();
        Assert.Equal((true, 0.2f), (note.IsActiveAndEnabled, note.dropTime));
        save.AfterLoad();
        Assert.False(note.IsActiveAndEnabled);
    }

    /// <summary>
    /// A note held up stops walking. However it leaves the hand, with the kitchen it hangs in or without, walking must
    /// come back once the game goes on.
    /// </summary>
    [Theory]
    [InlineData("put back")]
    [InlineData("thrown away")]
    [InlineData("taken off the wall")]
    [InlineData("the free kitchen")]
    [InlineData("the saved kitchen")]
    [InlineData("a new restaurant")]
    [InlineData("the restaurant's sandbox")]
    public void A_note_in_the_hand_lets_walking_go_however_it_leaves_the_hand(string road)
    {
        var note = Scene.Find<GUITrickNote>()!;
        var place = note.Transform.Position;
        Cook.Use(note);
        Game.Run(0.5f);
        Assert.Contains("a note in the hand", KitchenInput.Me.Walking.Holders);

        // A new row needs an arm of its own here, or it falls into the last one and starts the
        // sandbox.
        Action leave = road switch
        {
            "put back" => () => Cook.Click(),
            "thrown away" => () => Cook.Press(JoyfulInput.RightClick),
            "taken off the wall" => () => note.SceneObject.Destroy(),
            "the free kitchen" => () => GameManager.Me.SwitchMobileGameType(toSandbox: true),
            "the saved kitchen" => GameManager.Me.RestoreSave,
            "a new restaurant" => () => GameManager.Me.NewGame(0),
            _ => () => GameManager.Me.StartSandbox(null),
        };
        leave();
        Game.Run(1);
        // Some roads switch to another kitchen, so the checks hold off until a game is on again.
        Game.WaitUntil(() => GameManager.DuringGame, "the game to go on", 60);
        Game.Run(1);

        Assert.DoesNotContain("a note in the hand", KitchenInput.Me.Walking.Holders);
        Assert.Null(GUITrickNote.PickedNote);
        Assert.Null(Player.Me.currentPage);
        // A note the kitchen kept is back on its wall, not carried along in the hand.
        Assert.All(
            Scene.FindAll<GUITrickNote>(includeInactive: true).Where(each => each.trick_id == note.trick_id),
            kept => Assert.Equal(0, Vector3.Distance(place, kept.Transform.Position), tolerance: 0.001f)
        );
    }

    /// <summary>
    /// Sets up both emptying tests: an empty bowl in the hand and a pan with two tomatoes in view,
    /// which is when the button over the pan can be fetched.
    /// </summary>
    private (Container Bowl, Container Pan, EGUIEmptyContainerButton Button) BowlInHandOverAFullPan()
    {
        // The pan is set last, so the player ends up in front of it, with the bowl 0.4 to the
        // side.
        var (bowl, pan) = (Set(Cookware.MixingBowl, 0.4f), Set(Cookware.FryingPan));
        pan.Put(Vegetables.Tomato, right: -0.06f);
        pan.Put(Vegetables.Tomato, right: 0.06f);
        Cook.Pick(bowl);
        Cook.LookAt(pan.Transform.Position);
        Game.Run(1);
        Game.Shot("emptying");
        return (bowl, pan, pan.GetInChildren<EGUIEmptyContainerButton>()!);
    }
}
