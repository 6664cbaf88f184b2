/*
 * Checks that the phone game and the restaurant keep separate files and that nothing of one shows
 * up in the other. The inherited DataFile and KitchenFile belong to the phone game; the two paths
 * below are the restaurant's. The tests set telling values such as cash, clock time or an open
 * order in one edition, cross over, and compare. EnterFromMenu is the usual way across: it opens
 * the main menu, runs the given entry and waits until the kitchen is in play. GameManager,
 * TimeManager and the like are reached through Me, which must be read again after a crossing.
 */
using Brindlemoor.Content.Quests;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Flow;

/// <summary>The phone game and the restaurant each keep their own saves, and neither opens the other's.</summary>
public sealed class EditionTests : SaveTest
{
    private static string RestaurantDataFile => Saves.PathOf(SaveNames.RestaurantProgressData);

    private static string RestaurantKitchenFile => Saves.PathOf(SaveNames.RestaurantProgressKitchen);

    [Fact]
    public void EachEditionSavesItsProgressUnderItsOwnNameAndMarksIt()
    {
        // The value is dropped; only reading the property counts.
        _ = Stats;
        SaveProgress();
        // The bytes are kept so that a rewrite of the phone's files shows, even one that changes
        // no visible value.
        byte[] phone = File.ReadAllBytes(DataFile);
        byte[] phoneKitchen = File.ReadAllBytes(KitchenFile);

        PlayTheRestaurant();
        Stats.cash = 1234;
        SaveProgress();

        Assert.Equal(phone, File.ReadAllBytes(DataFile));
        Assert.Equal(phoneKitchen, File.ReadAllBytes(KitchenFile));
        // The edition is read back from inside each file, so the name alone does not decide it.
        Assert.Equal(
            [GameEdition.Phone, GameEdition.Phone, GameEdition.Restaurant, GameEdition.Restaurant],
            new[]
            {
                SaveNames.ProgressData,
                SaveNames.ProgressKitchen,
                SaveNames.RestaurantProgressData,
                SaveNames.RestaurantProgressKitchen,
            }.Select(name => Saves.Load(name, fromResources: false)!.edition)
        );
        // Names the player did not choose are recognised as automatic, also behind the sandbox
        // prefix.
        Assert.All(
            [SaveNames.RestaurantProgressData, "[Sandbox] " + SaveNames.RestaurantProgressKitchen],
            name => Assert.True(SaveNames.IsAutomatic(name))
        );
    }

    /// <summary>
    /// A save made in the restaurant carries edition 1. It is changed to 0 and to 7, and either
    /// must be refused before anything in the running game is replaced.
    /// </summary>
    [Theory]
    [InlineData("\"edition\": 1", "\"edition\": 0")]
    [InlineData("\"edition\": 1", "\"edition\": 7")]
    public void ARestaurantRefusesASaveOfAnotherEditionWithAMessageAndLeavesTheGameAsItIs(string mark, string foreign)
    {
        StartCooking();
        PlayTheRestaurant();
        Assert.True(Saves.Save("Monday"));
        string path = Saves.PathOf("Monday");
        byte[] altered = WithText(File.ReadAllBytes(path), text => text.Replace(mark, foreign));
        // If the text held no such mark, the replacement would do nothing and the test would load
        // a good save.
        Assert.NotEqual(File.ReadAllBytes(path), altered);
        File.WriteAllBytes(path, altered);
        Stats.XP = 5;
        var before = Inventory();

        GameManager.Me.LoadGame("Monday", fromResources: false);
        // There is no load to wait for when the save is refused, so the game just runs long enough
        // for a wrong one to show.
        Game.Run(3);

        Assert.True(GameManager.DuringGame);
        Assert.Equal(Localization.Get("popup_save_other_edition"), PopUpText);
        Assert.Equal(5, Stats.XP);
        Assert.Equal(before, Inventory());
        Assert.Equal(altered, File.ReadAllBytes(path));
    }

