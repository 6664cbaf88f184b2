/*
 * Plays a new player's kitchen in a fresh game session for each test and checks the tutorial's
 * phases, its outlines and locks, the panels it shows, and what a skip or a save leaves behind.
 * Tests wait for a state with WaitUntil, let the game run briefly so that fades and layout settle,
 * then look at the singletons and scene objects. The opening phase starts by itself and its
 * welcome pauses the game, so many tests first confirm the welcome or skip the tutorial. Tests of
 * a single step find its row by description ID and apply its locks directly, without playing up to
 * it.
 */
using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Kitchen.Handling;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Quests;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Tools;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>A new player's first kitchen: the tutorial starts by itself, can be skipped anywhere, and saves its place.</summary>
public sealed class TutorialTests : IDisposable
{
    private readonly GameSession game = new(firstPlay: true);

    private static FirstPlayTutorial Tutorial => FirstPlayTutorial.Me;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFirstKitchenStartsTheTutorialAndTheFirstStepTellsWhatToDo()
    {
        // The list pattern asks for exactly one running phase, and for that one to have begun.
        game.WaitUntil(() => Tutorial.RunningPhases is [{ HasBegun: true }], "the first phase to begin");

        Assert.False(Tutorial.FirstPlayFinished);
        Assert.Equal(0, Tutorial.CurrentClass!.ID);
        game.WaitUntil(() => GUIKitchen.Me.intercom!.ShowsAnything, "the welcome");
        Assert.True(GameManager.Paused);
    }

    [Fact]
    public void APadTakenUpOnlyOnceTheWelcomeShowsConfirmsItAndTheNextMessageWithAAlone()
    {
        // The first press takes the pad up and presses the OK it puts the focus on; so does each press after it.
        game.WaitUntil(() => GUIKitchen.Me.intercom!.ShowsAnything, "the welcome");
        var intercom = GUIKitchen.Me.intercom!;
        game.WaitUntil(() => intercom.ConfirmationButton.ConfirmationButton.Interactable, "its OK");
        game.Run(1);
        var welcome = intercom.ShownText;
        // The pad is connected only now, with the welcome already open, so the focus cannot have
        // been put on OK for it beforehand.
        Inject.PadConnected(1, "Some pad");

        PressA();
        // The text may be empty between two messages, so a change alone would not prove that the
        // next one is there.
        game.WaitUntil(() => intercom.ShownText != welcome && intercom.ShownText != "", "the next message");
        game.WaitUntil(() => intercom.ConfirmationButton.ConfirmationButton.Interactable, "its OK");
        game.Run(0.5f);
        // The focus must have moved to the new message's OK by itself, since the test presses
        // nothing but A.
        Assert.Equal(intercom.ConfirmationButton.ConfirmationButton.SceneObject, EventSystem.Current?.Selected);
        var panel = intercom.ShownText;
        PressA();
        game.WaitUntil(() => intercom.ShownText != panel, "the panel's message to be confirmed");
        Assert.False(Tutorial.FirstPlayFinished);

        // Holds the button for three frames and leaves it up for three, so that two calls in a row
        // arrive as two separate presses.
        void PressA()
        {
            Inject.PadButton(PadButton.A, true);
            game.Step(3);
            Inject.PadButton(PadButton.A, false);
            game.Step(3);
        }
    }

    [Fact]
    public void ForAPadInUseAsTheWelcomeComesTheFirstAConfirmsIt()
    {
        // The pad was used before the kitchen showed, as it is on the main menu: the welcome opens on its OK.
        Inject.PadConnected(1, "Some pad");
        // A push of the stick and its return count as use of the pad without pressing any button,
        // so no A is left over to confirm the welcome early.
        Inject.PadAxis(PadAxis.LeftX, 1);
        game.Step(3);
        Inject.PadAxis(PadAxis.LeftX, 0);
        game.WaitUntil(() => GUIKitchen.Me.intercom!.ShowsAnything, "the welcome");
        var intercom = GUIKitchen.Me.intercom!;
        game.WaitUntil(() => intercom.ConfirmationButton.ConfirmationButton.Interactable, "its OK");
        game.Run(1);
        var welcome = intercom.ShownText;

        // The focus is checked before any press: here the first A has only to confirm, not to take
        // the pad up as well.
        Assert.Equal(intercom.ConfirmationButton.ConfirmationButton.SceneObject, EventSystem.Current?.Selected);
        Inject.PadButton(PadButton.A, true);
        game.Step(3);
        Inject.PadButton(PadButton.A, false);
        game.WaitUntil(() => intercom.ShownText != welcome, "the welcome to be confirmed by one press");
    }

