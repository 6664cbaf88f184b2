using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>The menu, every window and every pop-up, for a player who is some way into the game.</summary>
internal static class ScreensSection
{
    private const int SomeWayIn = 420;

    public static void Photograph(Photographer photos, GameSession game)
    {
        var hub = GUIKitchen.Me;
        var popUps = hub.halvanePopUpManager;
        void Picture(string name, Action open, Action close, float wait = 0.5f)
        {
            open();
            game.Run(wait);
            photos.ScreenAtEverySize($"screens/{name}", () => game.Step(3));
            close();
            game.Run(0.6f);
        }
        void ClosePopUp() => popUps.Topmost()?.Hide();

        game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "the first order", 40);
        var order = RecipesManager.Me.currentRecipes[0];
        Advance();

        Picture("hud", () => { }, () => { }, wait: 3);
        Picture("menu", hub.MainToolbar.ShowMainMenu, MainMenu.Me.MobilePlayClick);
        Picture("recipes", hub.RecipiesUI.Show, () => hub.RecipiesUI.Scroll.View.Next());
        Picture("recipes-later", () => { }, () => { });
        Picture("recipe", () => hub.RecipiesUI.GetItem(2007).Button_Show(), hub.RecipiesUI.Hide);
        Picture("equipment", hub.EquipmentBoxUI.Show, hub.EquipmentBoxUI.Hide);
        Picture("boosters", hub.PowerUpStoreUI.Show, hub.PowerUpStoreUI.Hide, wait: 1.5f);
        Picture("points", hub.CookingStoreUI.Show, hub.CookingStoreUI.Hide);
        Picture("daily", hub.DailyRewardUI.Show, hub.DailyRewardUI.Hide);
        Picture("profile", hub.Profile.Show, hub.Profile.Hide);
        Picture("settings", hub.settings.ShowSettings, hub.settings.HideSettings);
        Picture("notice", popUps.ShowNotEnoughPremium, ClosePopUp);
        Picture("question", hub.settings.Button_CleanUp, ClosePopUp);
        Picture("rating", () => popUps.ShowPopUp_RateApp(), ClosePopUp);
        Picture("more-time", () => Scene.Find<TVUIOrderIcon>()!.AddMoreTimeClick(), ClosePopUp);
        Picture("summary-failed", () => hub.Summary.OpenFailedWindow(order), hub.Summary.CloseWindow);
        Picture(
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
            wait: 3
        );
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
