/*
 * Builds the top-level HUD nodes around the kitchen: player panel, balances, window buttons,
 * clock, notices and developer panels. Build reads the windows from the site's hub and binds the
 * buttons to their Show methods, so the hub's windows and main toolbar have to exist before it is
 * called. It also writes back to the hub, setting the balance monitor, the in-game recipe card and
 * the gesture hints. The private helpers each make one piece and attach its component.
 * GUIEditionSwitch components list the objects that belong to the phone or the restaurant edition.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The HUD's share of the meta game: who the player is, what they own, and the buttons that open the windows.</summary>
internal static class HudLayout
{
    private const float BarHeight = 56;

    /// <summary>
    /// The result is a finished collection, not a lazy iterator. The nodes exist and the hub's
    /// fields are set when the method returns, even if the caller never walks the result.
    /// </summary>
    public static IEnumerable<SceneNode> Build(KitchenSite site, HalvaneCustomization customization)
    {
        var hub = site.Hub;
        var balances = WindowFrame.Balances(Ink.Night).OnDark();
        // The balances must contain a HalvaneValueMonitor. The null-forgiving mark only silences
        // the compiler and checks nothing at run time.
        hub.cpMonitor = balances.GetInChildren<HalvaneValueMonitor>()!;
        // The out variables in the rows are filled while the children are built, before the
        // edition switch after them reads their scene objects. The running boosters are in neither
        // list, so the switch does not govern them. A button's action is bound to the window the
        // hub holds at this moment, and a window assigned to the hub later would not be opened by
        // it.
        return
        [
            Workplaces.Markers(site),
            Row(
                    PlayerPanel().Into(out SceneNode player),
                    Pressable(balances.Rounded(Metrics.Round), hub.CookingStoreUI.Show)
                        .Named("Balances")
                        .Into(out SceneNode wallet),
                    RestaurantStats.Build().Into(out SceneNode restaurant),
                    RunningBoosters()
                )
                .At(Anchor.TopLeft, Metrics.ScreenMargin, -Metrics.ScreenMargin)
                .Having(new HudObstacle())
                .Having(
                    new GUIEditionSwitch
                    {
                        phone = [player.SceneObject, wallet.SceneObject],
                        restaurant = [restaurant.SceneObject],
                    }
                ),
            Row(
                    Clock(),
                    Opener(Icons.Book, "Recipes", hub.RecipiesUI.Show)
                        .Holding(NewsBadge(InGameNotificationType.Recipies)),
                    Opener(Icons.Utensils, "Equipment", hub.EquipmentBoxUI.Show),
                    Opener(Icons.Bolt, "Boosters", hub.PowerUpStoreUI.Show),
                    Opener(Icons.Gift, "DailyRewards", hub.DailyRewardUI.Show),
                    Opener(Icons.Brush, "Customization", customization.Show).Into(out Button decorate),
                    Opener(Icons.Gear, "Settings", hub.settings.ShowSettings)
                )
                .At(Anchor.TopRight, -Metrics.ScreenMargin, -Metrics.ScreenMargin)
                .Having(new HudObstacle())
                // The restaurant redecorates at its computer.
                .Having(new GUIEditionSwitch { phone = [decorate.SceneObject] }),
            DishTesterPanel(site),
            ServiceTestLayout.Panels(),
            WaveSaverPanel(),
            RecipeBookLayout.InGameCard(
                site.Controls.Stick,
                hub.MainToolbar.orders.SceneObject.RectTransform,
                out hub.RecipesInGame
            ),
            GestureHelp(out hub.ContextHints),
            PlacementNotice(),
        ];
    }

    /// <summary>A developer's panel: the id of a recipe to unlock for a try, after the running orders are cleared.</summary>
    private static SceneNode DishTesterPanel(KitchenSite site)
    {
        // The tester has to be on the site root already, as its methods are bound to the field and
        // the button just below.
        var tester = site.Root.Get<DishTester>()!;
        var panel = DarkCard(
                Caption("dish_tester"),
                Row(
                        Entry("dish_tester_id", tester.OnInputValueChanged).Width(120),
                        Button("dish_tester_unlock", tester.UnlockDishClick)
                    )
                    .Gap(8)
            )
            .Gap(6)
            .At(Anchor.BottomLeft, Metrics.ScreenMargin, 140)
            .Named("DishTester")
            .Hidden();
        // The panel starts hidden, and this reference is how the tester can reach it.
        tester.Anchor = panel.SceneObject;
        return panel;
    }

    /// <summary>A developer's panel: keeps the state of the waves of the liquid nearest the view, and puts it back.</summary>
    private static SceneNode WaveSaverPanel()
    {
        // The saver is looked up at each click, not when the panel is built, so one that appears
        // later is still found. With no saver in the scene the click does nothing.
        static void OnSaver(Action<SimulationSaver> act)
        {
            if (Scene.Find<SimulationSaver>() is { } saver)
                act(saver);
        }
        return DarkCard(
                Caption("wave_saver"),
                Row(
                        Button("wave_saver_save", () => OnSaver(saver => saver.SaveSim())).Named("SaveSim"),
                        Button("wave_saver_restore", () => OnSaver(saver => saver.RestoreSim())).Named("RestoreSim")
                    )
                    .Gap(8)
            )
            .Gap(6)
            .At(Anchor.BottomLeft, Metrics.ScreenMargin, 370)
            .Named("WaveSaver")
            .Having(new ShownToDevelopers());
    }

    /// <summary>
    /// The window name only names the node, so "Recipes" gives "OpenRecipes"; what opens is decided
    /// by the action.
    /// </summary>
    private static Button Opener(Sprite icon, string window, Action open) =>
        IconButton(icon, open, ButtonLook.Floating, 48).Named($"Open{window}");

    /// <summary>
    /// The left padding of 6 matches the space above and below the disc, (56 - 44) / 2 = 6, so the
    /// disc sits evenly in the rounded end of the bar. The component is attached to the pressable
    /// wrapper, whose press calls its own Button_OpenProfile.
    /// </summary>
    private static SceneNode PlayerPanel()
    {
        var info = new HalvanePlayerInfo();
        var panel = Row(
                Disc(Ink.Mint, 44).Holding(Picture(Pictures.Chef, 40).At(Anchor.Center).Into(out info.AvatarImage)),
                Column(
                        Row(
                                Strong("recipes_level"),
                                Strong().Into(out info.LevelText),
                                Caption().Aligned(Align.End).Grow().Into(out info.ProgressText)
                            )
                            .Gap(4),
                        WindowFrame.Gauge(8).Into(out info.XpProgressBar)
                    )
                    .Gap(4)
                    .Width(128)
            )
            .Pad(new Insets(Left: 6, Top: 0, Right: 20, Bottom: 0))
            .Height(BarHeight)
            .Background(Ink.Night, Metrics.Round)
            .OnDark();
        return Pressable(panel, info.Button_OpenProfile).Named("OpenProfile").Having(info);
    }

    /// <summary>
    /// The component sits on the outer row while Content is the hidden column inside it. Hiding the
    /// list therefore leaves the object that carries the component shown.
    /// </summary>
    private static SceneNode RunningBoosters()
    {
        var panel = new PowerUpsStoreUI { ItemTemplate = Staging.Template(BoosterBadge) };
        return Row(Column().Gap(4).Hidden().Into(out panel.Content)).Named("Boosters").Having(panel);
    }

    // It is see-through until the game binds it to a booster that runs.
    private static BoosterItemUI BoosterBadge()
    {
        // The method returns the component and not the chip, which gives the template the type
        // that ItemTemplate takes. Having ties the two together.
        var badge = new BoosterItemUI();
        Chip(Ink.Night, Picture(null, 20).Into(out badge.Icon), Caption().Into(out badge.TimeTxt))
            .Gap(4)
            .Pad(8, 0)
            .Height(26)
            .OnDark()
            .Fading(out _, alpha: 0)
            .Having(badge);
        return badge;
    }

    /// <summary>
    /// Only the inner badge is hidden and stored as Icon. The layer around it carries the component
    /// and stays shown, so the component can bring the badge back.
    /// </summary>
    private static SceneNode NewsBadge(InGameNotificationType type)
    {
        var badge = new InGameNotification { Type = type };
        return Layer("News", Badge().Hidden().Into(out badge.Icon)).Having(badge);
    }

    /// <summary>
    /// The plan label goes into a local first because it is needed twice, by the edition switch,
    /// which lists it for the restaurant only, and by the clock. The time itself is in neither
    /// list.
    /// </summary>
    private static SceneNode Clock()
    {
        var clock = new HalvaneClock();
        var chip = Pressable(
                Chip(
                        Ink.Night,
                        Icon(Icons.Clock, 18),
                        Strong().Into(out clock.ClockText),
                        Caption().Into(out Label plan)
                    )
                    .Height(36)
                    .OnDark(),
                clock.OnLeftClick
            )
            .Named("Clock")
            .Having(clock)
            .Having(new GUIEditionSwitch { restaurant = [plan.SceneObject] });
        clock.PlanText = plan;
        return chip;
    }

    private static SceneNode GestureHelp(out HalvaneContextHits hints)
    {
        // One key gives both texts: "gesture_slicing" is the title and "gesture_slicing_how" the
        // explanation, so a new gesture needs both entries. All the cards share one position at
        // the top, which suits showing one at a time.
        static SceneObject Help(Sprite icon, string key) =>
            DarkCard(
                    Row(
                            Medallion(icon, 40),
                            Column(Strong(key), Caption($"{key}_how").Sized(14).Wrapped()).Gap(2).Even()
                        )
                        .Gap(12)
                )
                .Width(320)
                .At(Anchor.Top, 0, -11 * Metrics.Step)
                .SceneObject;

        hints = new HalvaneContextHits
        {
            HintWindows =
            [
                Help(Icons.Knife, "gesture_slicing"),
                Help(Icons.Pour, "gesture_pouring"),
                Help(Icons.Blender, "gesture_blending"),
                Help(Icons.Shaker, "gesture_spicing"),
            ],
        };
        // The same objects serve as the component's windows and the layer's children, so a card
        // added to HintWindows is placed on the screen too.
        return Layer("GestureHelp", hints.HintWindows).Having(hints);
    }

    /// <summary>
    /// The notice is faded out and not hidden: it starts at 0, and the component holds the fader
    /// that can bring it into view and the label for its text.
    /// </summary>
    private static SceneNode PlacementNotice()
    {
        var notice = new HalvaneBadPlacementInfo();
        return Chip(Ink.Tomato, Icon(Icons.Forbidden, 20), Strong("popup_bad_placement_error").Into(out notice.loc))
            .Pad(16, 8)
            .OnDark()
            .At(Anchor.Bottom, 0, 16 * Metrics.Step)
            .Fading(out notice.fader, 0)
            .Having(notice);
    }
}