    [Theory]
    [InlineData("tut_step_heat")]
    [InlineData("tut_step_plate")]
    public void TheStepsAtTheStoveOutlineWhatTheyAskForTheKnobOfThePansBurnerAloneAndNoDoor(string row)
    {
        game.Step(2);
        var step = Scene.FindAll<QuestStep>(includeInactive: true).First(step => step.descriptionID == row);
        var locks = step.SceneObject.GetInChildren<BXTSLockAllExcept>(includeInactive: true)!;
        // The last of the range's heaters is the one that the pan is moved to below, so both
        // halves of the test speak of the same burner.
        var burner = StandsManager.Me.GetWorkStand(ApplianceIds.Range)!.spawnPoints.OfType<HeaterSpawnPoint>().Last();

        // With the pan not yet on the burner there is no knob to ask for. The heat step then
        // outlines the burner itself, and the plate step a stack that gives out plates.
        locks.Apply();

        Assert.DoesNotContain(locks.Outlined, thing => thing is Door or Drawer or Switch);
        if (row == "tut_step_heat")
            Assert.Contains(burner, locks.Outlined);
        else
            Assert.Contains(locks.Outlined, thing => thing is Stack { idToCreate: (int)Utensil.Plate });

        var pan = Scene.FindAll<Container>().First(vessel => vessel.id == (int)Utensil.FryingPan);
        ActionsManager.Me.Move(pan, burner);
        game.Run(1.5f);
        Assert.Equal(pan, burner.spawn);
        // The outlines are worked out from the kitchen as it stands, so the locks are applied
        // again now that the pan has moved.
        locks.Apply();

        // Single fails on none and on two, so a second outlined knob would be caught as surely as
        // a missing one.
        Assert.Equal(burner.sw, Assert.Single(locks.Outlined, thing => thing is Switch));
        Assert.DoesNotContain(locks.Outlined, thing => thing is HeaterSpawnPoint or Door or Drawer);
        Assert.True(locks.PointsAt(burner.sw!));
    }

    [Fact]
    public void TheMenuThatEscOpensStartsOnPlayAndTheSkipButtonKeepsOutOfIt()
    {
        game.WaitUntil(() => GUIKitchen.Me.intercom!.ShowsAnything, "the welcome");
        // The welcome is confirmed first, because the skip button has to be in view before its
        // going away can prove anything.
        GUIKitchen.Me.intercom!.OnConfirmationClick();
        game.Run(2);
        var skip = Scene.Find<SkipTutorialButton>()!.button.SceneObject;
        Assert.True(skip.ActiveInHierarchy);

        game.Hands.Press(Key.Escape);
        game.WaitUntil(() => MainMenu.Me.IsMainActive(), "the menu");
        game.Step(2);

        Assert.Same(MainMenu.Me.firstChoice, EventSystem.Current!.Selected);
        Assert.Equal("menu_play", MainMenu.Me.firstChoice!.Name);
        Assert.False(skip.ActiveInHierarchy);
    }

    /// <summary>
    /// The welcome's OK, lifted above the windows for the first press, goes from view with its strip while the main menu
    /// or the cover of a load lies over the kitchen, and comes back with the kitchen.
    /// </summary>
    [Fact]
    public void TheWelcomesOkKeepsOutOfTheMainMenuAndTheCoverOfALoad()
    {
        game.WaitUntil(() => GUIKitchen.Me.intercom!.ShowsAnything, "the welcome");
        var ok = GUIKitchen.Me.intercom!.ConfirmationButton.ConfirmationButton;
        game.WaitUntil(() => ok.Interactable, "its OK");
        game.Run(1);
        // Being drawn and being reachable by a click are checked together, since a faded button
        // could still catch clicks and a visible one could be covered.
        Assert.Equal((true, true), (Seen(ok), Hands.CanReach(ok)));

        game.Hands.Press(Key.Escape);
        game.WaitUntil(() => MainMenu.Me.IsMainActive(), "the menu");
        game.Step(2);
        Assert.Equal((false, false), (Seen(ok), Hands.CanReach(ok)));
        game.Hands.Press(Key.Escape);
        game.WaitUntil(() => !MainMenu.Me.IsMainActive(), "the kitchen");
        game.Step(2);
        Assert.Equal((true, true), (Seen(ok), Hands.CanReach(ok)));

        // The cover is switched on directly, without a real load, so that the same OK is still
        // there when it lifts.
        KitchenSceneSetter.Me.SetLoadScreen(true);
        game.Step(2);
        Assert.Equal((false, false), (Seen(ok), Hands.CanReach(ok)));
        KitchenSceneSetter.Me.SetLoadScreen(false);
        game.Step(2);
        Assert.True(Seen(ok));

        // Drawn at all: shown, and no fader above it has faded it out.
        static bool Seen(SceneNode element)
        {
            float alpha = 1;
            // Fades multiply up the parents: a button at 1 under a group at 0.5 inside another at
            // 0 comes to 0 and counts as unseen. Groups that are missing or disabled count as 1.
            for (var node = element.Transform; node is not null; node = node.Parent)
                alpha *= node.SceneObject.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
            return element.SceneObject.ActiveInHierarchy && alpha > 0.01f;
        }
    }

