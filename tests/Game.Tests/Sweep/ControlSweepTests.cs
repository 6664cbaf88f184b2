using System.Text.RegularExpressions;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Gallery;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Sweep;

public sealed class ControlSweepTests
{
    private const int FirstRecipe = 2001;

    /// <summary>
    /// Buttons that stay hidden (no advertisement, store page, decorating or sandbox reward), the hover card's, and the
    /// developer's dish tester, service tests, wave saver, tools and slicing bench, which have tests of their own.
    /// </summary>
    private const string NotOffered =
        "summary_watch|MoreTimeFrame|popup_rate_yes|CustomizationFrame|SummarySandbox.*PremiumReward|HoverCard|DishTester"
        + "|ServiceTests|WaveSaver|Recording window|Slicing window|Developer tools";

    [Fact]
    public void EveryControlOfEveryWindowCanBePressedAndLeavesTheGamePlayable()
    {
        var sweep = new ControlSweep(StartSomeWayIn);

        sweep.From(AwaitAnOrderUnderWay);
        sweep.From(_ =>
            GUIKitchen.Me.SummaryCurrent.OpenFailedWindow(RecipesManager.Me.GetRecipeTemplate(FirstRecipe)!)
        );
        sweep.From(_ =>
            GUIKitchen.Me.SummaryCurrent.OpenWindow(new RecipeHistory { ID = FirstRecipe, tasteScore = 0.8f })
        );
        sweep.From(_ =>
            GUIKitchen.Me.SummarySandbox.OpenWindow(new RecipeHistory { ID = FirstRecipe, tasteScore = 0.8f })
        );
        sweep.From(_ =>
            GUIKitchen.Me.daySummary!.OpenWindow(PlayerStats.Me.GetActiveDayHistory(), null, 0, afterAdRefresh: false)
        );
        sweep.From(_ =>
        {
            var contest = GUIKitchen.Me.contestSummary!;
            contest.PrepareContestSummary(7, [4.5f, 4.1f, 3.8f, 3.2f], PlayerStats.Me.GetActiveDayHistory(), null);
            contest.OpenWindow();
        });
        sweep.From(game =>
        {
            GUIKitchen.Me.finalWindow!.OpenWindow(
                new RecipeHistory
                {
                    ID = FirstRecipe,
                    stars = 3,
                    tasteScore = 0.3f,
                    refundNeeded = true,
                    profit = 20,
                    tip = 2,
                }
            );
            game.Run(6);
        });
        sweep.From(game =>
        {
            // Just short of the next level, so that the new level's page comes between the countings.
            var stats = PlayerStats.Me;
            stats.XP = stats.GetMaxXPOnLevel(stats.GetLevel()) - 2;
            Scene
                .Find<HalvaneSummaryV2>(includeInactive: true)!
                .OpenWindow(
                    new RecipeHistory
                    {
                        ID = FirstRecipe,
                        tasteScore = 0.95f,
                        XPtoGain = 10,
                        baseExp = 10,
                    }
                );
            game.Run(1.5f);
        });
        sweep.From(game =>
        {
            // The reward page's basic offer can be taken two seconds after the page shows.
            var summary = Scene.Find<HalvaneSummaryV2>(includeInactive: true)!;
            summary.OpenWindow(
                new RecipeHistory
                {
                    ID = FirstRecipe,
                    tasteScore = 0.8f,
                    baseExp = 10,
                }
            );
            Scene.Find<HVS2_Reward>(includeInactive: true)!.Show();
            game.Run(2.5f);
        });
        sweep.From(game =>
        {
            GameEndAnimation.Me!.Appear();
            game.Run(13.5f);
        });
        sweep.From(_ => GUIKitchen.Me.containerPopUp.Show(Scene.Find<Container>()!, useContentSize: true));
        sweep.From(_ => GUIKitchen.Me.halvanePopUpManager.ShowPopUp_RateApp());
        sweep.From(StepUpToTheTabletWithAPlate);
        sweep.From(_ => GUIKitchen.Me.boxOfStuff!.OpenWindow());
        sweep.From(_ => GUIKitchen.Me.boxOfStuff!.OpenPlateCheckoutWindow());
        sweep.From(BeginTheFirstPlay);
        sweep.From(ShowTheMenuWithNoGameRunning);
        sweep.From(_ =>
        {
            ICookSchool.Current = new OneLesson();
            Scene.Find<GUICookSchoolChoice>(includeInactive: true)!.Show(onHide: null);
        });
        sweep.From(TakeAPhoto);
        sweep.From(SitAtTheComputer);
        sweep.From(_ =>
        {
            // A report that can be sent, and once it has been kept, its pop-up's close.
            var report = BugReportingTrello.Main!;
            report.Show();
            (report.TitleField.Text, report.DescriptionField.Text) = ("A title", "What happened");
        });
        foreach (bool owned in new[] { false, true })
            sweep.From(game => LookAtAFloorFinish(game, owned));
        sweep.From(_ => Scene.Find<GUISlicingWindow>(includeInactive: true)!.OpenWindow());
        sweep.From(_ => Scene.Find<GUIPauseMenu>(includeInactive: true)!.OpenWindow());
        sweep.From(_ =>
        {
            // A display of two sizes, so that the resolution can be stepped.
            Screen.ReportModes([new(1920, 1080), new(1280, 720)]);
            var settings = Scene.Find<GUISettings>(includeInactive: true)!;
            settings.Show(onClose: null);
            settings.ShowTab(2);
        });
        foreach (bool load in new[] { false, true })
        {
            sweep.From(game => OpenTheSaves(game, load));
            sweep.From(game => AskAboutTheSave(game, load));
        }
        foreach (var (stand, towards) in Viewpoints.All.Take(4).Select(view => (view.From, view.Towards)))
            sweep.From(game => LookFrom(game, stand, towards));

        Assert.True(sweep.Faults.Count == 0, string.Join('\n', sweep.Faults));
        Assert.All(
            ButtonsOfWindows().Except(sweep.Pressed),
            path => Assert.True(Regex.IsMatch(path, NotOffered), $"Never pressed: {path}")
        );
    }

