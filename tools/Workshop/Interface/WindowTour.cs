using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Interface;

/// <summary>Opens the menu, every window and every pop-up in turn, for a player who is some way into the game.</summary>
public sealed class WindowTour(GameSession game)
{
    private const int SomeWayIn = 420;

    /// <summary>Yields the name of each window while it is open, and closes it afterwards.</summary>
    public IEnumerable<string> All()
    {
        var hub = GUIKitchen.Me;
        var popUps = hub.halvanePopUpManager;
        void ClosePopUp() => popUps.Topmost()?.Hide();

        game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "the first order", 40);
        var order = RecipesManager.Me.currentRecipes[0];
        Advance();

        // Every window that opens by itself, from the list that going back closes; then the pages and pop-ups.
        var windows = new List<(string Name, Action Open, Action Close, float Wait)>
        {
            ("hud", () => { }, () => { }, 3),
            ("menu", hub.MainToolbar.ShowMainMenu, MainMenu.Me.MobilePlayClick, 0.5f),
        };
        foreach (var window in hub.Windows.Registered)
            if (window.Open is { } open)
                windows.Add((window.Name, open, window.Close, Settle.GetValueOrDefault(window.Name, 0.5f)));
        // The computer's desk and windows, on its screen in the kitchen; the sandbox's shows only in the sandbox.
        if (ScreenGUI.Me.IfExists() is { } computer)
        {
            windows.Add(("computer-desk", computer.GoHome, () => { }, 1.2f));
            foreach (
                var window in computer
                    .allWindows.OfType<ScreenGUIWindowBase>()
                    .Where(window => window is not ScreenGUISandbox)
            )
                windows.Add(($"computer-{window.Name}", () => computer.ShowOneWindow(window), computer.GoHome, 1.2f));
            // The bank's tabs are pages of the finance window; the loan's opens once the bank's perk allows one.
            if (computer.allWindows.OfType<ScreenGUIFinance>().FirstOrDefault() is { } finance)
                foreach (
                    var (tab, name) in new[]
                    {
                        (ScreenGUIFinance.LoanTab, "loan"),
                        (ScreenGUIFinance.DepositTab, "deposit"),
                    }
                )
                    windows.Add(
                        (
                            $"computer-Finance-{name}",
                            () =>
                            {
                                computer.ShowOneWindow(finance);
                                finance.ShowTabContent(tab);
                            },
                            computer.GoHome,
                            1.2f
                        )
                    );
        }
        windows.AddRange([
            ("recipes-later", Later, () => { }, 1.1f),
            ("recipe", () => hub.RecipiesUI.GetItem(2007).Button_Show(), hub.RecipiesUI.Hide, 0.5f),
            ("notice", popUps.ShowNotEnoughPremium, ClosePopUp, 0.5f),
            ("question", hub.settings.Button_CleanUp, ClosePopUp, 0.5f),
            ("more-time", () => Scene.Find<TVUIOrderIcon>()!.AddMoreTimeClick(), ClosePopUp, 0.5f),
            ("summary-failed", () => hub.Summary.OpenFailedWindow(order), hub.Summary.CloseWindow, 0.5f),
            (
                "summary",
                () =>
                    hub.Summary.OpenWindow(
                        new RecipeHistory
                        {
                            ID = order.ID,
                            tasteScore = 0.8f,
                            XPtoGain = order.XP,
                            baseExp = order.CP,
                        }
                    ),
                hub.Summary.Button_Close,
                3
            ),
            ("finalwindow", () => hub.finalWindow!.OpenWindow(Served(order, unhappy: true)), Confirm, 7),
            (
                "summary-paged",
                () => Scene.Find<HalvaneSummaryV2>(includeInactive: true)!.OpenWindow(Served(order, unhappy: false)),
                () => Scene.Find<HalvaneSummaryV2>()!.CloseWindow(),
                2
            ),
            ("daysummary", ShowDay, () => hub.daySummary!.Accept(), 3),
            ("contestsummary", ShowContest, () => hub.contestSummary!.Continue(), 3),
        ]);
        foreach (var (name, open, close, wait) in windows)
        {
            open();
            game.Run(wait);
            yield return name;
            close();
            game.Run(0.6f);
        }
    }

    /// <summary>A served order as its result shows it: a fine dish, or one whose guest asks for the money back.</summary>
    private static RecipeHistory Served(Recipe order, bool unhappy) =>
        new()
        {
            ID = order.ID,
            stars = unhappy ? 3 : 9,
            tasteScore = unhappy ? 0.35f : 0.92f,
            realizationScore = unhappy ? 0.4f : 0.85f,
            profit = order.currentProfit + 3,
            tip = 3,
            containerCost = 2,
            time = 245,
            refundNeeded = unhappy,
            fameDelta = unhappy ? -2 : 4,
            XPtoGain = order.XP,
            baseExp = order.CP,
        };

    private static void Confirm()
    {
        var result = GUIKitchen.Me.finalWindow!;
        result.DontRefund();
        result.OK();
    }

    // How long a window is given to settle before it is pictured, where that is longer than usual.
    private static readonly Dictionary<string, float> Settle = new()
    {
        ["boosters"] = 1.5f,
        ["gameend"] = 14,
        ["credits"] = 8,
    };

    /// <summary>
    /// Yields the name of each banner while it shows. They lie over the kitchen and its read-outs and let every press
    /// through, so they are pictured rather than proofread.
    /// </summary>
    public IEnumerable<string> Banners()
    {
        var banners = new List<(string Name, Action Play, float Wait)>
        {
            ("fame-up", () => FameLevelAnimation.Me!.Appear(2, fameUp: true), 3.6f),
            ("fame-down", () => FameLevelAnimation.Me!.Appear(3, fameUp: false), 5.2f),
            ("nogravity", () => PhysicManager.Me.noGravityNotice!.Appear(), 3.2f),
            ("wasted", () => WastedAnimation.Me!.Appear(null), 4),
            ("bankrupt", () => BankruptAnimation.Me!.Appear(null), 4),
        };
        foreach (var (name, play, wait) in banners)
        {
            play();
            game.Run(wait);
            yield return name;
            game.Run(7);
        }
        WastedAnimation.Me!.Hide();
        BankruptAnimation.Me!.Hide();
    }

    /// <summary>A day of nine orders, two of them failed, that earned more than it spent.</summary>
    private static void ShowDay()
    {
        var stats = PlayerStats.Me;
        var day = new PlayerStats.DayHistory
        {
            dayNum = 4,
            ordersReceived = 9,
            ordersFinished = 7,
            dailyFame = 14,
            dailyExp = 38,
            dailyDistance = 1264,
            dailyCash =
            {
                [PlayerStats.CashType.PROFIT] = 186.4f,
                [PlayerStats.CashType.TIP] = 23,
                [PlayerStats.CashType.PRODUCTS] = -64.5f,
                [PlayerStats.CashType.CONTAINERS] = -12,
            },
        };
        var yesterday = new PlayerStats.DayHistory { entireFame = stats.fame - day.dailyFame };
        EventsManager.Me.ContestDay = true;
        EventsManager.Me.LastContestID = 1;
        GUIKitchen.Me.daySummary!.OpenWindow(day, yesterday, 2, afterAdRefresh: false);
    }

    /// <summary>A contest in which the player came seventh, behind three of the eleven rival restaurants.</summary>
    private static void ShowContest()
    {
        var contest = GUIKitchen.Me.contestSummary!;
        var day = new PlayerStats.DayHistory { dailyFame = 9, dailyExp = 21 };
        contest.PrepareContestSummary(7, [4.7f, 4.3f, 4.1f, 3.4f], day, null);
        contest.OpenWindow();
    }

    private static void Later()
    {
        GUIKitchen.Me.RecipiesUI.Show();
        GUIKitchen.Me.RecipiesUI.Scroll.View.Next();
    }

    private static void Advance()
    {
        var (player, boosters) = (PlayerStats.Me, BoostersSystem.Me);
        (player.XP, player.exp, player.premiumCoins) = (SomeWayIn, 1250, 180);
        GUIKitchen.Me.MainToolbar.GetAllInChildren<HalvaneValueMonitor>().ForEach(monitor => monitor.ShowNeutral());
        HalvaneRecipeUnlockManager.Me.Unlock(RecipesManager.Me.GetRecipeTemplate(2002)!);
        HalvaneRecipeUnlockManager.Me.Unlock(RecipesManager.Me.GetRecipeTemplate(2005)!);
        boosters.Buy(boosters.Boosters[0]);
        boosters.Buy(boosters.Boosters[0]);
        boosters.Use(boosters.Boosters[0]);
        PerksSystem.Me.Buy(PerksSystem.GetPerk<XPMultiplierPerk>()!.GetID());
        player.ChangeFame(62);
        EventsManager.Me.SetEventsPrizesAcquired(new() { [0] = PrizeType.Gold, [1] = PrizeType.Bronze });
    }
}