    /// <summary>
    /// From every workplace the skip button leaves the knobs and switches and the pass's mat in sight, and it keeps clear
    /// of the top bar's read-outs, between which it stands.
    /// </summary>
    [Fact]
    public void TheSkipButtonCoversNoKnobNorThePassFromAnyWorkplaceNorTheTopBar()
    {
        // A margin in screen pixels, since it is added to the button's pixel rectangle.
        const float KnobRadius = 16;
        game.WaitUntil(() => GUIKitchen.Me.intercom!.ShowsAnything, "the welcome");
        GUIKitchen.Me.intercom!.OnConfirmationClick();
        game.Run(2);
        var skip = Scene.Find<SkipTutorialButton>()!.button;
        Assert.True(skip.SceneObject.ActiveInHierarchy);
        var readOuts = GUIKitchen
            .Me.MainToolbar.HUD!.Transform.Children.Where(card => card.SceneObject.Get<HudObstacle>() is not null)
            .Select(card => card.SceneObject.RectTransform)
            .ToList();
        // Assert.All passes on an empty list, so the list is first shown to hold something.
        Assert.NotEmpty(readOuts);
        Assert.All(readOuts, card => Assert.False(card.PixelRect.Overlaps(skip.RectTransform.PixelRect), card.Name));

        var markers = HalvaneTeleportSystem.Me.TeleportButtons;
        Assert.NotEmpty(markers);
        // Places are paired with names so that a failure can tell which knob is covered. The pass
        // is no switch and is added by hand.
        var work = Scene
            .FindAll<Switch>()
            .Select(knob => (knob.Name, knob.Transform.Position))
            .Append(("the pass", CheckoutStand.Me.SpawnPoint.Transform.Position))
            .ToList();
        foreach (var marker in markers)
        {
            HalvaneTeleportSystem.Me.TeleportPlayer(marker);
            // The view needs a moment to arrive at the workplace before points are projected
            // through its camera.
            game.Run(0.5f);
            foreach (var (name, place) in work)
            {
                var screen = Camera.Main!.WorldToScreenPoint(place);
                // A point with no positive depth lies behind the camera, where its screen position
                // means nothing.
                if (screen.Z <= 0)
                    continue;
                // The middle of a knob, with room for the knob round it.
                var clear = skip.RectTransform.PixelRect;
                // The button's rectangle is widened by the radius on each side: one from 800 to
                // 900 across covers knob centres between 784 and 916, if the height fits too.
                bool covered =
                    screen.X > clear.Min.X - KnobRadius
                    && screen.X < clear.Max.X + KnobRadius
                    && screen.Y > clear.Min.Y - KnobRadius
                    && screen.Y < clear.Max.Y + KnobRadius;
                Assert.False(covered, $"from {marker.PlaceName}: {name} at {screen} under {clear}");
            }
        }
    }

