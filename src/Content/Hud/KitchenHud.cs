/*
 * Assembles the interface under one hub object and connects it to the managers of the kitchen
 * site. Build creates the hub, hangs the canvases and pop-ups beneath it, and then makes the
 * connections that need those children to exist. ReadOuts lays out the screen canvas in three
 * layers, for cooking, photo overlays and photo controls, each with its own fader and all under a
 * total one. Many builders return a component that is stored in a field of the hub, which is how
 * the hub reaches them later.
 */
using Brindlemoor.Content.Hud.Photo;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hud;

/// <summary>The hub of the interface, with everything that the player reads while cooking.</summary>
internal static class KitchenHud
{
    /// <summary>Below the buttons in the top corners.</summary>
    public const float TopMargin = 80;

    public static void Build(KitchenSite site)
    {
        // The hub is put on the site before any part is built, so builders that receive the site
        // can already find it there.
        var hub = site.Hub = new SceneObject("Hud").Add<GUIKitchen>();
        (hub.activeTextColor, hub.disabledTextColor) = (Ink.Charcoal, Ink.Muted);
        (hub.eventSystem, hub.ExitContextButton) = (site.Events, site.Controls.Exit.SceneObject);
        hub.Holding(
            ReadOuts(hub, site),
            Cursors.Build(hub),
            StatusSigns.OverWindows(hub),
            Markers.Build(),
            ContentsPopUp.Build(out hub.containerPopUp)
        );
        // The repair panel becomes a child of the hub in the Holding call above, so this search
        // has to follow it. Inactive objects are included because a panel that is switched off
        // would otherwise be missed.
        site.Manager<RepairMode>().panel = hub.GetInChildren<GUIRepairMode>(includeInactive: true);
        // Enum.GetValues sorts by numeric value, so an icon's position is the rank of its category
        // by value, not its place in the switch below.
        hub.Having(new TypeIconsBank { utensilsIcons = [.. Enum.GetValues<UtensilCategory>().Select(IconOf)] });

        // The sounds component has to be both added to the hub and listed with the input module;
        // adding it alone would bring it no events from there.
        site.Events.Require<JoyfulInputModule>().eventReceivers.Add(hub.SceneObject.Add<GUISounds>());
        site.Manager<KitchenInput>().emptyContainerButtonPrefab = Staging.Template(Markers.EmptyingButton);
        site.Manager<Hintorial>();
        site.Manager<InGameNotificationsManager>();
        Cursors.ClickMarks();
        TrickNotes.Build(site);
    }

    /// <summary>
    /// The photo panel is built first because its photoMode is needed twice: by the hub and by the
    /// overlays in the second layer. Cooking starts visible and both photo layers start at alpha 0,
    /// so the hub can cross-fade between them.
    /// </summary>
    private static Canvas ReadOuts(GUIKitchen hub, KitchenSite site)
    {
        var photoPanel = PhotoWindow.Panel(out var photoMode);
        hub.photoMode = photoMode;
        return ScreenCanvas(
                "ReadOuts",
                SortOrders.ReadOuts,
                Layer(
                        "Cooking",
                        PouringReadOuts.Build().Into(out hub.pouring),
                        Layer("Notices", Notices.Build().Into(out hub.notifications)).HiddenWhilePaused(),
                        ControlHints.Build(site.Controls).Into(out hub.tutorial),
                        ControlHints.FirstSteps(site.Controls).HiddenWhilePaused(),
                        StatusSigns.ThrowAim(),
                        StatusSigns.ThrowBar().Into(out hub.throwProgressBar),
                        StatusSigns.NowPlaying().Into(out hub.nowPlaying),
                        GestureDemonstration.Build().HiddenWhilePaused(),
                        HoverCards.Build().Into(out hub.hoverWindow),
                        RepairPanel.Build(out _)
                    )
                    .WithFader(out hub.fadeOutPhotoMode),
                Layer("PhotoOverlays", PhotoWindow.Overlays(photoMode)).WithFader(out hub.fadeInPhotoMode2, alpha: 0),
                Layer("PhotoControls", photoPanel).WithFader(out hub.fadeInPhotoMode, alpha: 0)
            )
            .WithFader(out hub.totalFader)
            .Into(out hub.scaler);
    }

    /// <summary>
    /// Gives the widget a canvas group of its own and lets the component control that. It is
    /// applied widget by widget, so neighbours in the same layer, such as the hover cards, are not
    /// affected by it.
    /// </summary>
    private static T HiddenWhilePaused<T>(this T widget)
        where T : SceneNode => widget.Fading(out var group).Having(new GUIHideWhilePaused { CanvasGroup = group });

    /// <summary>
    /// The six heating categories use the same icons as the ways of cooking on the food card, so
    /// keep the two in step. A category without a case gets the general utensils icon instead of an
    /// error.
    /// </summary>
    private static Sprite IconOf(UtensilCategory category) =>
        category switch
        {
            UtensilCategory.Boiling => Icons.Pot,
            UtensilCategory.Frying => Icons.Pan,
            UtensilCategory.Baking => Icons.Oven,
            UtensilCategory.Microwave => Icons.Microwave,
            UtensilCategory.DeepFrying => Icons.Fryer,
            UtensilCategory.Grill => Icons.Grill,
            UtensilCategory.Plate => Icons.Plate,
            UtensilCategory.Slicing => Icons.Knife,
            UtensilCategory.Blending => Icons.Blender,
            UtensilCategory.Stirring => Icons.Spoon,
            UtensilCategory.Cleaning => Icons.Sponge,
            UtensilCategory.Spatula => Icons.Spatula,
            UtensilCategory.Tongs => Icons.Tongs,
            _ => Icons.Utensils,
        };
}