    [Fact]
    public void TheRestaurantsProgressUnderThePhoneGamesNameIsKeptAsideAndNeverOpened()
    {
        _ = Stats;
        PlayTheRestaurant();
        Stats.XP = 77;
        SaveProgress();
        // The phone game's names now lead to restaurant files, so only the mark inside can tell
        // them apart.
        File.Copy(RestaurantDataFile, DataFile, overwrite: true);
        File.Copy(RestaurantKitchenFile, KitchenFile, overwrite: true);
        byte[] restaurant = File.ReadAllBytes(RestaurantDataFile);

        Restart();

        Assert.NotEqual(77, Stats.XP);
        Assert.Equal(GameEdition.Phone, GameManager.Edition);
        Assert.Equal(Localization.Get("popup_save_other_edition"), PopUpText);
        Assert.Equal(restaurant, File.ReadAllBytes(DataFile + ".other-edition"));
        Assert.True(File.Exists(KitchenFile + ".other-edition"));
        // Only the copies under the phone's names are moved; the restaurant's own file stays as it
        // was.
        Assert.Equal(restaurant, File.ReadAllBytes(RestaurantDataFile));
    }

    /// <summary>Menu, a new restaurant, menu, the phone game, menu, and the restaurant loaded again.</summary>
    [Fact]
    public void GoingBetweenTheEditionsNeverMixesTheirCashFameOrdersOrFreeKitchen()
    {
        Play();
        Learn(SecondRecipe);
        (Stats.cash, Stats.fame) = (500, 3);
        Order();
        SaveProgress();

        EnterFromMenu(() => MainMenu.Me.NewGame());
        // Noted at the start of the new restaurant, to be compared after the round trip through
        // the phone game.
        var restaurant = (Cash: Stats.cash, Stats.fame, Orders.Book.knownRecipes.Count);
        Assert.NotEqual((500f, 3), (restaurant.Cash, restaurant.fame));
        Assert.Equal(GameEdition.Restaurant, GameManager.Edition);
        Assert.Empty(Orders.currentRecipes);
        Stats.cash = 2000;
        SaveProgress();

        EnterFromMenu(() => MainMenu.Me.MobilePlayClick());
        Assert.Equal((GameEdition.Phone, 500f, 3), (GameManager.Edition, Stats.cash, Stats.fame));
        Assert.Equal(FirstRecipe, Assert.Single(Orders.currentRecipes).ID);
        Assert.False(MainMenu.Me.IsMainActive());
        Assert.False(SandboxManager.IsOn);

        EnterFromMenu(() => GameManager.Me.LoadGame(SaveNames.RestaurantProgress, fromResources: false));
        Assert.Equal((GameEdition.Restaurant, 2000f), (GameManager.Edition, Stats.cash));
        Assert.Equal((restaurant.fame, restaurant.Count), (Stats.fame, Orders.Book.knownRecipes.Count));
        // The restaurant can get an order for the same dish by itself, so only one with more than
        // 60 on its currentTime counts as carried over.
        Assert.DoesNotContain(Orders.currentRecipes, order => order.ID == FirstRecipe && order.currentTime > 60);
        Assert.False(SandboxManager.IsOn || GameManager.IsSandbox);
        Assert.Empty(Scene.FindAll<ProductPart>());
    }

    /// <summary>The phone game's free kitchen is its own: a restaurant entered from it is the real one, timed and booked.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARestaurantEnteredFromThePhoneGamesFreeKitchenIsNoSandbox(bool loaded)
    {
        Play();
        // Loading needs a restaurant save, so one is made first; then the phone game is entered
        // again, because its free kitchen is the starting point in both cases.
        if (loaded)
        {
            EnterFromMenu(() => MainMenu.Me.NewGame());
            SaveProgress();
            EnterFromMenu(() => MainMenu.Me.MobilePlayClick());
        }
        EnterFromMenu(MainMenu.Me.HalvaneEnterSandbox);
        Assert.True(GameManager.IsSandbox);

        EnterFromMenu(() =>
        {
            if (loaded)
                GameManager.Me.LoadGame(SaveNames.RestaurantProgress, fromResources: false);
            else
                MainMenu.Me.NewGame();
        });
        Assert.Equal(GameEdition.Restaurant, GameManager.Edition);
        Assert.False(SandboxManager.IsOn || GameManager.IsSandbox);
        Assert.Same(GUIKitchen.Me.Summary, GUIKitchen.Me.SummaryCurrent);
    }

