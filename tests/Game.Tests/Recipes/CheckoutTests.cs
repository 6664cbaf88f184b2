/*
 * Hands finished plates in at the checkout stand and follows them through transport, judging,
 * result window, rewards and saving. Most tests place an order, build a plate with PlateOfSteak,
 * give it up with HandIn and then wait for a visible outcome, because the work goes on over many
 * frames after the click. Without day mode a dish ends in the summary, while after BeginDayMode it
 * ends in the order's own result window, and its money is booked on leaving that. Other tests call
 * the stand's parts directly: the choice of order, the door, the clearing of a plate and the score
 * panel.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Recipes;

public sealed class CheckoutTests : OrderTest
{
    private static CheckoutStand Checkout => CheckoutStand.Me;

    /// <summary>
    /// Asks for the state in the hierarchy, so the summary counts as closed when a parent is
    /// inactive, even if its own object is switched on.
    /// </summary>
    private static bool SummaryIsOpen => GUIKitchen.Me.Summary.SceneObject.ActiveInHierarchy;

    [Fact]
    public void ADishIsCarriedOffScoredAndRewardedAndTheNextOrderComes()
    {
        Order();
        var plate = PlateOfSteak();

        HandIn(plate);
        Game.Run(1.2f);
        Game.Shot("checkout-transport");
        Game.WaitUntil(() => SummaryIsOpen, "the summary");
        Game.Run(2);
        Game.Shot("checkout-summary");

        Assert.InRange(Assert.Single(Stats.recipesHistory).stars, 9, 10);
        Assert.True(Stats.XP > 0 && Stats.GetCookingPoints() > 0 && Stats.fame > 0);
        Assert.False(plate.Exists());
        // The steak has to go with its plate; a part left in the scene would mean that only the
        // container was removed.
        Assert.Empty(Scene.FindAll<ProductPart>());
        Assert.True(Checkout.Exists());

        // The summary is closed and any pop-up dismissed before the wait for the next order. The
        // second hand-in then shows that the stand works again after a full round.
        GUIKitchen.Me.Summary.Button_Close();
        Game.Run(1);
        GUIKitchen.Me.halvanePopUpManager.TryDismiss();
        Game.WaitUntil(() => Orders.currentRecipes.Count == 1, "the next order", 35);
        HandIn(PlateOfSteak());
        Game.WaitUntil(() => Stats.recipesHistory.Count == 2, "the second dish");
    }

    [Fact]
    public void InARestaurantADishOpensItsOwnResultAndItsMoneyIsBookedWhenThePlayerGoesBack()
    {
        BeginDayMode();
        Order();
        // This is the live dictionary, not a snapshot: the same variable has no PROFIT entry while
        // the result is open and has one after going back.
        var books = Stats.DailyCash;
        // Points and experience are plain values copied before the hand-in, so they can serve as
        // the baseline both while the result is open and after it closes.
        var (points, experience) = (Stats.GetCookingPoints(), Stats.XP);
        var plate = PlateOfSteak();
        HandIn(plate);
        var result = GUIKitchen.Me.finalWindow!;
        Game.WaitUntil(() => result.IsActive, "the order's result");
        Game.WaitUntil(() => !result.bottomButtonsLocked, "the result's way back", 10);
        var record = Assert.Single(Stats.recipesHistory);
        Assert.False(SummaryIsOpen);
        Assert.False(books.ContainsKey(PlayerStats.CashType.PROFIT));
        Assert.Equal((points, experience), (Stats.GetCookingPoints(), Stats.XP));
        Game.Shot("checkout-result");

        Cook.Back();
        Game.Run(2);

        Assert.False(result.IsActive || GameManager.Paused);
        // The record's profit includes the tip, which is booked separately, so it is taken off
        // before rounding. A profit of 12.4 with a tip of 2 would book 10 as PROFIT and 2 as TIP.
        Assert.Equal(Calc.RoundToInt(record.profit - record.tip), books[PlayerStats.CashType.PROFIT]);
        Assert.Equal(record.tip, books.GetValueOrDefault(PlayerStats.CashType.TIP));
        Assert.True(Player.Me.IsLocked && !Checkout.isActive);
        // The served dish earns the cooking points that buy recipes, as many as its result showed, and experience.
        Assert.True(record.expDelta > 0, $"{record.expDelta} cooking points for the dish");
        Assert.Equal($"[+{record.expDelta}]", result.fameSummary.cookingPtsDelta.Text);
        Assert.Equal(points + record.expDelta, Stats.GetCookingPoints());
        Assert.True(Stats.XP > experience, $"{Stats.XP} experience, {experience} before");
    }

    [Fact]
    public void InARestaurantAPlateGoesToTheOrderWhoseDishItHoldsNotToTheOldestOne()
    {
        BeginDayMode();
        // The salad is ordered first so that the oldest order and the matching order differ; with
        // the steak first, a choice by age would pass as well.
        var salad = Order(SecondRecipe);
        var steak = Order(FirstRecipe);

        HandIn(PlateOfSteak());
        Game.WaitUntil(() => Stats.recipesHistory.Count == 1, "the dish's record");

        var record = Stats.recipesHistory[0];
        Assert.Equal((FirstRecipe, false), (record.ID, record.failed));
        Assert.InRange(record.stars, 9, 10);
        Assert.Equal([salad], Orders.currentRecipes);
        Assert.DoesNotContain(steak, Orders.currentRecipes);
    }

    [Fact]
    public void APlateThatHoldsNothingAnOrderAsksForGoesToTheOldestWaitingOrder()
    {
        // OrderFor is called directly, with the list in order of age, so no transport is needed to
        // see which order is chosen. An empty list gives null.
        var (first, second) = (Order(SecondRecipe), Order(FirstRecipe));
        var empty = Props.Place(Tableware.Plate, KitchenPlan.PlatingSpot.At(0, 0.003f, 0));
        Assert.Same(first, CheckoutSpawnPoint.OrderFor(empty, [first, second]));
        Assert.Null(CheckoutSpawnPoint.OrderFor(empty, []));
        // The empty plate is removed and a frame stepped first, because PlateOfSteak puts its own
        // plate on the very same spot.
        empty.SceneObject.Destroy();
        Game.Step();

        Assert.Same(second, CheckoutSpawnPoint.OrderFor(PlateOfSteak(), [first, second]));
    }

    [Fact]
    public void AnEmptyPlateInARestaurantIsAFailedDishThatEarnsNothingEvenWithoutARefund()
    {
        BeginDayMode();
        Order();
        var books = Stats.DailyCash;
        var plate = Props.Place(Tableware.Plate, KitchenPlan.PlatingSpot.At(0, 0.003f, 0));
        Game.Run(0.7f);
        HandIn(plate);
        var result = GUIKitchen.Me.finalWindow!;
        Game.WaitUntil(() => result.IsActive, "the order's result");
        Game.WaitUntil(() => !result.bottomButtonsLocked, "the result's way back", 10);

        var record = Assert.Single(Stats.recipesHistory);
        Assert.True(record.failed, "an empty plate is not a served dish");
        Assert.Equal((0, 0f, 0f), (record.stars, record.profit, record.tip));
        // The refund is declined, yet no income may appear. GetValueOrDefault reads a missing
        // entry as 0, so the checks hold whether zero was booked or nothing at all.
        result.DontRefund();
        Game.Run(2);
        Assert.Equal(0, books.GetValueOrDefault(PlayerStats.CashType.PROFIT));
        Assert.Equal(0, books.GetValueOrDefault(PlayerStats.CashType.TIP));
        Assert.False(plate.Exists());
    }

    [Fact]
    public void AHandInJudgesItsDishOnceAndEveryScoreOfItReadsThatVerdict()
    {
        var order = Order();
        HandIn(PlateOfSteak());
        // Judgings is a running total, so only its growth is compared. It is read once HandIn has
        // returned, which means the single judging must fall between that moment and the end of
        // the test.
        int before = DishVerdict.Judgings;
        Game.WaitUntil(() => SummaryIsOpen, "the summary");
        var record = Assert.Single(Stats.recipesHistory);
        GUIKitchen.Me.Summary.Button_Close();
        Game.Run(1);

        var verdict = Assert.IsType<DishVerdict>(order.Verdict);
        // Sameness is checked, not equality: order and record must share one verdict object, so a
        // second judging with equal numbers would still fail.
        Assert.Same(verdict, record.Verdict);
        Assert.Equal(
            (verdict.Stars, verdict.Score, verdict.QualityScore, verdict.Rewards.Tip, verdict.Rewards.FameDelta),
            (record.stars, record.finalScore, order.QualityScore, record.tip, record.fameDelta)
        );
        Assert.Equal(
            verdict.Components.Select(judged => (judged.Taste, judged.Thermal, judged.Technical, judged.Temperature)),
            order.dishComponents.Select(part =>
                (part.FinalTasteScore, part.FinalThermalScore, part.FinalTechnicalScore, part.FinalTemperatureScore)
            )
        );
        Assert.Same(verdict.Mistakes, record.mistakes);
        Assert.Equal((1, order.Stars, order.Score), (DishVerdict.Judgings - before, verdict.Stars, verdict.Score));
    }

    [Fact]
    public void WithoutAnOrderThePlateStaysInTheHandAndThereIsNothingToPhotograph()
    {
        var plate = PlateOfSteak();

        HandIn(plate);
        // Photo mode is started directly as a routine, without the tablet, and must end by itself
        // without locking the stand or becoming active.
        Checkout.StartRoutine(Checkout.OpenPhotoMode());
        Game.Run(1);

        Assert.Same(plate, Held);
        Assert.False(Checkout.LockedAction || Checkout.PhotoMode.Active);
    }

    [Fact]
    public void APlateWhoseOrderHasJustGoneWaitsAndCanBeTakenBack()
    {
        Order();
        var plate = PlateOfSteak();
        // The steps of HandIn are written out without its final wait, so that the order can be
        // cancelled straight after the click, before the plate's move has been waited for.
        Cook.Pick(plate);
        Cook.Approach(Checkout.SpawnPoint.Transform.Position);
        Cook.Click(Checkout.SpawnPoint.Transform.Position);
        Orders.CancelAllActiveRecipes(silent: true);
        Game.Run(3);

        Cook.Pick(plate);

        Assert.Same(plate, Held);
        // The place has to be given up when the plate is taken back; -1 is its value with no plate
        // there.
        Assert.Equal(-1, Checkout.SpawnPoint.LastOccupiedPlace);
    }

    [Fact]
    public void AnOrderCancelledOnTheWayIsRecordedOnceAndItsPlateStillGoes()
    {
        var order = Order();
        var plate = PlateOfSteak();
        HandIn(plate);
        // The cancel must come after the transport has begun. From then on the order is recorded
        // as failed, but the plate continues on its way and is destroyed.
        Game.WaitUntil(() => order.duringCheckout, "the transport");

        Orders.CancelAllActiveRecipes(silent: false);
        Game.Run(3);

        Assert.True(Assert.Single(Stats.recipesHistory).failed);
        Assert.False(plate.Exists());
    }

    [Fact]
    public void AFamilysPlatesWaitForEachOtherAndMeanwhileCanBeLookedAt()
    {
        // Both orders carry family ID 3, so the first plate alone must not start the transporter.
        // The second one releases them, and the pair leaves a single record in the history.
        Order(familyId: 3);
        Order(familyId: 3);
        var first = PlateOfSteak();
        HandIn(first);
        Game.Run(2);
        Assert.False(Checkout.Transporter.inTransport);

        Cook.Click(Checkout.Tablet);
        Game.Run(2);
        Game.Shot("checkout-tablet");
        ClickOnTablet("tablet_photo");
        Game.Run(1.5f);
        Game.Shot("checkout-photo");
        Assert.True(Checkout.PhotoMode.Active && GameManager.Paused);
        // The right click leaves photo mode, and the tablet is left afterwards with its own
        // button. Both must be done before the next HandIn, which needs the player free to move.
        Cook.Press("RightClick");
        Game.Run(2);
        ClickOnTablet("tablet_leave");
        Game.Run(1);
        Assert.True(Player.Me.IsLocked && CheckoutStandTablet.Idle);

        HandIn(PlateOfSteak());
        Game.WaitUntil(() => SummaryIsOpen, "the summary");

        Assert.InRange(Assert.Single(Stats.recipesHistory).stars, 9, 10);
        Assert.False(first.Exists());
    }

    [Fact]
    public void ClearingAPlateAwayLeavesWhatItStoodOn()
    {
        var plate = PlateOfSteak();
        var shelf = new SceneObject("Shelf");
        // The plate gets a parent of its own so that the test can tell whether clearing stops at
        // the plate or climbs to what holds it.
        plate.Transform.SetParent(shelf.Transform);

        Checkout.DestroyContainerWithParts(plate);
        Game.Step();

        Assert.True(shelf.Exists());
        Assert.False(plate.Exists() || Scene.Find<ProductPart>().Exists());
    }

    [Fact]
    public void NoDishIsSavedHalfWayIntoTheWall()
    {
        var order = Order();
        HandIn(PlateOfSteak());
        Game.WaitUntil(() => order.duringCheckout, "the transport");
        Game.Run(1.5f);

        GameManager.Me.TryMakeSecureMobileSave();

        // The save is read back from storage. A ProductPartSave in it would mean that the steak
        // was stored while its plate was being carried off.
        Assert.Empty(SaveLoadManager.Me.Load(SaveNames.ProgressKitchen, false)!.toSave.OfType<ProductPartSave>());
    }

    [Fact]
    public void The_dumbwaiter_door_drops_requests_while_locked_and_a_close_stops_its_upper_leaf_from_opening()
    {
        _ = Game;
        var door = Checkout.Door;
        var closed = (door.ClosedPositionRight, door.ClosedPositionLeft);
        (float, float) Leaves() => (door.Right.Transform.LocalPosition.X, door.Left.Transform.LocalPosition.X);

        // The lock lasts 1 s. The request made at once is still without effect at 0.8 s, and 0.4 s
        // later, at 1.2 s, the lock has run out and the next Open counts.
        door.LockOnTime(1);
        door.Open();
        Game.Run(0.8f);
        Assert.Equal(closed, Leaves());

        Game.Run(0.4f);
        door.Open();
        // Half of TimeToOpenNextDoor is too early for the second leaf, so Close arrives while that
        // leaf is still due to open. After another 1.5 s both must be shut, with nothing left
        // pending.
        Game.Run(door.TimeToOpenNextDoor / 2);
        door.Close();
        Game.Run(1.5f);
        Assert.Equal(closed, Leaves());
        Assert.False(door.IsMoving);

        door.Open();
        Game.Run(door.TimeToOpenNextDoor + 1.2f);
        Assert.Equal((door.OpenPosition, door.OpenPosition), Leaves());
    }

    [Fact]
    public void The_score_panel_lists_the_components_and_the_final_score_except_while_the_rest_of_a_family_waits()
    {
        var order = Order();
        var panel = ScorePanel();
        panel.SetAllInformation(order, clearComponents: true);
        // The options are one line per component followed by the final score. With two components,
        // indexes 0 and 1 are components and index 2, equal to the count, is the final score,
        // which is how it is selected below.
        Assert.Equal(
            [.. order.dishComponents.Select(component => $"{order.ID} : {component.ID}"), "FinalScore: "],
            panel.dishcomponentDropdown.Options
        );

        // Index 2 is "technique" in the list built by ScorePanel, hence the comparison with the
        // Technical explanation. The value is set silently, so ChangeDishComponent has to be
        // called by hand.
        panel.qualityScoreDropdown.SetSilently(2);
        panel.ChangeDishComponent();
        Assert.Equal(order.dishComponents[0].Explain().Technical, panel.textObject.Text);

        panel.dishcomponentDropdown.SetSilently(order.dishComponents.Count);
        panel.ChangeDishComponent();
        Assert.StartsWith("Taste SCORE: ", panel.textObject.Text);
        Assert.Contains($"\nOverall SCORE: {order.Score}\n", panel.textObject.Text);

        // Two orders share family ID 4 and neither has been served, so the panel may list the
        // member's components but no final score.
        var member = Order(SecondRecipe, familyId: 4);
        Order(FirstRecipe, familyId: 4);
        panel.SetAllInformation(member, clearComponents: true);
        Assert.DoesNotContain("FinalScore: ", panel.dishcomponentDropdown.Options);
        Assert.Equal(member.dishComponents.Count, panel.dishcomponentDropdown.Options.Count);
    }

    /// <summary>
    /// Builds just the fields of CheckoutDebug that these checks need, under one root object. The
    /// order of the criteria matters, since the test picks one by its index.
    /// </summary>
    private static CheckoutDebug ScorePanel()
    {
        var root = new SceneObject("Score panel");
        Dropdown List(string name)
        {
            var list = new SceneObject(name, root).Add<Dropdown>();
            list.Caption = new SceneObject("Caption", list.SceneObject).Add<Label>();
            return list;
        }
        var panel = root.Add<CheckoutDebug>();
        panel.DebugWindow = root;
        panel.dishcomponentDropdown = List("Components");
        panel.qualityScoreDropdown = List("Criteria");
        panel.qualityScoreDropdown.Options = ["taste", "doneness", "technique", "temperature"];
        panel.textObject = new SceneObject("Text", root).Add<Label>();
        panel.scrollbar = new SceneObject("Bar", root).Add<RectTransform>().SceneObject.Add<Scrollbar>();
        return panel;
    }

    /// <summary>
    /// Turns the button's world position into a pixel and presses there, so the tablet must already
    /// be in view. Single throws if the name is missing or occurs twice.
    /// </summary>
    private void ClickOnTablet(string button) =>
        Game.Hands.Drag(
            Puppet.PixelOf(
                Checkout.Tablet.GetAllInChildren<Button>().Single(each => each.Name == button).Transform.Position
            )
        );

    /// <summary>
    /// Picks up the plate, walks to the stand, clicks above the dumbwaiter and waits for the moves
    /// to end. It does not check that the plate was accepted: without an order it returns with the
    /// plate still in hand. Transport and judging may still be going on when it returns.
    /// </summary>
    private void HandIn(Container plate)
    {
        Cook.Pick(plate);
        Cook.Approach(Checkout.SpawnPoint.Transform.Position);
        Cook.Click(KitchenPlan.Dumbwaiter.At(0, 0.4f, 0));
        Cook.WaitForMoves();
    }

    /// <summary>
    /// Makes a dish that earns 9 or 10 stars for FirstRecipe. The steak starts slightly above the
    /// plate and gets 0.7 s to come to rest on it. Its frying points, salt and temperature are set
    /// only after that, so those frames cannot change them.
    /// </summary>
    private Container PlateOfSteak()
    {
        _ = Game;
        var plate = Props.Place(Tableware.Plate, KitchenPlan.PlatingSpot.At(0, 0.003f, 0));
        var steak = Props.Place(Meats.Steak, KitchenPlan.PlatingSpot.At(0, 0.04f, 0));
        Game.Run(0.7f);
        steak.stats.thermalGoodness.SetPointsAndLook(GoodnesType.ThermalFrying, 100);
        steak.AddTasteToProduct(Props.PortionOf(Spices.Salt, 2), 2);
        steak.Temperature = 90;
        return plate;
    }
}
