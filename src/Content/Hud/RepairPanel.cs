using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Hud.HudWidgets;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hud;

/// <summary>The card at the right edge in which the phone's repair firms are chosen and hired.</summary>
internal static class RepairPanel
{
    private const float Width = 260;
    private const float Margin = 24;
    private const int Slots = 3;
    private const float LogoSize = 56;

    public static RectTransform Build(out GUIRepairMode panel)
    {
        var repair = panel = new GUIRepairMode();
        var logos = Enumerable.Range(0, Slots).Select(slot => Logo(slot == Slots / 2)).ToList();
        // A finger, which has no wheel, taps a firm at the side to bring it to the middle.
        logos[0].Solid().Having(Tap(repair.ScrollUp));
        logos[^1].Solid().Having(Tap(repair.ScrollDown));
        repair.ShowedCompany = [.. logos];
        var card = FloatingCard(
                Heading("repair_title").Tinted(Ink.Cream),
                Row(logos).Gap(10).Centered(),
                Caption("repair_scroll").Tinted(Ink.Cream),
                Column(
                        Line("repair_condition", out repair.procentageConditionInfo),
                        Line("repair_cost", out repair.cashInfo),
                        Line("repair_time", out repair.timeInfo)
                    )
                    .Gap(4)
                    .Named("Info")
                    .Into(out repair.InfoWindow),
                Strong("repair_company_busy").Tinted(Ink.Amber).Into(out repair.busy),
                Caption().Tinted(Ink.Amber).Wrapped().Into(out Label message)
            )
            .Gap(8)
            .Width(Width)
            .At(Anchor.Right, Width + Margin, 0)
            .Named("RepairPanel")
            .Hidden();
        repair.message = message;
        repair.UIMenu = card.Require<RectTransform>();
        (repair.ShowWindowPosition, repair.HideWindowPosition) = (new(-Margin, 0), new(Width + Margin, 0));
        return Layer("Repair", card).Having(repair);
    }

    private static RowLayout Line(string key, out Label value) =>
        Row(Caption(key).Tinted(Ink.Cream).Grow(), Strong().Tinted(Ink.Cream).Into(out value)).Gap(8);

    private static EventTrigger Tap(Action choose)
    {
        var tap = new EventTrigger();
        tap.Clicked.Bind(choose);
        return tap;
    }

    private static RawImage Logo(bool selected)
    {
        var size = selected ? LogoSize : LogoSize * 0.7f;
        var logo = new SceneObject("Logo");
        logo.Add<RectTransform>();
        return logo.Add(new RawImage { CornerRadius = size / 2 }).Size(size, size);
    }
}
