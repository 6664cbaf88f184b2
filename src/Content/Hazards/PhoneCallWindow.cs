using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Hud.HudWidgets;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hazards;

/// <summary>The window that lists the phone book's numbers, one button each, and "none" last.</summary>
internal static class PhoneCallWindow
{
    private const int OverTheHud = 950;
    private const float Width = 320;

    public static void Build(KitchenSite site)
    {
        var window = new GUIPhoneCallWindow { blockInput = true, checkCursor = true };
        var numbers = Column().Gap(8).Named("Numbers");
        (window.grid, window.buttonTemplate) = (numbers.Transform, Template<GUIBasicButton>(Entry));
        // Its last button, "none", and a right click close it, so it has no close button of its own.
        var heading = Row(Medallion(Icons.Book), Title("phone_call_title").Grow()).Gap(2 * Metrics.Step);
        var panel = Panel(heading, numbers).Named("Window").At(Anchor.Center).Width(Width);
        ScreenCanvas("Phone call", OverTheHud, Backdrop(panel).Having(window).Hidden())
            .SceneObject.Transform.SetParent(site.Root.Transform);
    }

    private static SceneNode Entry(GUIBasicButton entry)
    {
        var button = Button("none").Grow();
        entry.text = button.GetInChildren<Label>()!;
        entry.layoutElement = button.SceneObject.GetOrAdd<LayoutElement>();
        return Row(button);
    }
}