    /// <summary>A lesson taken before the first play is over has no skip, which would end a tutorial taught elsewhere.</summary>
    [Fact]
    public void TheSkipButtonKeepsOutOfALessonTakenBeforeTheFirstPlayIsOver()
    {
        game.WaitUntil(() => GUIKitchen.Me.intercom!.ShowsAnything, "the welcome");
        GUIKitchen.Me.intercom!.OnConfirmationClick();
        game.Run(2);
        // Shown before the lesson, the button proves that it is the lesson which hides it.
        Assert.True(Scene.Find<SkipTutorialButton>()!.button.SceneObject.ActiveInHierarchy);

        Assert.True(CookSchoolManager.Me.StartLesson(Lessons.Frying));
        // The lesson has to load first, so the manager is asked for through IfExists on each look,
        // and the wait is given a longer limit.
        game.WaitUntil(() => CookSchoolManager.Me.IfExists()?.CurrentClass is not null, "the lesson", 60);
        game.Run(2);
        // The pattern fails for a missing tutorial as well as for a finished one, so both ways of
        // losing the first play are caught.
        Assert.True(FirstPlayTutorial.Me.IfExists() is { FirstPlayFinished: false }, "The first play was ended.");
        // With no skip button in the scene this passes too: what matters is that none is showing.
        Assert.All(
            Scene.FindAll<SkipTutorialButton>(),
            skip => Assert.False(skip.button.SceneObject.ActiveInHierarchy, "The skip shows in the lesson.")
        );
    }

    [Fact]
    public void TheSkipButtonLeavesTheMouseHintsInSight()
    {
        var panel = QuestsPanel.Me!;
        // The condition also acts: on each look it clicks an OK that can be pressed, and so works
        // through however many messages come before the first row.
        game.WaitUntil(
            () =>
            {
                if (GUIKitchen.Me.intercom!.ConfirmationButton.ConfirmationButton is { Interactable: true } ok)
                    game.Hands.Click(ok);
                return panel.Rows.Count > 0 && !GUIKitchen.Me.intercom.ShowsAnything;
            },
            "the kitchen to come free"
        );
        var skip = Scene.Find<SkipTutorialButton>()!.button;
        Assert.True(skip.SceneObject.ActiveInHierarchy);

        // Pointing at the pan brings up the mouse hint, whose place on the screen is then compared
        // with the button's.
        game.Cook.PointAt(Scene.FindAll<Container>().First(vessel => vessel.id == Cookware.FryingPan.Id));
        game.Run(0.5f);

        var hint = GUIKitchen.Me.tutorial.primaryLabel;
        Assert.Equal("tut_pickcon", hint.textID);
        Assert.True(hint.SceneObject.ActiveInHierarchy);
        Assert.False(hint.RectTransform.PixelRect.Overlaps(skip.RectTransform.PixelRect));
    }

    [Fact]
    public void ThePanelGrowsFaintWhileWhatItsStepOutlinesLiesBehindIt()
    {
        var panel = QuestsPanel.Me!;
        game.WaitUntil(
            () =>
            {
                if (GUIKitchen.Me.intercom!.ConfirmationButton.ConfirmationButton is { Interactable: true } ok)
                    game.Hands.Click(ok);
                // A full alpha means that the card has finished fading in, so a later drop can
                // only come from what lies behind it.
                return panel.Rows.Count > 0 && panel.panelFader.Alpha == 1;
            },
            "the panel with its row"
        );

        var season = Scene
            .FindAll<QuestStep>(includeInactive: true)
            .First(step => step.descriptionID == "tut_step_season");
        var locks = season.SceneObject.GetInChildren<BXTSLockAllExcept>(includeInactive: true)!;
        // The season step's locks are applied by hand, which makes its things the outlined ones
        // without playing up to that step.
        locks.Apply();
        // A point 1.5 along the ray through the card's centre: whatever is put there is covered by
        // the card on the screen.
        var behindTheCard = Camera.Main!.ScreenPointToRay(panel.panel.PixelRect.Center).PointAt(1.5f);

        // A worktop, where any step lets things be put down, is no thing to be shown.
        var worktop = Assert.IsType<TableSpawnPoint>(locks.Outlined.First(thing => thing is TableSpawnPoint), false);
        var worktopPlace = worktop.Transform.Position;
        worktop.Transform.Position = behindTheCard;
        game.Run(1);
        Assert.Equal(1, panel.panelFader.Alpha, 0.01f);
        Assert.True(panel.panelFader.BlocksRaycasts);
        // The worktop goes back before the salt is moved, so that the salt alone can account for
        // the card's fading.
        worktop.Transform.Position = worktopPlace;

        // Grown faint over the salt, the card lets the click through to it.
        var salt = Assert.Single(locks.Outlined, thing => thing is Product);
        var shelf = salt.Transform.Position;
        salt.Transform.Position = behindTheCard;
        game.Run(1);
        // The card stays faintly readable instead of vanishing, hence a range with a lower bound
        // as well as an upper one.
        Assert.InRange(panel.panelFader.Alpha, 0.2f, 0.4f);
        Assert.False(panel.panelFader.BlocksRaycasts);

        salt.Transform.Position = shelf;
        game.Run(1);
        Assert.Equal(1, panel.panelFader.Alpha, 0.01f);
        Assert.True(panel.panelFader.BlocksRaycasts);
    }

