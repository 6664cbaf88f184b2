/*
 * Builds the repair card and fills a GUIRepairMode with the labels, rows and positions that it
 * works with. Build makes one row for each firm through FirmRow, which also adds the row's parts
 * to the lists of the panel. Those lists run in parallel: entry 2 of each belongs to the firm with
 * index 2, the number that a tap passes to Choose.
 */
using Brindlemoor.Content.Hazards;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Hazards;
using static Brindlemoor.Content.Hud.HudWidgets;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hud;

/// <summary>
/// The card at the right edge in which the phone's repair firms are chosen and hired: a row for each firm with what it
/// asks and how long it takes, and the player's cash beside the cost.
/// </summary>
internal static class RepairPanel
{
    private const float Width = 300;
    private const float Margin = 24;

    private const float LogoSize = 36;

    /// <summary>
    /// The card starts hidden at its HideWindowPosition. With a width of 300 and a margin of 24
    /// that is x = 324, beyond the right edge, and the shown position is x = -24, so the way
    /// between them is 348.
    /// </summary>
    public static RectTransform Build(out GUIRepairMode panel)
    {
        var repair = panel = new GUIRepairMode();
        // FirmRow adds to the panel's lists, so the sequence is run once, here; a lazy one would
        // add the parts again each time it was enumerated. The local is needed because a lambda
        // can't capture the out parameter.
        var rows = Enumerable.Range(0, RepairCompanies.Count).Select(row => FirmRow(repair, row)).ToList();
        var card = FloatingCard(
                Heading("repair_title").Tinted(Ink.Cream),
                Caption("repair_come_closer").Tinted(Ink.Cream).Wrapped().Into(out Label approach),
                Column(
                        Line("repair_condition", out repair.procentageConditionInfo),
                        Column(rows).Gap(4),
                        Caption("repair_first_fixed").Tinted(Ink.Amber).Wrapped().Into(out Label fixedPrice),
                        Caption("repair_scroll").Tinted(Ink.Cream),
                        Line("repair_cost", out repair.cashInfo),
                        Line("repair_cash", out Label cash),
                        Line("repair_time", out repair.timeInfo)
                    )
                    .Gap(6)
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
        (repair.message, repair.cashBalance) = (message, cash);
        (repair.approachHint, repair.fixedPriceNote) = (approach.SceneObject, fixedPrice.SceneObject);
        // The hint to come closer begins switched off, apart from the card, so showing the card
        // does not bring it up.
        approach.SceneObject.SetActive(false);
        repair.UIMenu = card.Require<RectTransform>();
        (repair.ShowWindowPosition, repair.HideWindowPosition) = (new(-Margin, 0), new(Width + Margin, 0));
        return Layer("Repair", card).Having(repair);
    }

    /// <summary>
    /// A firm's logo, its name over its quote, and a tick while it is the one to hire. A finger, which has no wheel,
    /// taps the row to choose it.
    /// </summary>
    private static RowLayout FirmRow(GUIRepairMode repair, int index)
    {
        var logo = new SceneObject("Logo");
        logo.Add<RectTransform>();
        // Half the logo's size as corner radius, 18 of 36, makes it round.
        var picture = logo.Add(new RawImage { CornerRadius = LogoSize / 2 }).Size(LogoSize, LogoSize);
        var tick = Icon(Icons.Check, 20).Tinted(Ink.Amber);
        var row = Row(
                picture,
                Column(
                        Strong().Tinted(Ink.Cream).Into(out Label name),
                        Caption().Tinted(Ink.Cream).Into(out Label quote)
                    )
                    .Gap(2)
                    .Grow(),
                tick
            )
            .Gap(10)
            .Pad(6)
            .Background(Ink.Cream.WithAlpha(0.08f), 10)
            .Named("Firm");
        row.Solid().Having(Tap(() => repair.Choose(index)));
        // These five additions must stay together, and the rows must be made in order from 0, or a
        // name, quote or tick would land on another firm's row.
        repair.ShowedCompany.Add(picture);
        repair.firmNames.Add(name);
        repair.firmQuotes.Add(quote);
        repair.firmRows.Add(row.SceneObject);
        repair.firmChosen.Add(tick.SceneObject);
        return row;
    }

    /// <summary>
    /// Wraps the action in a component, so that a plain row can be clicked without being a button.
    /// </summary>
    private static EventTrigger Tap(Action choose)
    {
        var tap = new EventTrigger();
        tap.Clicked.Bind(choose);
        return tap;
    }

    private static RowLayout Line(string key, out Label value) =>
        Row(Caption(key).Tinted(Ink.Cream).Grow(), Strong().Tinted(Ink.Cream).Into(out value)).Gap(8);
}