    /// <summary>
    /// The phone game's kitchen lives in its first evening, and none of it may carry over: whatever was played before,
    /// a new restaurant opens on its first morning, and a loaded one at the time it was saved.
    /// </summary>
    [Theory]
    [InlineData("the menu at start", 10, 0)]
    [InlineData("the phone kitchen's menu", 10, 0)]
    [InlineData("after a phone order", 10, 0)]
    [InlineData("after loading a phone save", 10, 0)]
    [InlineData("a loaded restaurant", 14, 25)]
    public void ARestaurantOpensOnItsFirstMorningAndALoadedOneAtItsSavedTime(string way, int hour, int minute)
    {
        _ = Stats;
        // Each kitchen has its own clock.
        var clock = TimeManager.Me;
        switch (way)
        {
            case "the phone kitchen's menu":
                Play();
                Game.Run(5);
                break;
            case "after a phone order":
                Play();
                Serve(Order(), 9);
                Game.Run(2);
                break;
            case "after loading a phone save":
                Play();
                Game.Run(5);
                SaveProgress();
                Restart();
                Play();
                break;
            case "a loaded restaurant":
                EnterFromMenu(() => MainMenu.Me.NewGame());
                // The clock fetched above belongs to the kitchen just left; the new one has to be
                // set.
                clock = TimeManager.Me;
                // The date part drops the time of day, so the hours and minutes count from
                // midnight: 14 and 25 give 14:25.
                clock.Day = clock.Day.Date.AddHours(hour).AddMinutes(minute);
                clock.UpdateTime(false);
                SaveProgress();
                EnterFromMenu(() => MainMenu.Me.MobilePlayClick());
                break;
        }
        // Shows that the phone game really stands at its evening hour, 17, before the crossing;
        // otherwise there would be nothing to carry over.
        if (way != "the menu at start")
            Assert.Equal((GameEdition.Phone, 17), (GameManager.Edition, TimeManager.Me.Hour));

        EnterFromMenu(() =>
        {
            if (way == "a loaded restaurant")
                GameManager.Me.LoadGame(SaveNames.RestaurantProgress, fromResources: false);
            else
                MainMenu.Me.NewGame();
        });

        clock = TimeManager.Me;
        Assert.Equal(GameEdition.Restaurant, GameManager.Edition);
        Assert.Equal(hour, clock.Hour);
        // The clock runs while the kitchen opens, so one minute more is allowed.
        Assert.InRange(clock.Minute, minute, minute + 1);
        Assert.True(clock.timeRunning);
        // A loaded restaurant keeps its own day, so only a new one has to be on day 0 and in
        // preparation.
        if (way != "a loaded restaurant")
            Assert.Equal((0, DayTimeType.Preparation), (Stats.DayNum, clock.GetCurrentDayTime()));
    }

    [Fact]
    public void ARestaurantTeachesNothingAndThePhoneGameStillTeachesItsFirstPlay()
    {
        // The inherited session is closed before another is started with the first play switched
        // on. From here on, time is advanced through the local session.
        Dispose();
        using var game = new GameSession(firstPlay: true);
        Assert.True(FirstPlay.Me.IsTutorialActive);

        GameManager.Me.NewGame(0);
        game.Run(0.1f);
        game.WaitUntil(() => GameManager.DuringGame, "the restaurant", 30);
        game.Run(1);
        Assert.False(FirstPlay.Me.IsTutorialActive);
        Assert.All(Scene.FindAll<SkipTutorialButton>(), skip => Assert.False(skip.button.SceneObject.ActiveSelf));
        // Going to the restaurant during the first play must not write phone progress.
        Assert.False(Saves.SaveExists(SaveNames.ProgressData));

        GameManager.Me.OpenMainMenu(null);
        MainMenu.Me.MobilePlayClick();
        game.Run(0.1f);
        // The restaurant may still count as a running game at this moment, so the wait also asks
        // for the edition.
        game.WaitUntil(() => GameManager.DuringGame && GameManager.Edition == GameEdition.Phone, "the phone game", 30);
        game.Run(1);
        Assert.True(FirstPlay.Me.IsTutorialActive);
    }

