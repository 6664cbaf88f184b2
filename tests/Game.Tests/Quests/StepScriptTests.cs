/*
 * Runs the set-up scripts a tutorial uses to change the kitchen, the clock, the camera, the menus
 * and the intercom, and checks what each leaves behind. A script works in one of two ways: inside
 * a step, where Begin applies it and CheckForStepEnd brings the finish, or alone through a direct
 * call to Apply. Scripts marked atFinale hold their effect back until the finish. Scripts act on
 * managers shared across the session, so tests record counts or values beforehand, and where
 * several run in a row the earlier effects remain for the later ones.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>The steps that change the kitchen, the clock, the player's view and the intercom as a tutorial goes on.</summary>
public sealed class StepScriptTests : KitchenTest
{
    /// <summary>
    /// Given to the scripts as a bare product number, so it has to agree with the id of
    /// Meats.Steak, from which the piece on the counter is made.
    /// </summary>
    private const int Steak = 17;

    private static readonly Vector3 Spot = KitchenPlan.PlatingSpot.Position;

    /// <summary>A step of its own, its scripts each on a child in the order given, not yet begun.</summary>
    private static QuestStep StepWith(params Component[] scripts)
    {
        // Each script gets a child object of its own, and the order of the children is the order
        // in which the step applies them. A script that prepares another must therefore be passed
        // first.
        var step = new SceneObject("Step").Add<QuestStep>();
        foreach (var script in scripts)
            new SceneObject(script.GetType().Name, step.SceneObject).Add(script);
        return step;
    }

    private static bool SteakOnShelves() =>
        Scene.FindAll<ProductsStorageBase>().Any(storage => storage.GetProductsOfIds([Steak], false).Length > 0);

    [Fact]
    public void EachSetUpChangesWhatItNames()
    {
        // The value is dropped; reading Game makes sure the kitchen stands before props are placed
        // and the scene is searched.
        _ = Game;
        // The plate and the steak start at different heights above the same spot, so that they are
        // not made inside one another.
        var plate = Props.Place(Tableware.Plate, Spot + Vector3.Up * 0.3f);
        var steak = Props.Place(Meats.Steak, Spot + Vector3.Up * 0.5f);
        // Doors are left out because they count as switches too. The knob must start at mode 0, or
        // its change to 1 would not show.
        var knob = Scene.FindAll<Switch>().First(each => each is not Door && each.Mode == 0);
        knob.UniqueTutorialId = 4242;
        // Takes a stand that can wear at all, since the check reads its wear component and expects
        // no health left.
        var worn = Scene.FindAll<WorkStand>().First(stand => stand.Get<IStandWear>() is not null);
        var (shown, hidden) = (new SceneObject("Shown"), new SceneObject("Both"));
        shown.SetActive(false);
        // Noted now so that the unlocked recipe can be shown to have cost nothing.
        var cash = PlayerStats.Me.Cash;
        var recipes = RecipesManager.Me;
        var tool = Constants.Me.UpgradeableUtensilsDefinitions.First(utensil => utensil.Type == UtensilType.Tool);
        int Made<T>(Func<T, bool> which)
            where T : class => Scene.FindAll<T>().Count(which);
        // Counted before any script runs. The kitchen has such objects of its own, so a case looks
        // for one more than before and not for a fixed number.
        var (pans, shakers, tools) = (
            Made<Container>(c => c.id == Cookware.FryingPan.Id),
            Made<Product>(p => p.ID == Spices.Salt.Id),
            Made<Tool>(t => t.id == tool.Id)
        );
        var panPoint = new SceneObject("Pan point").Transform;
        panPoint.Position = Spot + Vector3.Up * 0.2f;
        // The buttons and pads begin in the state opposite to the one their case expects, so a
        // script that does nothing fails the check.
        var (on, off) = (
            new SceneObject("On").Add(new Button { Interactable = false }),
            new SceneObject("Off").Add<Button>()
        );
        var (shownPad, hiddenPad, freedPad, heldPad) = (
            new SceneObject("Shown pad").Add<RigButton>(),
            new SceneObject("Hidden pad").Add<RigButton>(),
            new SceneObject("Freed pad").Add(new RigButton { Controllable = false }),
            new SceneObject("Held pad").Add<RigButton>()
        );
        shownPad.Shown = false;
        var picture = new SceneObject("Picture").Add<Image>();
        // The case compares references, so the store must be handed this very list and not a copy
        // with the same content.
        List<int> offered = [Steak];
        // The screen hangs under a television whose TVDestruction points back to it, the link by
        // which the scripts find what to switch off and on.
        var screen = new SceneObject("Screen", new SceneObject("Television").Add(new TVDestruction()).SceneObject);
        screen.Transform.Parent!.SceneObject.Get<TVDestruction>()!.uiObject = screen;

        (string what, Component script, Func<bool> done)[] cases =
        [
            (
                "a pan is made at its point",
                new BXTSCreateContainer { idToCreate = Cookware.FryingPan.Id, spawn = panPoint },
                () =>
                    Made<Container>(c => c.id == Cookware.FryingPan.Id) == pans + 1
                    && Made<Container>(c =>
                        c.id == Cookware.FryingPan.Id
                        && Vector3.Distance(c.Transform.Position, panPoint.Position) < 0.3f
                    ) == 1
            ),
            (
                "a salt shaker is made",
                new BXTSCreateProduct { assetId = Spices.Salt.Id },
                () => Made<Product>(p => p.ID == Spices.Salt.Id) == shakers + 1
            ),
            (
                "a tool is made",
                new BXTSCreateObject { type = AssetBundleType.TOOLS, assetId = tool.Id },
                () => Made<Tool>(t => t.id == tool.Id) == tools + 1
            ),
            (
                "buttons and touch controls are freed or held",
                new BXTSSetButtonsInteractable
                {
                    buttonsToEnable = [on, null],
                    buttonsToDisable = [off],
                    touchButtonsToEnable = [shownPad],
                    touchButtonsToDisable = [hiddenPad],
                    touchButtonsToEnableInteraction = [freedPad],
                    touchButtonsToDisableInteraction = [heldPad],
                },
                () =>
                    on.Interactable
                    && !off.Interactable
                    && shownPad.Shown
                    && !hiddenPad.Shown
                    && freedPad.Controllable
                    && !heldPad.Controllable
            ),
            ("one button is held", new BXTSSetButtonActive { button = on, on = false }, () => !on.Interactable),
            ("a picture goes", new BXTSUIEnableImage { Image = picture, OnOff = false }, () => !picture.Enabled),
            (
                "the store is told what to offer",
                new BXTSShowInBoxOfStuffItems { productIds = offered },
                () => GUIKitchen.Me.boxOfStuff!.productsToShowInTutorial == offered
            ),
            ("the televisions go dark", new BXTSHideTVs(), () => !screen.ActiveSelf),
            ("and light up again", new BXTSShowTVs(), () => screen.ActiveSelf),
            ("a knob turns on", new BXTSChangeSwitchState { switchUniqueId = 4242 }, () => knob.Mode == 1),
            (
                "a stand wears down",
                new BXTSDestroyWorkstands { standsToDestroy = [worn.id] },
                () => worn.Get<IStandWear>()!.CurrentHP == 0
            ),
            ("no plate breaks", new BXTSSetContainerNotBreakable(), () => !plate.PhysicsController.CanBreak),
            (
                "the steak is done on one side",
                new BXTSChangeProductPartThermalGoodness
                {
                    productId = Steak,
                    type = GoodnesType.ThermalFrying,
                    goodness = 90,
                    areas = 1,
                },
                () =>
                    steak.stats.thermalGoodness.Areas[0].GetPointValue(GoodnesType.ThermalFrying) == 90
                    && steak.stats.thermalGoodness.Areas[^1].GetPointValue(GoodnesType.ThermalFrying) == 0
            ),
            (
                "the steak fries at its own pace",
                new BXTSSetProductHeatingSpeed
                {
                    productsToAffect = BXTSSetProductHeatingSpeed.SearchType.allWithID,
                    productIDs = [Steak],
                    valuesToChange = GoodnesType.ThermalFrying,
                    undercookedSpeed = 0.02f,
                    overcookedSpeed = 0.001f,
                },
                () =>
                    steak.stats.thermalGoodness.GetThermalMultiplier(GoodnesType.ThermalFrying, over: false) == 0.02f
                    && steak.stats.thermalGoodness.GetThermalMultiplier(GoodnesType.ThermalFrying, over: true) == 0.001f
            ),
            (
                "an object in both lists ends off",
                new BXTSSetGameObjectsActive { gameObjectsToEnable = [shown, hidden], gameObjectsToDisable = [hidden] },
                () => shown.ActiveSelf && !hidden.ActiveSelf
            ),
            (
                "the day skips to cleaning and the clock stays",
                new BXTSSkipToDaytime { dayTime = DayTimeType.Clean },
                () => TimeManager.Me.currentDayTime == DayTimeType.Clean
            ),
            (
                "a recipe is known for nothing",
                new BXTSUnlockRecipe { recipeToUnlock = 2002 },
                () => !recipes.lockedRecipes.Exists(r => r.ID == 2002) && PlayerStats.Me.Cash == cash
            ),
            (
                "a locked recipe is unlocked and ordered",
                new BXTSStartRecipe { recipeId = 2003 },
                () => recipes.currentRecipes is [{ ID: 2003 }] && !recipes.lockedRecipes.Exists(r => r.ID == 2003)
            ),
            (
                "with an order running nothing more is ordered",
                new BXTSStartRecipe { recipeId = 2001 },
                () => recipes.currentRecipes is [{ ID: 2003 }]
            ),
            (
                "the hand-in slot takes no plate",
                new BXTSCheckoutLock { lockOn = true },
                () => !Scene.Find<CheckoutSpawnPoint>()!.CanUseCheckout
            ),
            (
                "the steak leaves the shelves",
                new BXTSHideSomeProducts { productsToHide = [Steak] },
                () => !SteakOnShelves()
            ),
            ("and comes back", new BXTSShowSomeProducts { productsToShow = [Steak] }, SteakOnShelves),
            ("the day ends", new BXTSEndDay(), () => !TimeManager.Me.timeRunning),
        ];
        // The order of the cases matters, as they share one kitchen. The televisions go dark
        // before they light up, and the steak leaves the shelves before it returns. Recipe 2003 is
        // ordered first, so that the request for 2001 meets a running order and is turned down.
        // The end of the day, which stops the clock, comes last.
        foreach (var (what, script, done) in cases)
        {
            StepWith(script).Begin();
            // Some scripts need a few frames to take effect, such as making an object, so the
            // result is read after a short run.
            Game.Run(0.1f);
            Assert.True(done(), what);
        }
    }

    [Fact]
    public void ASlowerPaceLastsUntilTheTimeAccelerationIsNextChanged()
    {
        _ = Game;
        var stands = StandsManager.Me;

        // Applied without a step, because the effect under test outlives whatever started it.
        new BXTSChangeTimeSpeed { newTimeScale = 0.5f }.Apply();
        Assert.Equal(0.5f, stands.simTickTimeMod);
        Game.RunUntil(() => stands.SimTick);
        // Read before the acceleration changes, so the value belongs to a tick at half pace.
        var elapsed = stands.SimTickTime;
        stands.IncreaseTimeAcceleration();

        // The new acceleration replaces the slower pace and is not multiplied by it: the result is
        // 2, not 1.
        Assert.Equal(2, stands.simTickTimeMod);
        // Half pace must not make a tick carry more game time than the starting length, give or
        // take a tenth of a second.
        Assert.InRange(elapsed, 0, stands.startSimTickTime + 0.1f);
    }

    [Fact]
    public void APauseAtTheFinishComesWhenTheStepEndsAndALessonsTaskNeverGivesIt()
    {
        _ = Game;
        var pause = new BXTSPauseMode { OnOff = true, atFinale = true };
        var step = StepWith(pause);

        // Begin applies the script, but atFinale holds the pause back until the step ends.
        step.Begin();
        Assert.False(GameManager.Paused);
        // A lesson's task applies its set-up without the finish.
        pause.Apply();
        Assert.False(GameManager.Paused);
        // The step has no finish condition, so the first check ends it, and ending it runs the
        // finish that brings the pause.
        Assert.True(step.CheckForStepEnd());

        Assert.True(GameManager.Paused);
        Assert.True(CookSchoolTaskReminder.ForcePause);
        // Without atFinale the script acts as soon as it is applied, so this lifts the pause at
        // once, with no step involved.
        new BXTSPauseMode { OnOff = false }.Apply();
        Assert.False(GameManager.Paused);
    }

    private static IntercomCommunicate Message(string text, bool confirm = true) =>
        new(IntercomSpeaker.Cook, IntercomAttitude.Neutral, text, needConfirmation: confirm);

    [Fact]
    public void TheIntercomQueuesOnlyListsThatAllWaitForConfirmationWithThePlaceholdersFilledFirst()
    {
        _ = Game;
        var intercom = GUIKitchen.Me.intercom!;
        var mixed = new BXTSIntercom
        {
            communicates =
            [
                Message("tut_say_welcome"),
                Message("tut_say_panel", confirm: false),
                Message("tut_say_done"),
            ],
        };
        mixed.Apply();
        // One plain message among the three is enough for the whole list to be dropped. Neither of
        // the two confirmable ones is shown or left waiting.
        Game.Run(0.2f);
        Assert.False(intercom.ShowsAnythingOrHasSomethingToShow);

        var unlocked = new BXTSIntercom { communicates = [Message("popup_unlocked_new_dish")] };
        var fill = new BXTSSetIntercomParams
        {
            targetIntercom = unlocked,
            targetCommunicate = 0,
            textParams = ["Tomato salad"],
        };
        // The filling script comes first so that the parameters are in place when the intercom
        // script queues its message. The other way round, the message would be queued with its
        // placeholder empty.
        StepWith(fill, unlocked).Begin();
        Game.WaitUntil(() => intercom.ShowsAnything, "the message");

        Assert.Contains("Tomato salad", intercom.Current!.CalculateText());

        // The list holds one message, so index 3 is out of range. The script reports an error
        // carrying the name of its object, here Stray, and leaves the existing parameters alone.
        var stray = new SceneObject("Stray").Add(
            new BXTSSetIntercomParams { targetIntercom = unlocked, targetCommunicate = 3 }
        );
        stray.Apply();
        // Claims the logged error as expected; the name pins it to the stray script.
        Game.Host.ExpectError("\nStray");
        Assert.Equal(["Tomato salad"], unlocked.communicates[0].textParams);
        intercom.HideAndClearQueue();
    }

    [Fact]
    public void ALessonHidesThePilesOfTheKitchenButItsOwnAndTheAllowedOnes()
    {
        _ = Game;
        var lesson = new SceneObject("Lesson").Add<CookSchoolClass>();
        var own = new SceneObject("Own pile", lesson.SceneObject).Add(new Stack { idToCreate = 1 });
        var allowed = new SceneObject("Allowed pile").Add(new Stack { idToCreate = 2 });
        var other = new SceneObject("Other pile").Add(new Stack { idToCreate = 3 });
        // The kitchen's own piles are told apart from the three made here, since they must be
        // hidden too although nothing names them.
        var kitchenPiles = Scene.FindAll<Stack>().Except([own, allowed, other]).ToList();
        // Placed under the lesson because the script finds its class through its parents. The pile
        // with id 1 is spared for lying in the lesson, the one with id 2 for being in the list,
        // and id 3 has neither excuse.
        var hide = new SceneObject("Hide", lesson.SceneObject).Add(
            new BXTSHideAllStacksOutsideThisClassUnlessItHasGivenId { allowedIds = [2] }
        );

        // Outside a lesson nothing is hidden.
        new SceneObject("Loose")
            .Add<BXTSHideAllStacksOutsideThisClass>()
            .Apply();
        Assert.True(other.SceneObject.ActiveSelf);
        hide.Apply();

        Assert.True(own.SceneObject.ActiveSelf);
        Assert.True(allowed.SceneObject.ActiveSelf);
        Assert.False(other.SceneObject.ActiveSelf);
        // An empty collection would pass the check below, so the kitchen must be shown to have
        // piles.
        Assert.NotEmpty(kitchenPiles);
        Assert.All(kitchenPiles, pile => Assert.False(pile.SceneObject.ActiveSelf));
    }

    [Fact]
    public void TheViewTurnsToItsTargetAndStaysThereWhenLookingIsAllowedAgain()
    {
        _ = Game;
        var player = Player.Me;
        var camera = player.m_Camera.Transform;
        var target = new SceneObject("Target").Transform;
        // Two to the right and one down from the camera: a quarter turn from the way the body
        // faces and about 27 degrees downwards, so both axes have to move.
        target.Position = camera.Position + player.Transform.Right * 2 + Vector3.Down;

        Transform Behind()
        {
            var behind = new SceneObject("Behind").Transform;
            // Three behind the camera asks for a half turn, long enough to be caught midway.
            behind.Position = camera.Position - player.Transform.Forward * 3;
            return behind;
        }

        new BXTSLockAndRotateCamera { cameraTarget = target, focusTime = 0.5f }.Apply();
        Game.Run(1);

        var towards = Vector3.Normalize(target.Position - camera.Position);
        Assert.InRange(Vector3.Angle(camera.Forward, towards), 0, 2);
        // A second reading half a second later shows that the view does not swing back once the
        // turn is over.
        Game.Run(0.5f);
        Assert.InRange(Vector3.Angle(camera.Forward, towards), 0, 2);

        // Stopping the look stops a turn where it is.
        new BXTSLockAndRotateCamera { cameraTarget = Behind(), focusTime = 2 }.Apply();
        // With 0.3 of the 2 seconds gone the turn is still under way when it is stopped.
        Game.Run(0.3f);
        new BXTSDisableLookAround { OnOff = false }.Apply();
        // Taken straight after the stop with no time run, so any later movement would show against
        // it.
        var stopped = camera.Forward;
        Game.Run(0.5f);
        Assert.InRange(Vector3.Angle(camera.Forward, stopped), 0, 0.01f);
        new BXTSDisableLookAround().Apply();

        // Letting walk frees the body for a moment of game time.
        new BXTSDisablePlayerMovement().Apply();
        Assert.False(player.m_CharacterController.Enabled);
        // The controller is off right after the script and must be back by itself within this
        // time.
        Game.Run(0.7f);
        Assert.True(player.m_CharacterController.Enabled);

        var point = new SceneObject("Place").Transform;
        point.Position = player.Transform.Position + player.Transform.Forward;
        // A yaw of 90 degrees gives the place a facing of its own, so that position and direction
        // are both tested.
        point.Rotation = Quaternion.Euler(0, 90, 0);
        new BXTSPlayerPosition { playerPosition = point }.Apply();
        Game.Run(0.5f);
        Assert.InRange(Vector3.Distance(player.Transform.Position, point.Position), 0, 0.01f);
        Assert.InRange(Vector3.Angle(player.Transform.Forward, point.Forward), 0, 1);
    }

    /// <summary>
    /// Negative numbers count from the end of the fame table, so the cases hold whatever its
    /// length: -1 is the last level and -2 the one before it.
    /// </summary>
    [Theory]
    // One raise from the first level lands halfway into the second.
    [InlineData(0, 1)]
    // From the level before the last it lands a little into the last.
    [InlineData(-2, -1)]
    // At the last there is nothing to raise.
    [InlineData(-1, -1)]
    public void AFameLevelRaiseLandsHalfwayIntoTheNextLevel(int from, int to)
    {
        _ = Game;
        var table = Constants.Me.fameInfos;
        var stats = PlayerStats.Me;
        int Level(int index) => index < 0 ? table.Count + index : index;
        stats.fameLevel = Level(from);
        // Fame starts at the lowest value of the chosen level, so that level and points agree
        // before the raise.
        stats.fame = table[Level(from)].minFame;

        new BXTSGrantResources { fameLevels = 1 }.Apply();

        Assert.Equal(Level(to), stats.fameLevel);
        // Three outcomes. At the last level the fame stays as it was. A raise into the last level,
        // which has no next threshold to halve towards, lands 25 above its minimum. Otherwise it
        // lands midway between the new level's minimum and the following one, rounded up: with
        // thresholds of 100 and 301 that would be 200.5, hence 201.
        var expected =
            from == to ? table[Level(from)].minFame
            : Level(to) == table.Count - 1 ? table[Level(to)].minFame + 25
            : (int)Math.Ceiling((table[Level(to)].minFame + table[Level(to) + 1].minFame) / 2.0);
        Assert.Equal(expected, stats.fame);
    }

    /// <summary>A click set-up with the lift and the condition after it, as the set-ups are placed.</summary>
    private static (BXTSHighlightUIObject lift, T condition) SetUp<T>(ICookSchoolTaskSetupElement setup)
        where T : BXQCUIButtonClicked, new()
    {
        // The set-up passes its button to components on the same object, so the lift and the
        // condition must both be there before Apply. Called earlier, it would have nothing to hand
        // the button to.
        var holder = new SceneObject("Click");
        holder.Add((Component)setup);
        var lift = holder.Add<BXTSHighlightUIObject>();
        var condition = holder.Add<T>();
        setup.Apply();
        return (lift, condition);
    }

    [Fact]
    public void AClickSetUpHandsItsButtonToTheLiftAndTheConditionAfterIt()
    {
        _ = Game;
        var hub = GUIKitchen.Me;
        // With no order running there is no card to click, and the condition is left without a
        // target instead of failing.
        Assert.Null(SetUp<BXQCUIButtonClicked>(new BXTSUIHUDRecipeClickSetup()).condition.clickTarget);

        RecipesManager.Me.NewDish(2001);
        // Gives the new order time to get its card, which the next line takes as present.
        Game.Run(0.5f);
        var icon = BXTSStartRecipe.FirstOrderIcon()!;
        var (lift, card) = SetUp<BXQCUIButtonClicked>(new BXTSUIHUDRecipeClickSetup());
        Assert.Same(icon.Get<Button>(), card.clickTarget);
        Assert.Same(icon.SceneObject, lift.highlightTarget);
        Assert.Same(
            icon.watchAdButton.Get<Button>(),
            SetUp<BXQCUIButtonClicked>(new BXTSAddTime()).condition.clickTarget
        );

        // The panel is opened first, as its entries are looked up below and the set-ups point at
        // buttons inside it.
        hub.RecipiesUI.Show();
        Game.Run(0.2f);
        var list = hub.RecipiesUI.GetInChildren<PagedView>()!;
        var entry = hub.RecipiesUI.GetItem(2002);
        // Both set-ups work on the same recipe entry but on different buttons, told apart by the
        // label each button carries. The scrolling condition also receives the list, so that it
        // can be held still while the click is awaited.
        foreach (
            var (setup, label) in new (ICookSchoolTaskSetupElement, Label)[]
            {
                (new BXTSUIRecipesUnlockClickSetup { recipeId = 2002 }, entry.UnlockCostText),
                (new BXTSUIRecipesReduceTimePremiumClickSetup { recipeId = 2002 }, entry.UnlockPremiumValueText),
            }
        )
        {
            var (_, unlock) = SetUp<BXQCUIScrollButtonClicked>(setup);
            Assert.Same(label.GetInParent<Button>(), unlock.clickTarget);
            Assert.Same(list, unlock.scrollToDisable);
        }
        hub.RecipiesUI.Hide();

        hub.EquipmentBoxUI.Show();
        Game.Run(0.2f);
        // Inactive entries are included, so the last one is found even if it is not on the page in
        // view.
        var last = hub
            .EquipmentBoxUI.GetAllInChildren<HalvaneScrollItemEquipmentBox>(includeInactive: true)
            .Last()
            .UtensilDefinition;
        var (box, take) = SetUp<BXQCUIScrollButtonClicked>(
            new BXTSUIEquipmentBuyClickSetup
            {
                utensilType = last.Type,
                utensilId = last.Id,
                equipmentPageIndex = 1,
            }
        );
        var item = hub.EquipmentBoxUI.GetItem(last.Type, last.Id);
        Assert.Same(item.ButtonGrab, take.clickTarget);
        Assert.Same(item.SceneObject, box.highlightTarget);
        // The set-up has also turned the list to the page it was given.
        Assert.Equal(1, hub.EquipmentBoxUI.GetInChildren<PagedView>()!.Page);
    }

    [Fact]
    public void TheTeleportStepTakesThePlayerToAMarkerAndRefusesAnUnknownAction()
    {
        _ = Game;
        var marker = HalvaneTeleportSystem.Me.TeleportButtons[^1];

        new BXTSTeleportPanelSetup
        {
            SetupAction = TeleportSetupAction.TeleportToPosition,
            TeleportToPositionTarget = marker,
        }.Apply();
        Game.Run(0.2f);
        Assert.InRange(Vector3.Distance(Player.Me.Transform.Position, marker.Destination!.Position), 0, 0.05f);

        // A number outside the enum has to be refused with an exception. Apply is passed as a
        // delegate so that Assert.Throws makes the call itself.
        var unknown = new BXTSHybridTeleportPanelSetup { SetupAction = (TeleportSetupAction)7 };
        Assert.Throws<ArgumentOutOfRangeException>(unknown.Apply);
    }

    [Fact]
    public void WhatThePlayerHoldsGetsItsNumberWhenTheStepFinishes()
    {
        _ = Game;
        var plate = Props.Place(Tableware.Plate, Spot + Vector3.Up * 0.1f);
        // Lets the plate come to rest before the cook reaches for it.
        Game.Run(0.5f);
        Cook.Pick(plate);
        var step = StepWith(new BXTSSetUniqueTutorialIdForClickableInHand { NewTutorialId = 77, atFinale = true });

        step.Begin();
        // The step has begun, yet the plate in hand does not have the number: atFinale leaves that
        // to the finish, and what is held at that time receives it.
        Assert.NotEqual(77, plate.UniqueTutorialId);
        Assert.True(step.CheckForStepEnd());

        Assert.Equal(77, plate.UniqueTutorialId);
    }
}
