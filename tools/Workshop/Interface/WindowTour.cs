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

        var windows = new (string Name, Action Open, Action Close, float Wait)[]
        {
            ("hud", () => { }, () => { }, 3),
            ("menu", hub.MainToolbar.ShowMainMenu, MainMenu.Me.MobilePlayClick, 0.5f),
            ("recipes", hub.RecipiesUI.Show, () => hub.RecipiesUI.Scroll.View.Next(), 0.5f),
            ("recipes-later", () => { }, () => { }, 0.5f),
            ("recipe", () => hub.RecipiesUI.GetItem(2007).Button_Show(), hub.RecipiesUI.Hide, 0.5f),
            ("equipment", hub.EquipmentBoxUI.Show, hub.EquipmentBoxUI.Hide, 0.5f),
            ("boosters", hub.PowerUpStoreUI.Show, hub.PowerUpStoreUI.Hide, 1.5f),
            ("points", hub.CookingStoreUI.Show, hub.CookingStoreUI.Hide, 0.5f),
            ("daily", hub.DailyRewardUI.Show, hub.DailyRewardUI.Hide, 0.5f),
            ("profile", hub.Profile.Show, hub.Profile.Hide, 0.5f),
            ("settings", hub.settings.ShowSettings, hub.settings.HideSettings, 0.5f),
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
        };
        foreach (var (name, open, close, wait) in windows)
        {
            open();
            game.Run(wait);
            yield return name;
            close();
            game.Run(0.6f);
        }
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