    [Theory]
    [InlineData("tut_step_turn")]
    [InlineData("tut_step_plate")]
    public void TheSpatulaMayGoBackOnItsHookOnceTakenForTheSteak(string row)
    {
        game.Step(2);
        var spatula = Scene.FindAll<MovableTool>().First(tool => tool.id == HandTools.Spatula);
        // The hook is known by what hangs on it, so this must be looked up while the spatula is
        // still in its place.
        var hook = Scene.FindAll<HookSpawnPoint>().Single(hook => hook.spawn == spatula);
        var step = Scene.FindAll<QuestStep>(includeInactive: true).First(step => step.descriptionID == row);
        var locks = step.SceneObject.GetInChildren<BXTSLockAllExcept>(includeInactive: true)!;

        locks.Apply();

        // The hook is where the spatula is put down again; were it locked, the player could not
        // free the hand there.
        Assert.True(Tutorial.CanBeClicked(hook));
    }

    [Fact]
    public void WhileAPhaseIsHandedOverAndSavedTheCardFadesWithItsRowsAndComesBackWithTheNewOnes()
    {
        var panel = QuestsPanel.Me!;
        // Confirms messages as they come and returns only when the card and its rows are both
        // fully shown. It serves for the opening phase and for the one after it.
        void WaitForTheRows(string what) =>
            game.WaitUntil(
                () =>
                {
                    if (GUIKitchen.Me.intercom!.ConfirmationButton.ConfirmationButton is { Interactable: true } ok)
                        game.Hands.Click(ok);
                    return panel.Rows.Count > 0 && panel.panelFader.Alpha == 1 && panel.questsFader.Alpha == 1;
                },
                what,
                seconds: 30
            );
        WaitForTheRows("the panel with its row");
        var saving = GUISavingInfo.Me.fader;

        Assert.True(Tutorial.StartPhase(1));
        bool savingShown = false;
        // The game is stepped frame by frame because a card without rows might show for one frame
        // only. The count is a limit against hanging; a handover that outlasts it fails the check
        // after the loop.
        for (int frame = 0; frame < 600 && Tutorial.IsHandingOver; frame++)
        {
            game.Step();
            // The notice comes and goes within the loop, so a single sighting is remembered.
            savingShown |= saving.Alpha > 0.5f;
            // A card seen without its rows is an empty box.
            Assert.True(
                panel.panelFader.Alpha <= Math.Min(panel.questsFader.Alpha, panel.headerFader.Alpha) + 0.01f,
                $"card {panel.panelFader.Alpha}, rows {panel.questsFader.Alpha} at frame {frame}"
            );
        }

        Assert.True(savingShown);
        Assert.False(Tutorial.IsHandingOver);
        WaitForTheRows("the new phase's rows");
    }

    [Fact]
    public void ASecondStartWhileTheFirstIsUnderWayIsIgnored()
    {
        Tutorial.StartTutorial(fromSave: false);
        game.WaitUntil(() => Tutorial.RunningPhases is [{ HasBegun: true }, ..], "the first phase to begin");
        // The second call comes with the phase already under way. A restart would raise the play
        // count to 2 or list a second phase, and the check below would fail on either.
        Tutorial.StartTutorial(fromSave: false);
        game.Run(1);

        Assert.Equal((1, 0), (Tutorial.CurrentPlayCount, Tutorial.RunningPhases.Single().ID));
    }

