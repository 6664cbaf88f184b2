/*
 * Assembles the screens that lie over the kitchen and connects them to the hub. Build composes the
 * windows first, because the main menu needs the cook school and credits windows and the HUD needs
 * the customization window. The private Add, Scroll and Summary extensions register a screen with
 * the hub's WindowList and return its layout, so registration and composition happen in one
 * expression. The window canvases, the menu, the summaries, the pop-ups and the loading curtain
 * then go under a single "Screens" object.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>Everything between the orders: the menu, the windows and pop-ups, and the HUD's ways to them.</summary>
public static class MobileScreens
{
    /// <summary>
    /// The orders handed to ScreenCanvas rise from the menu through windows, summaries and pop-ups
    /// to the curtain: 145, 150, 200, 400, 500. A new kind of screen has to be given a number
    /// between the two it belongs between.
    /// </summary>
    private const int MenuOrder = 145;
    private const int WindowOrder = 150;
    private const int SummaryOrder = 200;
    private const int PopUpOrder = 400;
    private const int CurtainOrder = 500;

    /// <summary>
    /// Expects the hub, its toolbar and the toolbar's HUD to exist already; the HUD is dereferenced
    /// without a null check.
    /// </summary>
    public static void Build(KitchenSite site)
    {
        var hub = site.Hub;
        site.Manager<HalvaneRecipeUnlockManager>();
        site.Manager<HalvaneTeleportSystem>();
        site.Manager<PowerUpManager>();
        site.Manager<CookSchoolManager>();
        WorldTags.Build(site);

        // Each window has a canvas of its own, so that one opened from another is raised above it. Registering one
        // is all it takes for going back to close it and for the workshop to picture it.
        var list = hub.Windows;
        // Arguments are evaluated from left to right, so the layout's out argument fills the field
        // or local before the next argument reads it. The show and hide methods are bound to that
        // instance at once; assigning another screen to the hub later would not change what the
        // list calls.
        SceneNode[] windows =
        [
            list.Scroll("recipes", RecipeBookLayout.Build(out hub.RecipiesUI), hub.RecipiesUI),
            list.Scroll("equipment", StoreLayouts.Equipment(out hub.EquipmentBoxUI), hub.EquipmentBoxUI),
            list.Scroll("boosters", StoreLayouts.Boosters(out hub.PowerUpStoreUI), hub.PowerUpStoreUI),
            list.Scroll("daily", DailyRewardLayout.Build(out hub.DailyRewardUI), hub.DailyRewardUI),
            list.Add("profile", ProfileLayout.Build(out hub.Profile), hub.Profile, hub.Profile.Show, hub.Profile.Hide),
            list.Scroll("points", StoreLayouts.CookingPoints(out hub.CookingStoreUI), hub.CookingStoreUI),
            list.Add(
                "settings",
                SettingsLayout.Build(site, out hub.settings),
                hub.settings,
                hub.settings.ShowSettings,
                hub.settings.HideSettings
            ),
            list.Add("store", BoxOfStuffLayout.Build(out var store), store, store.OpenWindow, store.CloseWindow),
            list.Add(
                "cookschool",
                CookSchoolLayout.Build(out var school),
                school,
                () => school.Show(null),
                school.Cancel
            ),
            list.Add("radio", RadioLayout.Build(out var radio), radio, radio.Show, radio.Hide),
            list.Scroll("customization", Customization(site, out var customization), customization),
            list.Add(
                "credits",
                CreditsLayout.Build(site, out var credits),
                credits,
                () => credits.Show(null),
                credits.Hide
            ),
            list.Add("slicing", SlicingLayout.Build(out var slicing), slicing, slicing.OpenWindow, slicing.CloseWindow),
            list.Add(
                "radiostreams",
                RadioLayout.Streams(out var streams),
                streams,
                streams.OpenWindow,
                streams.CloseWindow
            ),
        ];
        hub.boxOfStuff = store;
        // A second way into the store window: the same behaviour and the same close method, opened
        // on the plate checkout. It has no layout of its own, so it is registered directly and
        // gets no canvas.
        list.Register(new WindowList.Window("plates", store, store.OpenPlateCheckoutWindow, store.CloseWindow));
        // ToList makes the canvases once. Left as a lazy query, the loop below and the spread
        // further down would each run it again, and the windows would be told of canvases other
        // than those placed in the scene.
        var canvases = windows.Select(window => ScreenCanvas($"{window.Name}Canvas", WindowOrder, window)).ToList();
        // Tells the windows which canvas they stand on. Inactive objects are included because a
        // window may be hidden at this point, as the customization window is.
        foreach (var canvas in canvases)
        foreach (var window in canvas.GetAllInChildren<IWindowOnItsCanvas>(includeInactive: true))
            window.ParentCanvas = canvas;

        // Fading yields the canvas group of the HUD, which the behaviour added to the toolbar on
        // the next line uses to hide it while paused and to switch its interactability.
        hub.MainToolbar.HUD!.Holding(HudLayout.Build(site, customization)).Fading(out var hud);
        hub.MainToolbar.Having(new GUIHideWhilePaused { CanvasGroup = hud, AffectInteractable = true });
        // The summaries share one canvas, unlike the windows. The paged summary goes through Add
        // directly, with no open action and the summary flag set, because Summary accepts only a
        // HalvaneSummary.
        new SceneObject("Screens", site.Root).Holding([
            ScreenCanvas("MainMenu", MenuOrder, MainMenuLayout.Build(site, school, credits)),
            .. canvases,
            ScreenCanvas(
                "Summaries",
                SummaryOrder,
                list.Summary("summary", SummaryLayout.Career(out hub.Summary), hub.Summary),
                list.Summary("summary-sandbox", SummaryLayout.Sandbox(out hub.SummarySandbox), hub.SummarySandbox),
                list.Add("summary-paged", PagedSummaryLayout.Build(out var paged), paged, null, paged.CloseWindow, true)
            ),
            ResultScreens.Build(site),
            ScreenCanvas("PopUps", PopUpOrder, PopUpLayouts.Build(out hub.halvanePopUpManager)),
            ScreenCanvas("Curtain", CurtainOrder, Curtain()),
        ]);
    }

    /// <summary>The phone's way to the decoration screen that the restaurant's computer shows.</summary>
    private static SceneNode Customization(KitchenSite site, out HalvaneCustomization window)
    {
        // The same decoration window that the computer uses, built with onComputer false. The
        // wrapping behaviour receives it through ScreenDecor, and only the wrapper is registered
        // as a window.
        var screen = Computer.DecorationWindow.Build(site, onComputer: false, out var decoration);
        window = new HalvaneCustomization { ScreenDecor = decoration };
        return WindowFrame
            .Wallpaper(screen.Fill(new Insets(24, 24, 24, 24)))
            .Named("CustomizationWindow")
            .Having(window)
            .Hidden();
    }

    private static SceneNode Curtain()
    {
        // The behaviour sits on the outer layer while GO and the canvas group belong to the
        // wallpaper inside it, so switching GO off leaves the behaviour's own object active.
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

    /// <summary>Registers a window as it is composed.</summary>
    private static SceneNode Add(
        this WindowList list,
        string name,
        SceneNode layout,
        Behaviour screen,
        Action? open,
        Action close,
        bool summary = false
    )
    {
        // One flag sets both BackToKitchen and Beneath, so a summary cannot have one without the
        // other through this method. A null open registers a window that the list has no action to
        // open.
        list.Register(new WindowList.Window(name, screen, open, close, BackToKitchen: summary, Beneath: summary));
        return layout;
    }

    /// <summary>
    /// For screens derived from HalvaneScrollUI, whose Show and Hide already fit the open and close
    /// actions.
    /// </summary>
    private static SceneNode Scroll(this WindowList list, string name, SceneNode layout, HalvaneScrollUI screen) =>
        list.Add(name, layout, screen, screen.Show, screen.Hide);

    // A summary opens only for a dish handed in, on a canvas beneath the windows; going back from one always returns
    // to the kitchen.
    private static SceneNode Summary(this WindowList list, string name, SceneNode layout, HalvaneSummary summary) =>
        list.Add(name, layout, summary, open: null, summary.Button_Close, summary: true);
}