    /// <summary>
    /// A restaurant left from its main menu is kept as it was at that moment, not as the last autosave had it: the
    /// next start after quitting at the menu or inside a lesson, and coming back from the lesson, find the later clock
    /// and the order that came after that save.
    /// </summary>
    [Theory]
    [InlineData("quit at the menu")]
    [InlineData("back from the lesson")]
    [InlineData("quit in the lesson")]
    public void ARestaurantLeftFromItsMainMenuGoesOnFromTheMomentItWasLeft(string way)
    {
        _ = Stats;
        EnterFromMenu(() => MainMenu.Me.NewGame());
        var clock = TimeManager.Me;
        // The save is made at 11:55, and the clock then moves to 12:03 with a new order and no
        // further save. Finding hour 12 and that order shows that the state was kept on leaving.
        clock.Day = clock.Day.Date.AddHours(11).AddMinutes(55);
        clock.UpdateTime(false);
        SaveProgress();
        clock.Day = clock.Day.Date.AddHours(12).AddMinutes(3);
        clock.UpdateTime(false);
        var order = Order();

        GameManager.Me.OpenMainMenu(null);
        // Two of the three ways go through a lesson, which replaces the restaurant's kitchen.
        if (way != "quit at the menu")
        {
            Assert.True(CookSchoolManager.Me.StartLesson(Lessons.Cutting));
            Game.WaitUntil(() => GameManager.LessonKitchen && GameManager.DuringGame, "the lesson's kitchen", 60);
        }
        Game.Run(1);
        // Both ways of quitting need a restart and a load from the menu; the third returns within
        // the same session and loads nothing by hand.
        if (way != "back from the lesson")
        {
            App.Quit();
            Restart();
            EnterFromMenu(() => GameManager.Me.LoadGame(SaveNames.RestaurantProgress, fromResources: false));
        }
        else
        {
            GameManager.Me.ReturnFromLesson();
            // The lesson is a running game too, so the wait also needs the lesson to be over and
            // the restaurant to be back.
            Game.WaitUntil(
                () =>
                    !GameManager.LessonKitchen
                    && GameManager.DuringGame
                    && GameManager.Edition == GameEdition.Restaurant,
                "the restaurant",
                60
            );
            Game.Run(1);
        }

        Assert.Equal(GameEdition.Restaurant, GameManager.Edition);
        Assert.Equal(12, TimeManager.Me.Hour);
        // The clock goes on while kitchens change, so up to two minutes more are accepted.
        Assert.InRange(TimeManager.Me.Minute, 3, 5);
        Assert.Contains(RecipesManager.Me.currentRecipes, each => each.globalId == order.globalId);
    }

    /// <summary>
    /// The save is made before the free kitchen is switched on and loaded while it is still on, so
    /// a switch left over from the running game would show.
    /// </summary>
    [Fact]
    public void ARestaurantSavedOutsideTheFreeKitchenOpensOutsideItAlsoStraightAfterTheFreeKitchen()
    {
        _ = Stats;
        EnterFromMenu(() => GameManager.Me.NewGame(0));
        Assert.True(Saves.Save("Monday"));
        GameManager.Me.StartSandbox(null);
        Game.WaitUntil(() => GameManager.DuringGame && SandboxManager.IsOn, "the free kitchen", 60);
        Game.Run(1);

        EnterFromMenu(() => GameManager.Me.LoadGame("Monday", fromResources: false));

        Assert.False(SandboxManager.IsOn);
        // There may be no entry for products yet, and that counts as zero.
        float spent = Stats.DailyCash.GetValueOrDefault(PlayerStats.CashType.PRODUCTS);
        Stats.ChangeCash(-5, PlayerStats.CashType.PRODUCTS);
        // A purchase of 5 has to lower the day's total by 5, which shows that spending is booked.
        Assert.Equal(spent - 5, Stats.DailyCash[PlayerStats.CashType.PRODUCTS]);
    }

    /// <summary>
    /// The entry must be an action that leads from the main menu into a kitchen. The menu has to be
    /// open before it and closed after it, with the game not paused.
    /// </summary>
    private void EnterFromMenu(Action entry)
    {
        GameManager.Me.OpenMainMenu(null);
        Assert.True(MainMenu.Me.IsMainActive());
        entry();
        // Gives the entry time to begin, so that the wait below is not met by the kitchen that is
        // being left.
        Game.Run(0.1f);
        Game.WaitUntil(() => GameManager.DuringGame, "the kitchen", 30);
        Game.Run(1);
        Assert.False(MainMenu.Me.IsMainActive());
        Assert.False(GameManager.Paused);
    }
}
