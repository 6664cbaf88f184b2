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

    // How long a window is given to settle before it is pictured, where that is longer than usual.
    private static readonly Dictionary<string, float> Settle = new() { ["boosters"] = 1.5f, ["credits"] = 8 };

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
    }
}