    [Fact]
    public void TheFirstPlayBeginsAWalkAwayFromTheStoveThatItsStepAsksToGoTo()
    {
        game.WaitUntil(() => Tutorial.RunningPhases is [{ HasBegun: true }], "the first phase to begin");
        var area = Scene.FindAll<BXQCGoTo>(includeInactive: true).First().Get<BoxCollider>()!;
        // Half the trigger's size reaches from its centre to its edge, and the player's radius is
        // added because the body touches before its middle does. Height plays no part.
        var reach = area.Size / 2 + new Vector3(PlayerRig.Radius, 0, PlayerRig.Radius);

        // Clear of the step's trigger by more than a stride, whichever way the walking step goes.
        var offset = Vector3.Abs(Player.Me.Transform.Position - area.Transform.Position) - reach;
        // Being clear along one axis is enough, hence the larger of the two: an X of 1.5 and a Z
        // of -2 still leave the player 1.5 outside.
        Assert.True(MathF.Max(offset.X, offset.Z) > 1, $"{Player.Me.Transform.Position} is at the stove already");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void SkippingInAnyMainPhaseGivesTheKitchenBack(int phase)
    {
        game.WaitUntil(() => Tutorial.RunningPhases is [{ HasBegun: true }], "the first phase to begin");
        // The opening phase is skipped to make room for the one under test. That also finishes the
        // first play, which is undone before the phase is started.
        Tutorial.SkipTutorial();
        game.Run(0.2f);
        Tutorial.FirstPlayFinished = false;
        Assert.True(Tutorial.StartPhase(phase));
        game.WaitUntil(() => Tutorial.RunningPhases.Any(p => p.ID == phase && p.HasBegun), $"phase {phase} to begin");
        // Walking is held in the tutorial's own name, so in every phase the skip has at least this
        // lock to give back.
        KitchenInput.Me.Walking.Keep(FirstPlayTutorial.InputHolder);

        Tutorial.SkipTutorial();
        game.Run(3);

        Assert.True(Tutorial.FirstPlayFinished);
        // The later tutorials may begin once the first play is over, so only phases that GetPhase
        // finds, the main ones, must be gone.
        Assert.DoesNotContain(Tutorial.RunningPhases, running => Tutorial.GetPhase(running.ID) is not null);
        Assert.Empty(Tutorial.AllowedClickables);
        Assert.All(KitchenInput.Me.Locks, held => Assert.False(held.IsTaken, held.ToString()));
        Assert.False(RecipesManager.Me.Plan.disallowRecipeTrigger);
        // There must be one state for each later tutorial, so that a skip leaves none of them
        // without a record.
        Assert.Equal(Tutorial.AdditionalPhases.Count, Tutorial.AdditionalPhasesStates.Count);

        // What a skip leaves must be a kitchen in which the first dish can be cooked well.
        game.WaitUntil(() => !Tutorial.IsHandingOver && !GameManager.Paused, "the kitchen to be handed back");
        Orders.Place(FirstDishes.PanFriedSteak);
        Assert.True(new Chef(game).Make(FirstDishes.PanFriedSteak).stars >= 9);
    }

    [Fact]
    public void SkippingBeforeAnyPhaseRunsStillFinishesTheFirstPlay()
    {
        // The skip comes before a single frame is waited for, when there may be no phase to end
        // and the finish has to come from the skip itself.
        Tutorial.SkipTutorial();
        game.Run(3);

        Assert.True(Tutorial.FirstPlayFinished);
        Assert.False(KitchenInput.Me.Walking.IsTaken);
    }

    [Fact]
    public void ALaterTutorialWaitsForItsDishTeachesWithoutLockingAndEndsWhenTheDishHasGone()
    {
        Tutorial.SkipTutorial();
        game.WaitUntil(() => !Tutorial.IsHandingOver, "the later tutorials to begin");
        const int Knife = 101;
        // It is already running but stands at step 0, where it waits for a dish that calls for it.
        var knife = Tutorial.RunningPhases.Single(phase => phase.ID == Knife);
        Assert.Equal(0, knife.GetLastStartedStepNum());

        // A tomato in quarters already, so that the cutting it asks for is done when the step starts.
        game.Chop(Props.Place(Vegetables.Tomato, KitchenPlan.CuttingSpot.At(0, 0.07f, 0)), 2);
        // The recipe is unlocked without payment or notices, so that nothing but the new dish
        // changes what the player sees.
        var salad = RecipesManager.Me.GetRecipeTemplate(2002)!;
        RecipesManager.Me.UnlockRecipe(salad, payCP: false, notifyProducts: false, notifyRecipe: false);
        RecipesManager.Me.NewDish(salad.ID);
        game.Run(1);

        // The order moved the tutorial from step 0 to step 1, whose row is the newest and so the
        // last in the panel. Its item is done at once, as the tomato was cut beforehand.
        Assert.Equal(1, knife.GetLastStartedStepNum());
        Assert.Equal("tut_step_knife", QuestsPanel.Me!.Rows[^1].DescriptionID);
        Assert.True(QuestsPanel.Me.Rows[^1].QuestItems.Single().Done);
        // The panel stands under the order's card, which it would otherwise hide.
        var orders = GUIKitchen
            .Me.MainToolbar.HUD!.GetAllInChildren<HudObstacle>()
            .Select(card => card.RectTransform.PixelRect)
            .Where(card => card.Height > 0)
            .ToList();
        // Cards without height are left out above, so this makes sure that an order's card is
        // really there to be overlapped.
        Assert.NotEmpty(orders);
        Assert.DoesNotContain(orders, card => card.Overlaps(QuestsPanel.Me.panel.PixelRect));
        // Though it is running and has a row, it does not count as in progress, and things in the
        // kitchen stay clickable.
        Assert.False(Tutorial.IsAnyAdditionalTutorialInProgress());
        Assert.True(Tutorial.CanBeClicked(Scene.Find<Clickable>()));

        // With the dish gone there is nothing left to teach on, so the tutorial must end as
        // finished instead of waiting for another.
        RecipesManager.Me.CancelAllActiveRecipes(silent: true);
        game.Run(1);

        Assert.True(Tutorial.AdditionalPhasesStates.Single(state => state.Id == Knife).Finished);
    }

    [Fact]
    public void TheBoilingLessonOutlinesTheKnobUnderTheSaucepanAndTicksItsLineOnceTheHeatIsOn()
    {
        Tutorial.SkipTutorial();
        game.WaitUntil(() => !Tutorial.IsHandingOver, "the later tutorials to begin");
        var potatoes = RecipesManager.Me.GetRecipeTemplate(2004)!;
        RecipesManager.Me.UnlockRecipe(potatoes, payCP: false, notifyProducts: false, notifyRecipe: false);
        RecipesManager.Me.NewDish(potatoes.ID);
        game.Run(1);
        var row = QuestsPanel.Me!.Rows[^1];
        Assert.Equal("tut_step_boil", row.DescriptionID);

        var chef = new Chef(game);
        // The first heater is as good as any here: the lesson has to find the knob from where the
        // saucepan is put, not from a fixed burner.
        var burner = StandsManager.Me.GetWorkStand(ApplianceIds.Range)!.spawnPoints.OfType<HeaterSpawnPoint>().First();
        chef.Place(chef.Vessel(Utensil.Saucepan), burner);
        game.Run(0.5f);
        Assert.True(burner.sw!.IsTutorialHover);
        // Placing the saucepan only brings the outline; the line must stay open until the knob is
        // turned, or the tick below would prove nothing.
        Assert.False(row.QuestItems.Single().Done);

        chef.Turn(burner.sw, 1);
        game.Run(0.5f);
        Assert.True(row.QuestItems.Single().Done);
    }

    /// <summary>
    /// The main phases are numbered 0 to 3. A saved 2 is kept, 57 falls back to 3 as the nearest,
    /// and -1 rises to 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(57, 3)]
    [InlineData(-1, 0)]
    public void ASavedPhaseThatNoLongerExistsResumesTheNearestFromItsFirstStep(int saved, int resumed)
    {
        // Ends the tutorial that started with the session, so that the phase awaited below can
        // only be the one the record brings back.
        Tutorial.FinishWithoutTeaching();
        var record = new FirstPlayTutorial.FirstPlayTutorialSave { FirstPlayFinished = false, CurrentClassId = saved };

        // Called by hand in place of a load, so the record's handling is tested without a save on
        // disk.
        record.AfterLoad();
        game.WaitUntil(() => Tutorial.RunningPhases.Any(p => p.HasBegun), "the saved phase to begin");

        Assert.Equal(resumed, Tutorial.CurrentClass!.ID);
        Assert.Equal(0, Tutorial.CurrentClass.GetLastStartedStepNum());
    }

    [Fact]
    public void TheTutorialsPlaceIsSavedWithTheProgressAndAnOldSaveHasFinishedIt()
    {
        game.WaitUntil(() => Tutorial.RunningPhases is [{ HasBegun: true }], "the first phase to begin");
        var record = (FirstPlayTutorial.FirstPlayTutorialSave)Tutorial.SaveYourself();
        // The record is filled as it would be just before saving, and its values are read only
        // after that.
        record.BeforeSave();
        Assert.False(record.FirstPlayFinished);
        Assert.Equal(0, record.CurrentClassId);
        Fixtures.KeptWithTheProgressOnly(record);

        // A record missing from a save leaves the default in force.
        Assert.True(new FirstPlayTutorial.FirstPlayTutorialSave().FirstPlayFinished);
    }

    [Fact]
    public void GrantingResourcesAddsEachAmountByItsOwnField()
    {
        Tutorial.FinishWithoutTeaching();
        var stats = PlayerStats.Me;
        // The amounts are noted after the tutorial is finished, so that only the grant lies
        // between the two readings.
        var (cash, fame, points, perks) = (stats.Cash, stats.fame, stats.exp, PerksSystem.Me.SkillsPoint);
        // The four amounts all differ, so a field added to the wrong resource would show.
        var grant = new SceneObject("Grant").Add<BXTSGrantResources>();
        (grant.money, grant.fame, grant.cookPoints, grant.perkPoints) = (100, 3, 7, 2);

        grant.Apply();

        Assert.Equal(cash + 100, stats.Cash);
        Assert.Equal(fame + 3, stats.fame);
        Assert.Equal(points + 7, stats.exp);
        Assert.Equal(perks + 2, PerksSystem.Me.SkillsPoint);
    }

    [Fact]
    public void ASkipPutsBackWhatTheStepsChanged()
    {
        var tutorial = FirstPlayTutorial.Me;
        game.WaitUntil(() => tutorial.RunningPhases is [{ HasBegun: true }], "the first phase to begin");
        // Each script changes something else: hidden products, the speed of time, the checkout,
        // the shop, an order, the pause and the teleport markers. They are applied directly,
        // outside any step, and the skip has to undo them all the same.
        foreach (
            var script in new ICookSchoolTaskSetupElement[]
            {
                new BXTSHideSomeProducts { productsToHide = [17] },
                new BXTSChangeTimeSpeed { newTimeScale = 0.25f },
                new BXTSCheckoutLock { lockOn = true },
                new BXTSLockShopFDT { shopLockOn = true },
                new BXTSStartRecipe { recipeId = 2001 },
                new BXTSPauseMode { OnOff = true },
                new BXTSTeleportPanelSetup
                {
                    SetupAction = TeleportSetupAction.SetAllButtonsInteractable,
                    OnOff = false,
                },
            }
        )
            script.Apply();
        game.Step(2);
        // These checks show that the locks took hold. Without them the checks after the skip could
        // pass on things that were never changed.
        Assert.False(BXTSStartRecipe.FirstOrderCard()!.Interactable);
        var markers = HalvaneTeleportSystem.Me.TeleportButtons;
        Assert.NotEmpty(markers);
        Assert.All(markers, marker => Assert.False(marker.TeleportButton.Interactable));
        Assert.True(FirstPlayTutorial.BlockShop);

        tutorial.SkipTutorial();
        game.Run(1);

        // Product 17 was hidden from the storages, so finding it in any one of them shows that it
        // was put back.
        Assert.Contains(
            Scene.FindAll<ProductsStorageBase>(),
            storage => storage.GetProductsOfIds([17], false).Length > 0
        );
        // The step had slowed time to 0.25, and the skip must bring it back to its normal 1.
        Assert.Equal(1, StandsManager.Me.simTickTimeMod);
        Assert.True(Scene.Find<CheckoutSpawnPoint>()!.CanUseCheckout);
        Assert.False(FirstPlayTutorial.BlockShop);
        // The markers and the order's card are looked at only after the pause has ended, as they
        // may not be usable before that.
        game.WaitUntil(() => !GameManager.Paused, "the game to run again");
        game.Run(0.2f);
        Assert.All(markers, marker => Assert.True(marker.TeleportButton.Interactable));
        Assert.True(BXTSStartRecipe.FirstOrderCard()!.Interactable);
    }

    [Fact]
    public void AStepThatEndsInTheFrameOfASkipStartsNoFurtherStep()
    {
        game.WaitUntil(() => Tutorial.RunningPhases is [{ HasBegun: true }], "the first phase to begin");
        var welcome = Tutorial.CurrentClass!;
        // The phase and its step are taken before the skip, which may clear them from the
        // tutorial.
        var pending = welcome.CurrentSteps![0];

        // The skip quiets the intercom, which the welcome waits for, and its end comes at the end of the same frame.
        Tutorial.SkipTutorial();
        // Ends the step by hand with no frame in between, just as the intercom falling quiet
        // would.
        welcome.EndStep(pending);
        game.Run(1);

        // Still 0: the late end did not move the skipped phase on to step 1, whose locks nobody
        // would then release.
        Assert.Equal(0, welcome.GetLastStartedStepNum());
        Assert.All(KitchenInput.Me.Locks, held => Assert.False(held.IsTaken, held.ToString()));
    }
}