    [Fact]
    public void EveryWindowFitsAndReadsWellAtEverySize()
    {
        using var game = new GameSession();
        List<string> faults = [];
        foreach (string window in new WindowTour(game).All())
        {
            foreach (string size in HudScenes.AtEverySize(game))
                faults.AddRange(Proofreader.Faults().Select(fault => $"{window} at {size}: {fault}"));
        }

        Assert.Equal("", string.Join('\n', faults));
    }

    /// <summary>The phone's customisation on a floor finish that is not applied: owned, to be applied, or for sale.</summary>
    private static void LookAtAFloorFinish(GameSession game, bool owned)
    {
        var floor = KitchenSceneSetter.Me.GetDecorationByType(DecorationType.FLOOR)!;
        if (owned)
            PlayerStats.Me.UnlockDecoration(floor.type, floor.levels[2].ID);
        var phone = Scene.Find<Game.Mobile.HalvaneCustomization>(includeInactive: true)!;
        phone.Show();
        var category = phone.ScreenDecor.allCategories.Single(each => each.type == floor.type);
        category.Click();
        category.spawnedDecoratioChoiceButtons[2].Click();
        game.Run(0.8f);
    }

    private static List<string> ButtonsOfWindows()
    {
        using var game = new GameSession();

        // The television only shows the orders; its cards are pressed on the toolbar.
        var buttons = Scene
            .FindAll<Button>(includeInactive: true)
            .Where(button =>
                button.GetInParent<Canvas>()?.Root is { } canvas
                && (canvas.ReceivesInput || canvas.Get<TabletGUI>().Exists())
            );
        return [.. buttons.Select(button => button.SceneObject.Path)];
    }

    // A plate that is handed in goes by itself, so this one is put down without being sent.
    private static void StepUpToTheTabletWithAPlate(GameSession game)
    {
        var checkout = CheckoutStand.Me;
        AwaitAnOrder(game);
        if (checkout.SpawnPoint.LastOccupiedPlace < 0)
        {
            var plate = Props.Place(Tableware.Plate, HudScenes.Spot(0));
            game.Cook.Pick(plate);
            checkout.AddNewPlate(plate);
            ActionsManager.Me.Drop(checkout.SpawnPoint.spawnPoints[0], false, null);
            game.Cook.WaitForMoves();
        }
        game.Cook.Use(checkout.Tablet);
        game.Run(2);
    }

