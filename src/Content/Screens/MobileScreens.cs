using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>Everything between the orders: the menu, the windows and pop-ups, and the HUD's ways to them.</summary>
public static class MobileScreens
{
    private const int MenuOrder = 145;
    private const int WindowOrder = 150;
    private const int SummaryOrder = 200;
    private const int PopUpOrder = 400;
    private const int CurtainOrder = 500;

    public static void Build(KitchenSite site)
    {
        var hub = site.Hub;
        site.Manager<HalvaneRecipeUnlockManager>();
        site.Manager<HalvaneTeleportSystem>();
        site.Manager<PowerUpManager>();
        WorldTags.Build(site);

        // Each window has a canvas of its own, so that one opened from another is raised above it.
        SceneNode[] windows =
        [
            RecipeBookLayout.Build(out hub.RecipiesUI),
            StoreLayouts.Equipment(out hub.EquipmentBoxUI),
            StoreLayouts.Boosters(out hub.PowerUpStoreUI),
            DailyRewardLayout.Build(out hub.DailyRewardUI),
            ProfileLayout.Build(out hub.Profile),
            StoreLayouts.CookingPoints(out hub.CookingStoreUI),
            SettingsLayout.Build(site, out hub.settings),
        ];
        var canvases = windows.Select(window => ScreenCanvas($"{window.Name}Canvas", WindowOrder, window)).ToList();
        foreach (var canvas in canvases)
        {
            canvas.GetInChildren<HalvaneScrollUI>(includeInactive: true)?.ParentCanvas = canvas;
            canvas.GetInChildren<HalvaneProfile>(includeInactive: true)?.ParentCanvas = canvas;
        }

        hub.MainToolbar.HUD!.Holding(HudLayout.Build(site)).Fading(out var hud);
        hub.MainToolbar.Having(new GUIHideWhilePaused { CanvasGroup = hud, AffectInteractable = true });
        new SceneObject("Screens", site.Root).Holding([
            ScreenCanvas("MainMenu", MenuOrder, MainMenuLayout.Build(site)),
            .. canvases,
            ScreenCanvas(
                "Summaries",
                SummaryOrder,
                SummaryLayout.Career(out hub.Summary),
                SummaryLayout.Sandbox(out hub.SummarySandbox)
            ),
            ScreenCanvas("PopUps", PopUpOrder, PopUpLayouts.Build(out hub.halvanePopUpManager)),
            ScreenCanvas("Curtain", CurtainOrder, Curtain()),
        ]);
    }

    private static SceneNode Curtain()
    {
        var loading = new HalvaneLoading();
        return Layer(
                "Loading",
                WindowFrame
                    .Wallpaper(Icon(Icons.ChefHat, 96).Tinted(Ink.Cream).At(Anchor.Center))
                    .Fading(out loading.WindowCanvasGroup)
                    .Into(out loading.GO)
            )
            .Having(loading);
    }
}
