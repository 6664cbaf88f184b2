using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The restaurant's own windows: the pause menu, and the settings and saves that it opens.</summary>
public static class RestaurantScreens
{
    private const int PauseOrder = 160;
    private const int OverPauseOrder = 170;

    /// <summary>Opened from the settings, so above them.</summary>
    private const int OverSettingsOrder = 180;

    public static void Build(KitchenSite site)
    {
        var hub = site.Hub;
        var settingsLayout = RestaurantSettingsLayout.Build(site, out var settings);
        var savesLayout = SaveLoadLayout.Build(out var saves);
        var bugReportLayout = BugReportLayout.Build(out var bugReport);
        var pauseLayout = PauseMenuLayout.Build(site, settings, saves, out var pause);
        hub.restaurantSettings = settings;

        // Going back closes the one on top, and the workshop pictures each of them.
        var list = hub.Windows;
        list.Register(new WindowList.Window("pause", pause, pause.OpenWindow, pause.CloseWindow));
        list.Register(new WindowList.Window("restaurant-settings", settings, () => settings.Show(null), settings.Hide));
        list.Register(new WindowList.Window("saves", saves, () => saves.Show(false, null, null), saves.Back));
        list.Register(new WindowList.Window("bug-report", bugReport, bugReport.Show, bugReport.Hide));
        new SceneObject("RestaurantScreens", site.Root).Holding([
            ScreenCanvas("PauseMenu", PauseOrder, pauseLayout),
            ScreenCanvas("RestaurantSettings", OverPauseOrder, settingsLayout),
            ScreenCanvas("Saves", OverPauseOrder, savesLayout),
            ScreenCanvas("BugReport", OverSettingsOrder, bugReportLayout),
        ]);
    }
}
