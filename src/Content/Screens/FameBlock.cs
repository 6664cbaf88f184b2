/*
 * Builds the dark card of fame stars, progress bar and points that the day summary and the order
 * result both embed. Build stores the widgets in a new GUIFameSummary and attaches it to the card,
 * and the caller keeps that component in its own window. The bar is three coloured fills stacked
 * on one track.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The fame block of the result screens: the stars, the way to the next one, and the points earned.</summary>
internal static class FameBlock
{
    private const float BarHeight = 14;

    public static ColumnLayout Build(out GUIFameSummary block)
    {
        var b = block = new GUIFameSummary();
        // The order of the fills matters, as the amber one lies on top. With basic at 0.4 and plus
        // at 0.6, amber covers the first 40% and green shows only from 40% to 60%. The minus fill
        // grows from the opposite end.
        var track = Block(Ink.Sand, Metrics.Round)
            .Named("FameBar")
            .Height(BarHeight)
            .Holding(
                Fill(Ink.Tomato, FillMethod.FromRight).Into(out b.fameProgressMinus),
                Fill(Ink.Leaf, FillMethod.FromLeft).Into(out b.fameProgressPlus),
                Fill(Ink.Amber, FillMethod.FromLeft).Into(out b.fameProgressBasic)
            );
        // The change rises from beside the read-out, never across it.
        var reading = Box(
                Heading().Aligned(Align.End, Align.Center).Fill().Into(out b.fameText),
                Heading().Aligned(Align.Start, Align.Center).Fill().Into(out b.fameDeltaText)
            )
            .Size(176, 28);
        return DarkCard(
                Row(Heading("daysummary_fame").Grow(), Stars(out b.fameMask, 24), reading).Gap(2 * Metrics.Step),
                track,
                Row(
                    Picture(Pictures.CookingPoints, 24),
                    Text("daysummary_points").Grow(),
                    Heading().Aligned(Align.End).Into(out b.cookingPtsDelta)
                )
            )
            .Gap(12)
            .Pad(2 * Metrics.Step)
            .Named("Fame")
            .Fading(out b.famesCanvasGroup)
            .Having(b);
    }

    /// <summary>
    /// The amount starts at 0, so the track looks empty until the component sets it.
    /// </summary>
    private static Image Fill(Color color, FillMethod method) =>
        Block(color, Metrics.Round).Named("Fill").Fill().With(fill => (fill.FillMethod, fill.FillAmount) = (method, 0));
}
