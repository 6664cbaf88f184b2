/*
 * Tests the card that tells about the thing under the pointer: its words, its place on the screen,
 * and when it comes and goes. Props are put into a running kitchen and the card is opened either
 * through the pointer with Hover or directly with Card.Show. TextsIn then gives its texts joined
 * by bars, and layout tests compare rectangles in pixels. Tests that go through many views or
 * foods gather their faults in a list and assert at the end, so one run names every bad case.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Hud;

public sealed class HoverCardTests : HudTest
{
    [Fact]
    public void EveryReadOutFitsAndReadsWellAtEverySize()
    {
        // The loops do more than name things: the game has to show the scene at the given size by
        // the time the body runs, as Proofreader looks at what is there at that moment.
        foreach (string scene in new HudScenes(Game).All())
        {
            foreach (var size in HudScenes.AtEverySize(Game))
                Assert.Equal(
                    "",
                    string.Join('\n', Proofreader.Faults().Select(fault => $"{scene} at {size}: {fault}"))
                );
        }
    }

    [Fact]
    public void TheCardTheRecipeAndTheStickMakeRoomForEachOtherOnANarrowScreen()
    {
        // The narrow size is reported before the game starts, so the layout is narrow from its
        // first frame. Touch is chosen because the stick takes part in the contest for room.
        Start(DeviceKind.Touch, prepare: () => Screen.Report(1024, 768));
        // Without an order there would be no recipe to make room for.
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", seconds: 60);
        var pot = Set(Cookware.StockPot);
        Cook.LookAt(pot.Transform.Position + Vector3.Left * 0.1f);
        // Thirty empty lines make the recipe tall enough to press on its neighbours.
        Hud.RecipesInGame.RecipeText.Text += new string('\n', 30);

        Card.Show(pot);
        Game.Run(0.7f);

        var (card, recipe) = (
            Card.GetInChildren<GUIHoverInfoContainer>()!.RectTransform.PixelRect,
            Hud.RecipesInGame.RectTransform.PixelRect
        );
        var stick = Scene.Find<RigStick>()!.RectTransform.PixelRect;
        Assert.False(
            card.Overlaps(recipe) || card.Overlaps(stick) || recipe.Overlaps(stick),
            $"{card} {recipe} {stick}"
        );
        // Keeping clear of the other panels is not enough: the card must not hide the pot it tells
        // about either.
        Assert.False(card.Contains(Puppet.PixelOf(pot.Transform.Position)));
    }

    [Fact]
    public void TheCardOfAFoodSourceNeverLiesOverTheOrderCardsAtAnySize()
    {
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", seconds: 60);
        // A group marks a source in the store, as against a piece lying about.
        var bacon = Scene.FindAll<Product>().First(source => source.group is not null && source.ID == Meats.Bacon.Id);
        Cook.Approach(bacon.Transform.Position);
        var faults = new List<string>();
        int shown = 0;
        foreach (var (width, height) in ScreenSizes.All)
        {
            Screen.Report(width, height);
            // The crate from the left of the view to its right, under the pointer.
            foreach (float up in (ReadOnlySpan<float>)[-0.25f, 0, 0.25f])
                for (float across = -0.6f; across <= 0.6f; across += 0.15f)
                {
                    var view = Camera.Main!.Transform;
                    // The look goes past the crate by an offset along the view's own axes, so the
                    // crate lands on the opposite side of the screen: looking to its left puts it
                    // on the right.
                    Cook.LookAt(bacon.Transform.Position + view.Right * across + view.Up * up);
                    Hover(bacon);
                    // From some angles the card does not open; those views prove nothing and are
                    // left out of the count.
                    if (!Card.productWindow.IsShown)
                        continue;
                    shown++;
                    var card = Card.productWindow.RectTransform.PixelRect;
                    var orders = Hud.MainToolbar.HUD!.GetAllInChildren<HudObstacle>();
                    if (orders.Find(order => order.RectTransform.PixelRect.Overlaps(card)) is { } covered)
                        faults.Add(
                            $"{width}x{height}, {across} m across, {up} m up: {card} over {covered.SceneObject.Name}"
                        );
                }
        }
        // Keeps the test from passing because the card hardly ever opened.
        Assert.True(shown > 10, $"{shown}");
        Assert.Empty(faults);
    }

    [Fact]
    public void With_the_pads_pointer_on_a_pan_its_steak_or_its_knob_the_card_hides_none_of_them()
    {
        Start(DeviceKind.Gamepad);
        var chef = new Chef(Game);
        var burner = Scene.FindAll<HeaterSpawnPoint>().Single(each => each.Name == "Burner 1");
        var knob = Scene.FindAll<Switch>().Single(each => each.Name == "Burner knob 1");
        var pan = chef.Vessel(Utensil.FryingPan);
        chef.Place(pan, burner);
        var steak = chef.Put(Meats.Steak, pan);
        Game.Run(1);

        var faults = new List<string>();
        // From the stove's standing spot, looking down at the pan from near and far.
        foreach (float down in (ReadOnlySpan<float>)[0, 0.15f, 0.3f])
        {
            foreach (var (name, target) in new (string, Clickable)[] { ("pan", pan), ("steak", steak), ("knob", knob) })
            {
                // Looking below the pan raises it in the view, which changes the room left for the
                // card. The look comes before the hover, as turning the view would move the target
                // from under the pointer.
                Cook.LookAt(pan.Transform.Position + Vector3.Down * down);
                Hover(target);
                if (!Card.Shown)
                    continue;
                // The card holds several panels, and only the one on show has a place that
                // matters.
                var card = Card.GetAllInChildren<GUIHoverPanel>().First(panel => panel.IsShown).RectTransform.PixelRect;
                // The pan's middle and its rim all round, the steak, and the knob.
                var rim = new[] { Vector3.Zero, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back };
                // Five points stand for the pan: its middle and four places 11 cm from it. The
                // steak and the knob are added, whichever of the three is pointed at.
                var kept = rim.Select(way => ("pan", pan.Transform.Position + way * 0.11f))
                    .Append(("steak", steak.Transform.Position))
                    .Append(("knob", knob.Transform.Position));
                foreach (var (what, at) in kept)
                {
                    if (card.Contains(Puppet.PixelOf(at)))
                        faults.Add($"looking {down} m below the pan, the card of the {name} covers the {what}");
                }
                if (card.Contains(Pointer.Position))
                    faults.Add($"looking {down} m below the pan, the card of the {name} covers the pointer");
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void APieceShowsItsWeightTemperatureAndSeasoningUntilThePointerLeavesOrItIsGone()
    {
        var pan = Set(Cookware.FryingPan);
        var steak = new HudScenes(Game).SeasonedSteak(pan);

        Hover(steak);
        Assert.Equal("Steak|250 g|20 °C|Raw|Done|Burnt|Seasoning|Salt|3g|Black pepper|2g", TextsIn(Card));
        Assert.Equal(1, Card.canvasGroup.Alpha);

        HoverNothing();
        Assert.False(Card.Shown);

        Hover(steak);
        // The steak goes while the pointer still rests on it, so no leaving pointer can close the
        // card; it must notice the loss within two frames.
        steak.SceneObject.Destroy();
        Game.Step(2);
        Assert.False(Card.productWindow.IsShown);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(8)]
    public void ACardIsGoneHalfASecondAfterThePointerLeavesAtAnyFrameRate(int framesPerSecond)
    {
        var board = Scene.Find<SliceContainer>()!;
        Hover(board);
        Assert.True(Card.Shown);

        Cook.MovePointer(new Vector2(0.5f, 0.98f) * Screen.Size);
        // Both cases last half a second: 30 frames of 1/60 s, or 4 frames of 1/8 s. A fade counted
        // in frames instead of seconds would fail one of them.
        Game.Host.Step(framesPerSecond / 2, frameSeconds: 1f / framesPerSecond);

        Assert.False(Card.Shown);
    }

    [Fact]
    public void EachSliceOfASaltedTomatoShowsItsShareOfTheSalt()
    {
        var board = Set(Cookware.CuttingBoard);
        var tomato = Props.Place(Vegetables.Tomato, board.Transform.Position + Vector3.Up * 0.05f);
        // One cut makes two halves, so this 1 g of salt must read 0.5g on each.
        tomato.virtualProductPartStats.Add(Props.PortionOf(Spices.Salt, 1));
        var slices = Game.Chop(tomato, times: 1);
        Game.Run(1);

        foreach (var slice in slices)
        {
            Hover(slice);
            // Only the end is compared, since the weights before it depend on the cut.
            Assert.EndsWith("Seasoning|Salt|0.5g", TextsIn(Card));
        }
    }

    /// <summary>A look round by mouse with a plate in hand lets the card of what the pointer rested on go.</summary>
    [Fact]
    public void ADragWithAPlateInHandLetsTheCardGoOnceThePointerHasLeft()
    {
        var board = Scene.Find<SliceContainer>()!;
        var plate = Set(Tableware.Plate, right: 0.3f);
        Cook.Pick(plate);
        Game.Run(1);
        // Checked here and again after the drag, so that the card's going cannot come from a plate
        // put down or thrown.
        Assert.Same(plate, Held);
        Hover(board);
        Assert.True(Card.Shown);

        var from = Pointer.Position;
        Cook.Drag(from, from + new Vector2(0, -0.3f) * Screen.Size, seconds: 0.5f);
        Game.Run(1);

        Assert.Same(plate, Held);
        Assert.False(Card.Shown);
    }

    [Fact]
    public void AClickStraightOntoAKnobLetsTheLastCardFade()
    {
        var (salt, pepper) = (Props.SourceOf(Spices.Salt), Props.SourceOf(Spices.BlackPepper));
        var knob = Scene.FindAll<Switch>().Single(each => each.Name == "Burner knob 1");
        // Standing at the knob before the salt is hovered means no walk comes between the last
        // card and the click.
        Cook.Approach(knob.Transform.Position);
        Hover(salt);
        Assert.StartsWith("Salt", TextsIn(Card));

        Cook.PointAt(knob);
        Cook.Click();
        Game.Run(1.5f);
        Assert.False(Card.Shown);

        // The card must also open again for the next thing, not just stay away.
        Hover(pepper);
        Assert.StartsWith("Black pepper", TextsIn(Card));
    }

    [Fact]
    public void ToolsAndPilesOfPlatesAreNamed()
    {
        var spatula = Scene.Find<SpatulaController>()!;
        var plates = Scene.FindAll<Stack>().Single(pile => pile.idToCreate == Tableware.Plate.Id);
        // Blue and white beside the range, the spare gas looks like the salt until its card names it.
        var gas = Scene.FindAll<DummyMovable>().Single(dummy => dummy.Get<Explosive>() is not null);

        foreach (
            var (thing, name) in new (Clickable, string)[]
            {
                (spatula, $"tool_{spatula.id}"),
                (plates, $"container_{plates.idToCreate}"),
                (gas, $"dummy_{gas.id}"),
            }
        )
        {
            Cook.Approach(thing.Transform.Position);
            Hover(thing);
            Game.Shot(name);
            Assert.Equal(Localization.Get(name), TextsIn(Card));
        }
    }

    [Fact]
    public void AStoreSourceCarriesItsKindsPriceOutOfSightAndPiecesAndPilesCarryNone()
    {
        var bacon = Scene.FindAll<Product>().First(source => source.Template && source.ID == Meats.Bacon.Id);
        var price = Card.productWindow.price!;
        Card.Show(bacon);
        // The price is still filled in though nobody sees it; the next checks ask only that it
        // stays hidden.
        Assert.Equal(bacon.group!.cost, price.DisplayedPrice);
        Assert.Equal($"{bacon.group.cost:F0}", price.costLabel.Text);
        Assert.False(price.SceneObject.ActiveInHierarchy);
        // Compared with whole texts, because a price of 25 would otherwise be found inside "250
        // g".
        Assert.DoesNotContain(price.costLabel.Text, TextsIn(Card).Split('|'));

        var pan = Set(Cookware.FryingPan);
        var steak = new HudScenes(Game).SeasonedSteak(pan);
        Card.Show(steak);
        Assert.False(price.SceneObject.ActiveInHierarchy);

        var plates = Scene.FindAll<Stack>().Single(pile => pile.idToCreate == Tableware.Plate.Id);
        var pile = Card.stackWindow.price!;
        // Switched on by hand first, so the check shows that Card.Show turns it off and not that
        // it was off already.
        pile.SceneObject.SetActive(true);
        Card.Show(plates);
        Assert.False(pile.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void TheBarsFollowTheCookingAndWarnBeforeFoodBurns()
    {
        var pan = Set(Cookware.FryingPan);
        var steak = new HudScenes(Game).SeasonedSteak(pan);
        Hover(steak);
        var header = Card.productWindow.header;

        // Green fills over the first 100 points and then stays full, red over the next 100: 150
        // points give 1 and 0.5, 185 give 1 and 0.85. The warning must be off at half red and on
        // at 0.85, before the bar is full.
        foreach (
            var (points, green, red, warns) in new[]
            {
                (50, 0.5f, 0f, false),
                (150, 1, 0.5f, false),
                (185, 1, 0.85f, true),
            }
        )
        {
            steak.stats.thermalGoodness.SetPointsAndLook(GoodnesType.ThermalFrying, points);
            Game.Step();
            Assert.Equal(green, header.greenBar.FillAmount, tolerance: 0.01f);
            Assert.Equal(red, header.redBar.FillAmount, tolerance: 0.01f);
            Assert.Equal(warns, header.burntBackground.IsActiveAndEnabled);
        }
    }

    [Fact]
    public void AVesselListsTotalsOrSinglePiecesAndCountsCrumbsInTheSameUnit()
    {
        var pot = Set(Cookware.StockPot);
        pot.Put(Vegetables.Tomato, right: -0.05f);
        pot.Put(Vegetables.Tomato, right: 0.05f);
        Game.Run(1);
        // Crumbs with no piece of their own: 120 + 120 + 30 makes the 270g of the total.
        pot.virtualProductPartStats.Add(Props.PortionOf(Vegetables.Tomato, 30));
        pot.virtualProductPartStats.Add(Props.PortionOf(Spices.Salt, 2.2f));

        Hover(pot);
        Assert.Equal("Stock pot|Tomato|270g|Salt|3g", TextsIn(Card));

        Cook.Press(JoyfulInput.Sort);
        // Piece by piece, the 30 g of crumbs are counted with one tomato, 120 + 30 = 150, and get
        // no row of their own. The 2.2 g of salt read 3g in both views.
        Assert.Equal("Stock pot|Tomato|150g|Tomato|120g|Salt|3g", TextsIn(Card));
    }

    [Fact]
    public void AVesselCardFollowsWhatGoesInAndOutWhileThePointerRests()
    {
        var pan = Set(Cookware.FryingPan);
        Hover(pan);
        Assert.Equal("Frying pan|Empty", TextsIn(Card));

        // The pointer is not moved from here on, so the card has to follow the contents without a
        // new hover.
        var tomato = pan.Put(Vegetables.Tomato, right: 0.07f);
        Game.Run(0.5f);
        Assert.StartsWith("Frying pan|Tomato|", TextsIn(Card));

        tomato.SceneObject.Destroy();
        Game.Run(0.5f);
        Assert.Equal("Frying pan|Empty", TextsIn(Card));
    }

    [Fact]
    public void ALongListCanBeReachedWithThePointerAndOpenedInFull()
    {
        var pot = Set(Cookware.StockPot);
        // Nine kinds are more than the card lists, which is what brings up its button.
        pot.virtualProductPartStats.AddRange(Ingredients.Spices.Take(9).Select(spice => Props.PortionOf(spice, 1)));
        Hover(pot);
        var showAll = Card.GetInChildren<Button>()!;

        Game.Hands.MoveTo(Hands.PointOn(showAll));
        // A second is longer than a card takes to go once the pointer has left, so the card must
        // know that the pointer now rests on the card itself.
        Game.Run(1);
        Game.Hands.Click(showAll);
        Game.Step(3);
        Assert.Equal(9, Hud.containerPopUp.VisibleProducts.Count());
        // The click must stop at the button and not pick up the pot behind it.
        Assert.Null(Held);

        Game.Hands.Press(Key.Escape);
        Assert.False(Hud.containerPopUp.IsShown || Hud.IsAnyUiOpen());
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard, nameof(JoyfulInput.RightClick))]
    [InlineData(DeviceKind.Gamepad, nameof(JoyfulInput.Taste))]
    [InlineData(DeviceKind.Touch, nameof(JoyfulInput.Taste))]
    public void TastingRevealsTheStrongestFlavourFirst(DeviceKind device, string input)
    {
        Start(device);
        var pot = Set(Cookware.StockPot);
        pot.Fill(Liquids.Cream, 100);
        pot.Fill(Liquids.Stock, 300);
        Hover(pot);
        // The "is var" part is always true and only names the point. On touch a drag from a point
        // to itself is a finger held there for 0.6 s.
        if (device == DeviceKind.Touch && Puppet.PixelOf(pot.Transform.Position + Vector3.Up * 0.08f) is var onThePot)
            Cook.Drag(onThePot, onThePot, seconds: 0.6f);

        Cook.Press(input);
        Game.Run(1.5f);
        // Halfway through only the first row may be out; the second follows in the time run below.
        Assert.Equal([true, false], Card.GetAllInChildren<GUIHoverTasteElement>().Select(row => row.IsBeingShown));

        Game.Run(2.5f);
        // 300 of 400 is 75% and 100 of 400 is 25%. Stock was poured last, so the order comes from
        // the strength and not from the pouring.
        Assert.Equal("It tastes of|Stock|75.0%|Cream|25.0%", TextsIn(Card));
    }

    [Fact]
    public void AHeldDirectionPadFlipsTheSeasoningViewOnce()
    {
        Start(DeviceKind.Gamepad);
        var steak = new HudScenes(Game).SeasonedSteak(Set(Cookware.FryingPan));
        Hover(steak);

        // Never released. A view flipped anew in each frame would be off again in the second, so
        // the state is checked after all four.
        Inject.PadButton(PadButton.DPadDown, down: true);
        for (int frame = 0; frame < 4; frame++)
        {
            Game.Step();
            Assert.True(Card.productWindow.ExtendedSpiceView);
        }
    }

    [Fact]
    public void ASelectionAddsUpItsPiecesAndTheirSeasoning()
    {
        var scenes = new HudScenes(Game);
        var (first, second) = (
            scenes.SeasonedSteak(Set(Cookware.FryingPan)),
            scenes.SeasonedSteak(Set(Cookware.GrillPan, 0.4f))
        );

        Card.Show(first, [first, second]);

        // Two steaks of 250 g with 3 g of salt and 2 g of pepper each. The rows between weight and
        // seasoning are left open.
        Assert.Matches(@"^Steak\|500 g\|.*Salt\|6g\|Black pepper\|4g$", TextsIn(Card));
    }

    [Fact]
    public void EveryFoodBottleAndShakerInTheKitchenHasItsPictureReadyForItsCard()
    {
        var sources = Scene.FindAll<Product>().Where(source => source.group is not null).ToList();
        // With no sources the loop below would find no fault and prove nothing.
        Assert.NotEmpty(sources);
        var bare = new List<string>();
        foreach (var source in sources)
        {
            Card.Show(source);
            var icon = Card.productWindow.header.productIcon;
            // A picture still to be taken when the card first shows leaves its frame empty.
            bool ready =
                icon.Sprite?.Texture is ModelTexture picture
                && (picture.Version > 0 || RenderScene.Current.PicturesAhead.Contains(picture));
            // A picture counts as ready when it has been taken at least once or is already waiting
            // in the queue of pictures to take.
            if (!icon.IsActiveAndEnabled || !ready)
                bare.Add(Localization.Get(source));
        }
        // Several sources may hold the same food, so each name is listed once.
        Assert.Empty(bare.Distinct());
    }

    [Fact]
    public void MissingPicturesLeaveTheCardAndTheNoticeWithoutOne()
    {
        var source = Props.SourceOf(Vegetables.Tomato);
        (HalvaneIconHolder.Instance.ProductIcons, HalvaneIconHolder.Instance.DishesIcons) = ([], []);

        // Both icon lists are empty by now, so the card and the notice each look for a picture
        // that is not there.
        Card.Show(source);
        Hud.notifications.Notify(NotificationType.NewOrder, RecipesManager.Me.GetRecipeTemplate(2002));

        Assert.Equal("Tomato|One portion|120 g", TextsIn(Card));
        // The image must be off, not just without a sprite, while the words stay complete.
        Assert.False(Card.productWindow.header.productIcon.IsActiveAndEnabled);
        Assert.False(Hud.notifications.GetInChildren<GUIOrderInNotification>()!.image.Enabled);
    }
}
