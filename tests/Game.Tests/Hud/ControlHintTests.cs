/*
 * Plays the control hints and the cursor through a running kitchen. Each test points, picks up or
 * presses something, lets the game run, and compares the hint labels in the scene with fixed text
 * ids. Hints and Cursor read the live scene whenever they are asked, so a check sees only what the
 * frames before it brought about; that is why changes of state are followed by a run or a step.
 * The last two tests leave the labels aside and ask Hintorial, a shared instance whose one-shot
 * hints must be reset before they can be raised again.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Tools;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Hud;

public sealed class ControlHintTests : HudTest
{
    private CustomCursor Cursor => Hud.customCursors.CurrentCursor;

    /// <summary>
    /// Sorted, so that a comparison does not depend on the order of the scene. A label shown twice
    /// stays in the list twice and fails an exact comparison.
    /// </summary>
    private static IEnumerable<string> Hints =>
        Scene
            .FindAll<GUITutorialLabel>()
            .Where(label => label.labelText is not null)
            .Select(label => label.textID)
            .Order();

    [Fact]
    public void CursorAndHintsFollowWhatIsPointedAtAndHeld()
    {
        var (pan, pot) = (Set(Cookware.FryingPan, -0.4f), Set(Cookware.StockPot));
        void Expect(CustomCursor cursor, params string[] hints)
        {
            // Both sides are sorted and compared whole, so a hint too many fails as surely as a
            // missing one.
            Assert.Equal(hints.Order(), Hints);
            Assert.Equal(cursor, Cursor);
        }

        HoverNothing();
        Expect(CustomCursor.None);

        Hover(pot);
        Expect(CustomCursor.PickUp, "tut_pickcon");

        Cook.Pick(pot);
        Cook.PointAt(HudScenes.Spot(0));
        Game.Run(0.5f);
        Expect(CustomCursor.PuttingContainerDown, "tut_putcon", "tut_throw");

        Hover(pan);
        Expect(CustomCursor.None, "tut_throw");
        // The pointer stays on the pan: water in the held pot alone must turn the cursor from None
        // to pouring and bring up "context_0".
        pot.Fill(Liquids.Water, 500);
        Game.Run(0.5f);
        Expect(CustomCursor.ContainerToContainer, "context_0", "tut_throw");

        HoverNothing();
        // The button stays down through the check, because the throwing cursor belongs to the time
        // before the release.
        Cook.Set(JoyfulInput.Throw, true);
        Game.Run(0.5f);
        Expect(CustomCursor.Throwing, "tut_throw");

        Cook.Set(JoyfulInput.Throw, false);
        Game.Run(0.5f);
        HoverNothing();
        Expect(CustomCursor.None);
    }

    [Fact]
    public void WithTheModifierKeyHeldTheThrowButtonStillSaysWhatItDoes()
    {
        var pot = Set(Cookware.StockPot);
        Cook.Pick(pot);
        HoverNothing();
        // Shift is held to the end, so the hint and the throw itself are both tried with the
        // modifier down.
        Cook.Set(JoyfulInput.Shift, true);
        Game.Run(0.5f);
        Assert.Equal(["tut_throw"], Hints);

        Cook.Set(JoyfulInput.Throw, true);
        Game.Run(0.3f);
        Cook.Set(JoyfulInput.Throw, false);
        Game.Step(2);
        Assert.Null(Held);
        // An empty hand alone would also fit a pot that was merely let go; the speed shows that it
        // was thrown.
        Assert.True(pot.PhysicsController.ThrowRigidbody.Velocity.Length() > 1);
    }

    [Fact]
    public void ThePileOfPlatesAtThePassOffersItsChoiceOnlyToEmptyHands()
    {
        var pile = Scene.FindAll<CheckoutPlateSpawner>().Single();
        Hover(pile);
        Assert.Contains("tut_openPlateSpawner", Hints);

        // The same pile is pointed at again with only the hand changed, so the lost hint can come
        // from nothing but the plate.
        new Chef(Game).Pick(Set(Tableware.Plate, 0.4f));
        Hover(pile);
        Assert.DoesNotContain("tut_openPlateSpawner", Hints);
    }

    [Fact]
    public void FoodCanBeTakenWithAPlateOrASpatulaAndPutBack()
    {
        var (plate, pan) = (Set(Tableware.Plate, 0.4f), Set(Cookware.FryingPan));
        var steak = new HudScenes(Game).SeasonedSteak(pan);
        var chef = new Chef(Game);

        chef.Pick(plate);
        Hover(steak);
        Assert.Contains("tut_pickprod", Hints);

        // The plate has to leave the hand before the spatula comes into it. Use then lifts the
        // steak, and only with food on the spatula does the pan offer to take it back.
        chef.PutAside();
        chef.FetchTool(HandTools.Spatula);
        chef.Use(steak);
        Game.Run(1);
        Hover(pan);
        Assert.Contains("tut_flipInto", Hints);
    }

    [Fact]
    public void ANewcomerIsToldHowToLookAndWalkUntilTheyHave()
    {
        var steps = Scene.FindByName("FirstSteps")!;
        Assert.Equal("Look around|drag|Walk|W|A|S|D", TextsIn(steps));

        // One of the four keys is enough to clear the whole walking part; the part on looking
        // stays, since nobody has looked around yet.
        Inject.Key(Key.D, down: true);
        Game.Run(0.5f);

        Assert.Equal("Look around|drag", TextsIn(steps));
    }

    /// <summary>
    /// A touch screen has no key to name, so its button carries the action's word alone.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard, "Throw|F")]
    [InlineData(DeviceKind.Gamepad, "Throw|RT")]
    [InlineData(DeviceKind.Touch, "Throw")]
    public void AnActionButtonShowsTheKeyOfTheDeviceInUse(DeviceKind device, string texts)
    {
        Start(device);
        Cook.Pick(Set(Cookware.FryingPan));
        Game.Step(2);

        Assert.Equal(texts, TextsIn(Hud.tutorial.middleLabel));
    }

    [Fact]
    public void TheDemonstrationStopsAtATouchAndReturnsEvenRightAfterBeingHidden()
    {
        var pot = Set(Cookware.StockPot);
        var chef = new Chef(Game);
        var overlay = TutorialsOverlay.Instance;
        // True as soon as the hand has left the place it had at the call while over half its full
        // size, false after 0.6 s without that. The size is asked for so that a hand shrunk out of
        // sight does not count as moving.
        bool HandMoves()
        {
            var hand = overlay.Transform.Children[0];
            var before = hand.Position;
            return Game.RunUntil(() => hand.Position != before && hand.LocalScale.X > 0.5f, seconds: 0.6f);
        }

        chef.Fetch(Liquids.OliveOil);
        chef.BeginGesture(pot);
        Assert.True(HandMoves());

        Cook.SetPointer(true);
        Game.Run(1.5f);
        // The pointer is still down here, so the hand must stay still for as long as the touch
        // lasts, not just at its start.
        Assert.False(HandMoves());

        Cook.SetPointer(false);
        Game.Run(1);
        Assert.True(HandMoves());

        // No frame passes between hiding and showing, so whatever the hiding leaves under way must
        // not swallow the new demonstration.
        overlay.Hide();
        overlay.ShowDelayed((int)DemonstratedGesture.Cutting, 0, repeatAfterCancel: true);
        Game.Run(0.7f);
        Assert.True(HandMoves());
    }

    [Fact]
    public void TheHintOnGatheringPiecesComesWithTheFirstPieceTakenFromBesideAnotherNotWithALoneOne()
    {
        // The hint belongs to clicks without the context gestures, as a player may choose in the settings.
        ContextStrategyController.Me.IsContextControllMode = false;
        ContextStrategyController.Me.OnContextControlChange(false);
        var hints = Hintorial.Me;
        hints.raisingEnabled = true;
        hints.ResetAll();
        var spot = KitchenPlan.PlatingSpot.Position;
        var lone = Props.Place(Vegetables.Tomato, spot);
        Game.Run(1);

        Cook.Pick(lone);
        Assert.False(hints.Raised(HintorialType.FirstPickProduct));
        // Empties the hand and clears the spot; otherwise the first tomato would lie beside the
        // pair or keep the hand from taking one.
        Cook.Use(Scene.Find<TrashSpawnPoint>()!);

        var pair = (
            Props.Place(Vegetables.Tomato, spot),
            Props.Place(Vegetables.Tomato, spot + new Vector3(0.12f, 0, 0))
        );
        Game.Run(1);
        Cook.Pick(pair.Item1);
        Assert.True(hints.Raised(HintorialType.FirstPickProduct));
    }

    [Fact]
    public void AOneShotHintIsUsedUpOnceAndOnlyWhileHintsAreOn()
    {
        var hints = Hintorial.Me;
        List<string?> shown = [];
        hints.Register(HintorialType.Oven, args => shown.Add(args.description));
        bool Raise() => hints.Raise(HintorialType.Oven, new HintorialArgs("oven", ""));

        // A raise refused while hints are off must not use the hint up: the first one after
        // switching on still succeeds.
        hints.raisingEnabled = false;
        Assert.False(Raise());
        hints.raisingEnabled = true;
        // The array is filled from left to right, so the first call gives true and the second
        // finds the hint used up.
        Assert.Equal([true, false], [Raise(), Raise()]);
        hints.ResetAll();
        Assert.True(Raise());
        // Four raises leave two entries: the refused ones never reached the handler. "oven"
        // arrives there as "oven_desc".
        Assert.Equal(["oven_desc", "oven_desc"], shown);
    }
}
