/*
 * Builds the hidden end-of-day window and wires its labels, pictures and buttons into a
 * GUIDaySummary. Build creates the component first, because the card helpers Service, Books,
 * Trophy and Offer take it and store their widgets in its fields as they are made. Line is the
 * shared row of icon, name and figure, and the result window of a single order uses it too. The
 * window holds no figures of its own; the labels stay empty until the component writes to them.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The books of the day, read at its close.</summary>
internal static class DaySummaryLayout
{
    private const float PanelWidth = 760;

    public static SceneNode Build(out GUIDaySummary summary)
    {
        // Ribbons are made for places 1 to 3 but stored from index 0, so the ribbon of place 1 is
        // ribbons[0]. Trophies are matched by ID instead: 0 to 2 have a won and a lost picture,
        // and LastPlaceTrophy uses the spoon for both.
        var s = summary = new GUIDaySummary
        {
            blockInput = true,
            checkCursor = true,
            normalBalanceColor = Ink.Charcoal,
            negativeBalanceColor = Ink.Tomato,
            normalAdTextColor = Ink.Honey,
            ribbons = [.. Enumerable.Range(1, 3).Select(ResultPictures.Ribbon)],
            trophies =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(id => new GUIDaySummary.SummaryTrophyIcons
                    {
                        ID = id,
                        achieved = ResultPictures.Trophy(id, won: true),
                        notAchieved = ResultPictures.Trophy(id, won: false),
                    }),
                new GUIDaySummary.SummaryTrophyIcons
                {
                    ID = GUIDaySummary.LastPlaceTrophy,
                    achieved = ResultPictures.Spoon,
                    notAchieved = ResultPictures.Spoon,
                },
            ],
        };
        // The button is kept in a variable because it is used twice, as the control selected on
        // opening and as the last item of the bottom row.
        var accept = PrimaryButton("daysummary_accept", s.Accept, Icons.ArrowRight).Width(240);
        s.selectOnOpen = accept;
        var panel = Panel(
                Row(
                        Medallion(Icons.Calendar),
                        Title().Grow().Into(out s.title),
                        Caption("daysummary_hint").Aligned(Align.End)
                    )
                    .Gap(2 * Metrics.Step),
                Row(Service(s).Even(), Books(s).Even()).Gap(2 * Metrics.Step).Stretched(),
                Row(FameBlock.Build(out s.fameSummary).Grow(), Trophy(s)).Gap(2 * Metrics.Step).Stretched(),
                Row(Offer(s), Spacer(), accept).Gap(2 * Metrics.Step)
            )
            .Named("DayPanel")
            .Width(PanelWidth)
            .At(Anchor.Center);
        // PressAnywhere calls the same Accept as the button, so a change to Accept affects both
        // ways of closing the day.
        return Layer("DaySummary", Backdrop(), panel)
            .Having(s)
            .Having(new PressAnywhere { Pressed = s.Accept })
            .Hidden();
    }

    private static ColumnLayout Service(GUIDaySummary s) =>
        Card(
            Heading("daysummary_service"),
            Line(Icons.Note, "daysummary_orders", out s.ordersText),
            Line(Icons.Cloche, "daysummary_served", out s.finishedOrdersText),
            Line(Icons.Footsteps, "daysummary_walked", out s.distanceText)
        );

    /// <summary>
    /// The total passes its own Heading label to Line, which sets it apart from the lines above;
    /// where no label is passed, Line falls back to Strong.
    /// </summary>
    private static ColumnLayout Books(GUIDaySummary s) =>
        Card(
            Heading("daysummary_books"),
            Line(Icons.Plate, "daysummary_meals", out s.mealText),
            Line(Icons.Heart, "daysummary_tips", out s.tipText),
            Line(Icons.Basket, "daysummary_expenses", out s.expensesText),
            Divider(),
            Line(Icons.Gauge, "daysummary_total", out s.totalIncomeText, Heading())
        );

    /// <summary>A line of the books: what it is, and its figure at the end.</summary>
    internal static RowLayout Line(Sprite icon, string key, out Label value, Label? shown = null) =>
        Row(
                Icon(icon, 20).Tinted(Ink.Muted),
                Text(key).Grow(),
                (shown ?? Strong()).Aligned(Align.End).MinWidth(72).Into(out value)
            )
            .Gap(Metrics.Step)
            .Height(28);

    /// <summary>
    /// The 96 wide trophy leaves 16 free on either side of the 128 wide box. The ribbon comes
    /// second so that it lies over the trophy, at the lower right corner and 4 further right. Both
    /// pictures start without a sprite.
    /// </summary>
    private static ColumnLayout Trophy(GUIDaySummary s) =>
        Card(
                Caption("daysummary_contest").Centered(),
                Box(
                        Picture(null, 96).At(Anchor.Center).Into(out s.trophyImage),
                        Picture(null, 48).At(Anchor.BottomRight, 4, 0).Into(out s.ribbonImage)
                    )
                    .Size(128, 112)
            )
            .Centered()
            .Width(176)
            .Into(out s.trophyBlock);

    // The larger reward for a video: the game plays no advertisements, so the window keeps it hidden.
    private static RowLayout Offer(GUIDaySummary s) =>
        Row(
                Caption("daysummary_offer"),
                Strong().Tinted(Ink.Honey).Into(out s.afterAdProfitText),
                Strong().Tinted(Ink.Honey).Into(out s.afterAdTotalIncomeText)
            )
            .Hidden()
            .Into(out s.adOffer);
}
