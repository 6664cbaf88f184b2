/*
 * Drives tutorial flow conditions through a running game and checks when Check turns true and when
 * it stays false. Make puts one condition on a scene object of its own and lets the test set its
 * fields; the test then changes the game and polls by hand, so the number and timing of the polls
 * are part of what is tested. Where a condition measures from a starting point, the test calls
 * Apply first to fix that point. The Game property creates the session on first use, and tests
 * that need a stocked kitchen or a first play assign the session field before anything reads Game.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>The conditions that pace a tutorial: time, orders, the intercom, what is held, areas, stands and windows.</summary>
public sealed class FlowConditionTests : IDisposable
{
    /// <summary>
    /// Stays null until a test needs a game. A test that wants a special session must assign it
    /// before Game is first read, or the plain session made there would be overwritten here and
    /// Dispose would not reach it.
    /// </summary>
    private GameSession? session;

    private GameSession Game => session ??= new GameSession();

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a session is not shared
    /// between cases. The null check covers a test that never made one.
    /// </summary>
    public void Dispose() => session?.Dispose();

    /// <summary>
    /// Reading Game here brings the session into being before the scene object is made, so a test
    /// may call Make first and touch the game's managers afterwards. The set callback runs after
    /// Add, which means the component already exists when its fields are filled. Apply is not
    /// called; a test that needs it does so itself.
    /// </summary>
    private T Make<T>(Action<T>? set = null)
        where T : Behaviour, new()
    {
        Game.Step();
        var condition = new SceneObject(typeof(T).Name).Add<T>();
        set?.Invoke(condition);
        return condition;
    }

    private static IntercomCommunicate Confirmable(string text) =>
        new(IntercomSpeaker.Cook, IntercomAttitude.Neutral, text, needConfirmation: true);

    [Fact]
    public void AWaitIsCountedFromItsFirstPollAndNotFromItsStart()
    {
        // The half second before the first poll is there to be ignored. The first Check starts the
        // count, 0.8 is still short of 1, and 0.8 + 0.3 = 1.1 passes it. Counted from the start,
        // the second poll would already stand at 0.5 + 0.8 = 1.3 and be met.
        var wait = Make<BXTFCTime>(c => c.timeToTrue = 1);
        Game.Run(0.5f);

        Assert.False(wait.Check());
        Game.Run(0.8f);
        Assert.False(wait.Check());
        Game.Run(0.3f);
        Assert.True(wait.Check());
    }

    [Fact]
    public void AnOrderRunningShortMeetsItsTimeAfterTheFirstSecondAndAnyRecipeCountsOnlyWhileNoWindowIsOpen()
    {
        Game.Step();
        Orders.Place(FirstDishes.PanFriedSteak);
        var order = RecipesManager.Me.currentRecipes.Single();
        // Leaves 20 seconds on the order, which is inside the trigger time of 30 used by both
        // conditions below.
        order.currentTime = order.estimatedTime - 20;
        var ours = Make<BXTFCRecipeTime>(c => (c.recipeID, c.triggerTime) = (FirstDishes.PanFriedSteak.Id, 30));
        // The id of -1 leaves the anyRecipe flag to account for a match.
        var any = Make<BXTFCRecipeTime>(c => (c.recipeID, c.anyRecipe, c.triggerTime) = (-1, true, 30));

        // The 20 seconds left already lie below 30, yet the first poll fails; the condition is met
        // only after the game has run past one second.
        Assert.False(ours.Check());
        Game.Run(1.1f);
        Assert.True(ours.Check());
        Assert.True(any.Check());

        // An open recipe book holds back the condition for any recipe but not the one that names
        // its dish, so the two are compared under the same window.
        GUIKitchen.Me.RecipiesUI.Show();
        Game.Step();
        Assert.False(any.Check());
        Assert.True(ours.Check());
        GUIKitchen.Me.RecipiesUI.Hide();

        // A little under 20 seconds remain, which is more than 10, so lowering the trigger time
        // makes a met condition unmet again.
        ours.triggerTime = 10;
        Assert.False(ours.Check());
    }

    /// <summary>
    /// Each text is matched word for word by the switch in the test, and the last one falls to the
    /// default arm. A text changed here alone would also land there and quietly test the missing
    /// pause instead.
    /// </summary>
    public static TheoryData<string> StandStills => ["paused", "slowed", "in the free-play kitchen", "without a pause"];

    [Theory]
    [MemberData(nameof(StandStills))]
    public void ThePauseBetweenOrdersIsCountedOnlyWhileItRunsAndTheGameDoesAtFullSpeed(string situation)
    {
        // The game is not run between the polls, so the polls themselves add up the wait. After
        // the restore two fall short of 0.25 and the third reaches it, so equal additions would
        // lie between about 0.083 and 0.125. Had the five polls during the standstill counted, the
        // target would have been reached among them.
        var wait = Make<BXTFCWaitForWaitingCoroutine>(c => c.TargetDuration = 0.25f);
        var orders = RecipesManager.Me.SingleOrders;
        orders.StartPauseCoroutineAndRandomDish();
        // The standstill begins while this switch is evaluated, because Hold runs its first action
        // at once; what is kept is the action that undoes it.
        Action restore = situation switch
        {
            "paused" => Hold(GameManager.Me.PauseTime, GameManager.Me.UnpauseTime),
            "slowed" => Hold(() => Time.Scale = 0.5f, () => Time.Scale = 1),
            "in the free-play kitchen" => Hold(() => GameManager.IsSandbox = true, () => GameManager.IsSandbox = false),
            _ => Hold(orders.ClearPauseCoroutine, orders.StartPauseCoroutineAndRandomDish),
        };
        for (int poll = 0; poll < 5; poll++)
            Assert.False(wait.Check());

        restore();

        Assert.False(wait.Check());
        Assert.False(wait.Check());
        Assert.True(wait.Check());
        // The pause between orders is still running at this point, in every situation, and is
        // ended here.
        orders.ClearPauseCoroutine();
    }

    /// <summary>
    /// Runs take immediately and returns release without running it, so a situation and its undoing
    /// can be written side by side in one switch arm.
    /// </summary>
    private static Action Hold(Action take, Action release)
    {
        take();
        return release;
    }

    [Fact]
    public void AWaitAlreadyLongEnoughIsMetAtTheFirstPollThatIsNotPausedEvenOutsideThePause()
    {
        // Duration starts equal to TargetDuration, so nothing has to be added for the condition to
        // be met. With the pause between orders cleared nothing could be added either, which
        // leaves the paused game as the reason for the first refusal.
        var wait = Make<BXTFCWaitForWaitingCoroutine>(c => (c.TargetDuration, c.Duration) = (1, 1));
        RecipesManager.Me.SingleOrders.ClearPauseCoroutine();
        GameManager.Me.PauseTime();
        Assert.False(wait.Check());

        GameManager.Me.UnpauseTime();
        Assert.True(wait.Check());
    }

    [Fact]
    public void AnIntercomConfirmedForThePlayerWaitsForAnotherConditionToFinishNotForTime()
    {
        Game.Step();
        var intercom = GUIKitchen.Me.intercom!;
        var confirm = Make<BXTFCConfirmIntercom>();
        // The message is put up before the confirming condition is applied, and the wait below
        // makes sure that it has reached the state where it asks for confirmation.
        intercom.ShowCommunicate(Confirmable("tut_say_welcome"));
        confirm.Apply();
        Game.WaitUntil(() => intercom.WaitingForConfirmation, "the message");
        // Two seconds pass to show that time alone does not confirm the message. The button cannot
        // be pressed meanwhile, so the player cannot confirm it either.
        Game.Run(2);

        Assert.False(intercom.ConfirmationButton.ConfirmationButton.Interactable);
        Assert.False(confirm.Check());

        // A condition with no objects listed is met at once. Its success is what the confirming
        // condition was waiting for, although it sits on a different scene object.
        Assert.True(Make<BXTFCGameObjectsActive>().Check());
        Assert.True(confirm.Check());
        Assert.False(intercom.WaitingForConfirmation);
        Game.WaitUntil(() => !intercom.ShowsAnythingOrHasSomethingToShow, "the intercom to fall quiet");
    }

    [Fact]
    public void AStepThatWaitsForTheIntercomKeepsItsButtonUntilItEndsAndThenHidesIt()
    {
        Game.Step();
        var intercom = GUIKitchen.Me.intercom!;
        var holder = new SceneObject("Phase");
        // The phase is put together under an inactive holder and switched on when its steps,
        // conditions and links are complete, so nothing in it wakes half wired.
        holder.SetActive(false);
        var phase = holder.Add<QuestPhase>();
        var say = new SceneObject("Say", holder);
        var sayStep = say.Add<QuestStep>();
        say.Add<BXTSIntercom>().communicates = [Confirmable("tut_say_welcome")];
        // Ends the step once the intercom has nothing left to show, so the step lasts until the
        // player has confirmed the message.
        say.Add<BXTFCEmptyIntercom>();
        var next = new SceneObject("Next", holder);
        sayStep.nextSteps.Add(next.Add<QuestStep>());
        // Nobody points at a screen in this test, so the second step stays current and can be
        // waited for.
        next.Add<BXTFCHoverTV>();
        holder.SetActive(true);
        phase.Begin();

        Game.WaitUntil(() => intercom.ConfirmationButton.ConfirmationButton.Interactable, "a pressable button");
        Game.Hands.Click(intercom.ConfirmationButton.ConfirmationButton);
        // The pattern asks for exactly one current step, named Next, so it does not match while
        // the message's step is still among them.
        Game.WaitUntil(() => phase.CurrentSteps is [{ Name: "Next" }], "the message's step to end");
        Game.Step();

        Assert.False(intercom.ConfirmationButton.ConfirmationButton.SceneObject.ActiveSelf);
        Assert.False(intercom.DropVigneteAfterTaskEnd);
    }

    [Fact]
    public void ThingsAreKnownByTheirKindAndIdAndAnEmptyListTakesAnyOfTheKind()
    {
        Game.Step();
        var steak = Scene.FindAll<Product>().First(source => source.ID == Meats.Steak.Id);
        var pan = Scene.FindAll<Container>().First(vessel => vessel.id == 16);
        var box = Scene.FindAll<BoxOfStuff>().Single();
        var tool = Scene.FindAll<MovableTool>().First();
        var anything = Make<BXTFCHoverHeldBase>();
        // One list serves several kinds: the steak is found in it by its product id and the pan by
        // its container id 16. The box has neither id and is refused.
        var listed = Make<BXTFCHoverHeldBase>(c => c.idsToTrue = [Meats.Steak.Id, 16]);

        Assert.All(
            new (object Thing, ObjectType Type)[]
            {
                (steak, ObjectType.Product),
                (pan, ObjectType.Container),
                (box, ObjectType.BoxOfStuff),
                (tool, ObjectType.MovableTool),
            },
            @case => Assert.True(anything.CheckIfItsOfId(@case.Thing, @case.Type), @case.Type.ToString())
        );
        Assert.True(listed.CheckIfItsOfId(steak, ObjectType.Product));
        Assert.True(listed.CheckIfItsOfId(pan, ObjectType.Container));
        Assert.False(listed.CheckIfItsOfId(box, ObjectType.BoxOfStuff));
        // The kind asked for must fit the thing itself. A product is not accepted as a product
        // part nor a container as a stack, even with an empty list that takes any id.
        Assert.False(anything.CheckIfItsOfId(steak, ObjectType.ProductPart));
        Assert.False(anything.CheckIfItsOfId(pan, ObjectType.Stack));
        Assert.False(anything.Check());

        // A product without a group is not counted, even by the condition that takes anything. The
        // group is put back because the steak belongs to the running scene.
        var group = steak.group;
        steak.group = null!;
        Assert.False(anything.CheckIfItsOfId(steak, ObjectType.Product));
        steak.group = group;
    }

    [Fact]
    public void HoldingASteakMeetsTheConditionForItsPartsButNotForAnotherFood()
    {
        // The kind is ProductPart, not Product: what the chef fetches into the hand counts as a
        // part. Both conditions are made before the fetch, and the one for id 201 shows that the
        // id is compared as well as the kind.
        var steak = Make<BXTFCHoldObject>(c =>
            (c.objectType, c.idsToTrue) = (ObjectType.ProductPart, [Meats.Steak.Id])
        );
        var salt = Make<BXTFCHoldObject>(c => (c.objectType, c.idsToTrue) = (ObjectType.ProductPart, [201]));
        Assert.False(steak.Check());

        new Chef(Game).Fetch(Meats.Steak);

        Assert.True(steak.Check());
        Assert.False(salt.Check());
    }

    [Fact]
    public void AnAreaWatchesOnlyTheThingsThatWereThereWhenItBeganAndAKindItCannotFindIsAFault()
    {
        Game.Step();
        var at = Player.Me.Transform.Position + Player.Me.Transform.Forward * 2 + Vector3.UnitY;
        // Lies three units to the side of the area's centre. The box is one unit wide and reaches
        // only half a unit that way, so this steak exists when the area begins but is outside it.
        var early = Props.Place(Meats.Steak, at + Vector3.UnitX * 3);
        var holder = new SceneObject("Area");
        // Kept inactive until the collider, kind and id are set, because the area takes stock of
        // the matching things when it begins.
        holder.SetActive(false);
        holder.Transform.Position = at;
        var box = holder.Add<BoxCollider>();
        (box.IsTrigger, box.Size) = (true, Vector3.One);
        var area = holder.Add<BXTFCObjectInArea>();
        (area.objectType, area.objectId) = (ObjectType.ProductPart, Meats.Steak.Id);
        holder.SetActive(true);
        Game.Step();

        Assert.False(area.Check());
        // This steak lies in the middle of the area but came after it began, so it does not count.
        // Moving the earlier one to the same spot does.
        Props.Place(Meats.Steak, at);
        Assert.False(area.Check());
        early.Transform.Position = at;
        Game.Step();
        Assert.True(area.Check());

        // The area starts without complaint although the kitchen has no stack to watch. The fault
        // is raised by Check, with this exact message.
        var stacks = Make<BXTFCObjectInArea>(c => c.objectType = ObjectType.Stack);
        Game.Step();
        var fault = Assert.Throws<InvalidOperationException>(() => stacks.Check());
        Assert.Equal("DoravikException: you tried to find not existing object.", fault.Message);
    }

    /// <summary>
    /// The columns are the stand, the state asked for, the knob's mode and the expected answer.
    /// Mode 0 counts as not running and mode 1 as running; the hot plate is also asked for the idle
    /// state, which mode 0 meets.
    /// </summary>
    [Theory]
    [InlineData(BXTFCStandActive.StandType.HotPlateHeater, false, 0, true)]
    [InlineData(BXTFCStandActive.StandType.HotPlateHeater, true, 0, false)]
    [InlineData(BXTFCStandActive.StandType.HotPlateHeater, true, 1, true)]
    [InlineData(BXTFCStandActive.StandType.FrierHeater, true, 0, false)]
    [InlineData(BXTFCStandActive.StandType.FrierHeater, true, 1, true)]
    [InlineData(BXTFCStandActive.StandType.BakingOvens, true, 0, false)]
    [InlineData(BXTFCStandActive.StandType.BakingOvens, true, 1, true)]
    public void AStandCountsAsRunningByItsHeatAndTheOvensByTheirSwitch(
        BXTFCStandActive.StandType stand,
        bool active,
        int mode,
        bool met
    )
    {
        Game.Step();
        // A new kitchen's hot plate waits for its first repair; here it has had it.
        StandsStartState.Current!.InstantRepairAllOfStand();
        // The two heaters carry their own switch, while the oven's is looked up by its tutorial
        // id, which exactly one switch in the scene may have.
        var knob = stand switch
        {
            BXTFCStandActive.StandType.HotPlateHeater => Scene.FindAll<HotPlateHeater>().First().sw,
            BXTFCStandActive.StandType.FrierHeater => Scene.FindAll<FrierHeater>().First().sw!,
            _ => Scene.FindAll<Switch>().Single(s => s.UniqueTutorialId == BXTFCStandActive.BakingOvenSwitchId),
        };
        var condition = Make<BXTFCStandActive>(c => (c.stand, c.active) = (stand, active));
        Game.Step();

        // No game step follows, so the condition has to read the knob's present mode when it is
        // polled.
        knob.Mode = mode;

        Assert.Equal(met, condition.Check());
    }

    [Fact]
    public void AFryerCountsOnceItHasOil()
    {
        // Make has to come before the search, since it starts the session whose scene holds the
        // fryer.
        var fryer = Make<BXTFCFrierFilledWithOil>();
        var heater = Scene.FindAll<FrierHeater>().First();
        // Emptied first, so that the later success can only come from the filling.
        heater.IsFilled = false;
        Game.Step();
        Assert.False(fryer.Check());

        heater.IsFilled = true;

        Assert.True(fryer.Check());
    }

    [Fact]
    public void AGoodDishFromBeforeCountsForAnyButOnlyADishServedSinceTheStartCountsForTheLast()
    {
        Game.Step();
        int dish = FirstDishes.PanFriedSteak.Id;
        var history = PlayerStats.Me.recipesHistory;
        // Nine stars meet the minimum of eight, but the dish enters the history before Apply. The
        // condition for any dish accepts it and the one for the last does not.
        history.Add(new RecipeHistory { ID = dish, stars = 9 });
        var any = Make<BXTFCRecipeFinishedWithMinStars>(c => (c.recipeId, c.minimumStars) = (dish, 8));
        var last = Make<BXTFCRecipeFinishedWithMinStars>(c =>
            (c.recipeId, c.minimumStars, c.recipeToCheck) = (dish, 8, BXTFCRecipeFinishedWithMinStars.RangeType.Last)
        );
        any.Apply();
        last.Apply();

        Assert.True(any.Check());
        Assert.False(last.Check());
        // Three dishes follow the start: five stars are too few, ten stars belong to another dish,
        // and eight stars on the right dish equal the minimum, which is enough.
        history.Add(new RecipeHistory { ID = dish, stars = 5 });
        Assert.False(last.Check());
        history.Add(new RecipeHistory { ID = dish + 1, stars = 10 });
        Assert.False(last.Check());
        history.Add(new RecipeHistory { ID = dish, stars = 8 });
        Assert.True(last.Check());
        Assert.All(last.CreatedQuests, item => Assert.True(item.Done));
    }

    [Fact]
    public void ObjectsCountByTheirOwnSwitchWhateverTheirParentsDo()
    {
        Game.Step();
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent);
        var other = new SceneObject("Other");
        // Hides the child through its parent while its own switch stays on. The condition goes by
        // the object's own switch, so the child still counts as active until it is switched off
        // itself.
        parent.SetActive(false);
        var condition = Make<BXTFCGameObjectsActive>(c =>
            (c.objectsToBeActive, c.objectsToBeInactive) = ([child], [other])
        );

        Assert.True(Make<BXTFCGameObjectsActive>().Check());
        // The child's half is already fulfilled; the other object, still active, is what holds the
        // condition back.
        Assert.False(condition.Check());
        other.SetActive(false);
        Assert.True(condition.Check());
        child.SetActive(false);
        Assert.False(condition.Check());
    }

    [Fact]
    public void TheRecipeBookTheTabletAndTheStoresSortingAreReadFromTheWindowsThemselves()
    {
        var open = Make<BXTFCOpenNotebook>();
        var close = Make<BXTFCCloseNotebook>();
        var tablet = Make<BXTFCInTablet>(c => c.inOut = true);
        var byPrice = Make<BXTFCShopSortingOrder>(c => c.sortMode = GUIBoxOfStuff.SortMode.Price);
        // The quests made by this condition are examined further down, once the book is open and
        // they should be ticked off.
        open.Apply();

        Assert.False(open.Check());
        Assert.True(close.Check());
        GUIKitchen.Me.RecipiesUI.Show();
        Game.Step();
        Assert.True(open.Check());
        Assert.False(close.Check());
        Assert.All(open.CreatedQuests, item => Assert.True(item.Done));
        GUIKitchen.Me.RecipiesUI.Hide();

        Assert.False(tablet.Check());
        // Use works as a toggle: the first call enters the tablet and the second leaves it. The
        // second of game time after each lets the change finish.
        CheckoutStand.Me.Tablet.Use();
        Game.Run(1);
        Assert.True(tablet.Check());
        CheckoutStand.Me.Tablet.Use();
        Game.Run(1);

        Assert.False(byPrice.Check());
        GUIKitchen.Me.boxOfStuff!.SortButtons(GUIBoxOfStuff.SortMode.Price);
        Assert.True(byPrice.Check());
    }

    [Fact]
    public void AStoreRowCountsWhileItIsChosenAndALabelThatNoRowHasNever()
    {
        Game.Step();
        var store = GUIKitchen.Me.boxOfStuff!;
        store.OpenWindow();
        store.storeTabs.ShowStoreTabByNumber(0);
        Game.Step();
        // Rows may be spawned without being visible, so the first one active in the scene is taken
        // after the tab has been chosen and the game stepped.
        var row = store.spawnedElements.First(row => row.SceneObject.ActiveInHierarchy);
        var chosen = Make<BXTFCBoxOfStuffButtonSelected>(c => c.buttonID = row.LabelID);
        // A label that no row carries leaves the condition unmet and raises no fault.
        var missing = Make<BXTFCBoxOfStuffButtonSelected>(c => c.buttonID = "no_such_row");
        Game.Step();
        Assert.False(chosen.Check());

        store.React(row, canDeselect: false);

        Assert.True(chosen.Check());
        Assert.False(missing.Check());
        store.CloseWindow();
    }

    [Fact]
    public void ConditionsOnTheBankTheScreensTheHandAndTheEventsFollowTheGame()
    {
        var loan = Make<BXTFCBankMoneyTaken>(c => c.moneyType = BXTFCBankMoneyTaken.BankMoney.Loan);
        var deposit = Make<BXTFCBankMoneyTaken>(c => c.moneyType = BXTFCBankMoneyTaken.BankMoney.Deposit);
        var reading = Make<BXTFCClickTVOrder>();
        var back = Make<BXTFCClickBackTVOrder>();
        var noContext = Make<BXTFCContextControll>(c => c.requiredState = false);
        var unlocked = Make<BXTFCWaitForConditionEvent>(c => c.EventNameToTrigger = "step_event_dish_unlocked");

        // Loan and deposit are switched on one after the other, so each condition is seen to
        // follow its own flag and not the other's.
        Assert.False(loan.Check() || deposit.Check());
        CreditManager.Me.CreditIsTaken = true;
        Assert.True(loan.Check());
        Assert.False(deposit.Check());
        CreditManager.Me.DepositIsTaken = true;
        Assert.True(deposit.Check());

        Orders.Place(FirstDishes.PanFriedSteak);
        // Several screens may show orders, so the one nearest to the player is used. The recipe is
        // opened on it and the cook walks up to it before the reading condition is expected to
        // hold.
        var screen = TVUI.all.MinBy(tv => Vector3.Distance(tv.Transform.Position, Player.Me.Transform.Position))!;
        Assert.False(reading.Check());
        Assert.True(back.Check());
        screen.ShowRecipeInfo(RecipesManager.Me.currentRecipes.Single());
        Game.Cook.Approach(screen.Transform.Position);
        Assert.True(reading.Check());
        Assert.False(back.Check());
        screen.ShowGrid();
        Assert.True(back.Check());

        Assert.True(noContext.Check());
        Assert.True(Make<BXTFCEmptyHands>().Check());

        GameManager.IsSandbox = true;
        // Both events arrive while the free-play kitchen is on. The matching one is remembered and
        // merely held back: once the flag is cleared the condition is met without the event being
        // sent again.
        unlocked.ConditionEventReceived("recipe_2002");
        unlocked.ConditionEventReceived("step_event_dish_unlocked");
        Assert.False(unlocked.Check());
        GameManager.IsSandbox = false;
        Assert.True(unlocked.Check());
    }

    [Fact]
    public void ARunningCutIsAContextOfTheKnifeOnTheBoardUntilItEnds()
    {
        // Assigned before Game is read, because the property would otherwise make a session
        // without the stocked kitchen.
        session = Orders.StockedKitchen();
        var chef = new Chef(Game);
        var board = chef.Vessel(Utensil.Board);
        chef.Put(Vegetables.Tomato, board);
        var running = Make<BXTFCContextControll>(c => c.requiredState = true);
        // Asks for the tool that the context comes from. The board below is checked without
        // setting toCheck, so it relies on that field's default.
        var knife = Make<BXTFCInContext>(c =>
            (c.context, c.toCheck) = (ContextObjectsTypes.Knife, BXTFCInContext.ContextToCheck.Source)
        );
        var onBoard = Make<BXTFCInContext>(c => c.context = ContextObjectsTypes.CuttingBoard);
        var spatula = Make<BXTFCInContext>(c =>
            (c.context, c.toCheck) = (ContextObjectsTypes.Spatula, BXTFCInContext.ContextToCheck.Source)
        );
        Assert.False(running.Check() || knife.Check() || onBoard.Check());

        chef.FetchTool(HandTools.ChefsKnife);
        chef.BeginGesture(board);

        Assert.True(running.Check());
        Assert.True(knife.Check());
        Assert.True(onBoard.Check());
        // A context is running, but its source is a knife, so asking for a spatula must still
        // fail.
        Assert.False(spatula.Check());
        chef.EndGesture();
        chef.PutAside();
        Game.Run(1);
        Assert.False(running.Check() || knife.Check());
    }

    [Fact]
    public void EachWelcomeMessageCanBeConfirmedAndTheButtonGoesWhenTheFirstPlayMovesOn()
    {
        session = new GameSession(firstPlay: true);
        var intercom = GUIKitchen.Me.intercom!;
        // The texts stand in the order in which the first play shows them. Checking the current
        // message before the click keeps a click from being credited to the wrong one.
        foreach (var text in new[] { "tut_say_welcome", "tut_say_panel" })
        {
            Game.WaitUntil(
                () => intercom.ConfirmationButton.ConfirmationButton.Interactable,
                $"a pressable button for {text}"
            );
            Assert.Equal(text, intercom.Current?.stringId);
            Game.Hands.Click(intercom.ConfirmationButton.ConfirmationButton);
            Game.Run(0.5f);
        }

        // Matches the last row of the panel and allows any number of rows before it.
        Game.WaitUntil(() => QuestsPanel.Me!.Rows is [.., { DescriptionID: "tut_step_look" }], "the first row");
        Assert.False(intercom.ConfirmationButton.ConfirmationButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheFirstUnlockTeachesInTheRecipeBookAndEndsOnceTheNewDishIsUnlocked()
    {
        session = new GameSession(firstPlay: true);
        var tutorial = FirstPlayTutorial.Me;
        // Skipping the opening tutorial hands over to the later ones, and the unlock phase can be
        // looked up among the running phases only after that handover.
        tutorial.SkipTutorial();
        Game.WaitUntil(() => !tutorial.IsHandingOver, "the later tutorials to begin");
        const int Unlock = 100;
        var phase = tutorial.RunningPhases.Single(phase => phase.ID == Unlock);

        // The event moves the phase on to step number 1, whose row is then the last in the panel.
        tutorial.SendStepConditionEvent("step_event_dish_unlocked");
        Game.Run(1);
        Assert.Equal(1, phase.GetLastStartedStepNum());
        Assert.Equal("tut_step_recipe_book", QuestsPanel.Me!.Rows[^1].DescriptionID);

        var salad = RecipesManager.Me.GetRecipeTemplate(2002)!;
        // Unlocks the dish directly, with payment and both notices turned off, so the phase has to
        // end because of the unlocking itself.
        RecipesManager.Me.UnlockRecipe(salad, payCP: false, notifyProducts: false, notifyRecipe: false);
        Game.Run(1);

        Assert.True(tutorial.AdditionalPhasesStates.Single(state => state.Id == Unlock).Finished);
    }
}