    // The empty kitchen is offered only while no game runs, as before the first kitchen is shown.
    private static void ShowTheMenuWithNoGameRunning(GameSession game)
    {
        GameManager.DuringGame = false;
        GUIKitchen.Me.MainToolbar.ShowMainMenu();
        game.Run(0.5f);
    }

    // The intercom's button and the skip button show only while a new player is taught.
    private static void BeginTheFirstPlay(GameSession game)
    {
        FirstPlayTutorial.Me.FirstPlayFinished = false;
        FirstPlayTutorial.Me.StartPhase(0);
        var button = GUIKitchen.Me.intercom!.ConfirmationButton.ConfirmationButton;
        game.WaitUntil(
            () => button.Interactable && button.SceneObject.ActiveInHierarchy,
            "the welcome to wait for its OK"
        );
    }

    // With a save of the restaurant in the list, so that choosing, loading and deleting it can be pressed.
    private static void OpenTheSaves(GameSession game, bool load)
    {
        RecipesManager.Me.MobileMode = false;
        SaveLoadManager.Me.Save("Swept");
        GUISaveLoad.Me!.Show(load, onClose: null, onLoad: null);
        game.Run(0.5f);
    }

    // Saving over it or loading it asks first.
    private static void AskAboutTheSave(GameSession game, bool load)
    {
        OpenTheSaves(game, load);
        var saves = GUISaveLoad.Me!;
        saves.Select(saves.spawnedElements.Find(element => element.FileName == "Swept")!);
        saves.DoAction();
        game.Run(0.5f);
    }

    private static void SitAtTheComputer(GameSession game)
    {
        game.Cook.Use(ScreenGUI.Me.starter);
        game.WaitUntil(() => ScreenGUI.Me.IsActive && !Stand.LockedStand.locking, "the view on the computer", 3);
    }

    private static void TakeAPhoto(GameSession game)
    {
        FrameCapture.Taker = _ => new Texture(64, 36);
        if (PhotoModeCamera.instance?.CameraEnabled != true)
            game.Cook.Press(JoyfulInput.PhotoMode);
        if (!PhotoModeEffects.Me.WaitingForScreenshotAction)
            game.Cook.Press(JoyfulInput.AltClick);
    }

    private static void LookFrom(GameSession game, Vector3 stand, Vector3 towards)
    {
        game.Cook.WalkTo(FloorMap.StandingSpotFor(stand));
        game.Cook.LookAt(towards);
    }

    // The narrowest screen is the one on which texts collide.
    private static GameSession StartSomeWayIn()
    {
        // An edition with a store page, so that the request for a rating is among the windows.
        var game = new GameSession(prepare: () =>
        {
            Screen.Report(1024, 768);
            TestSettings.Write("""{"storePage": "https://example.org/brindlemoor"}""");
        });
        (PlayerStats.Me.XP, PlayerStats.Me.exp, PlayerStats.Me.premiumCoins) = (420, 9000, 900);
        return game;
    }

    private static void AwaitAnOrder(GameSession game) =>
        game.RunUntil(() => RecipesManager.Me.currentRecipes.Count > 0, seconds: 40);

    // Long enough under way for more time to be for sale.
    private static void AwaitAnOrderUnderWay(GameSession game)
    {
        AwaitAnOrder(game);
        foreach (var order in RecipesManager.Me.currentRecipes)
            order.currentTime = Math.Max(order.currentTime, TVUIOrderIcon.FreshSeconds);
        game.Step(2);
    }

    /// <summary>A school that offers one lesson and starts nothing, so that the lesson list can be pressed through.</summary>
    private sealed class OneLesson : ICookSchool
    {
        public IReadOnlyList<int> OfferedLessons => [101];

        public bool StartLesson(int lessonId) => true;
    }
}
