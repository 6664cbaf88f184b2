/*
 * Lays out the dark bar of balances and connects its labels and progress bars to the components
 * that update them. Build creates the stats component and passes it, or its two range bars, to
 * Cash and Level, which write their widgets into it. The day's takings and the cooking points have
 * money monitors of their own, each attached to the label it writes to.
 */
using Brindlemoor.Content.Hud;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>
/// The restaurant's balances in the HUD's top left corner: the cash with what today's books hold, the fame level and
/// the experience level, each with the bar of its points within the level.
/// </summary>
internal static class RestaurantStats
{
    private const float BarHeight = 56;
    /// <summary>
    /// The same for all three sections, so the bar keeps its width as the numbers change.
    /// </summary>
    private const float SectionWidth = 124;
    private const float LevelBar = 6;

    public static SceneNode Build()
    {
        // Both range bars must be created here: Level writes the progress widget into the bar it
        // is given, which would fail on null.
        var stats = new GUIPlayerStats { fameBar = new(), expBar = new() };
        return Row(
                Cash(stats),
                Separator(),
                Level(Icons.Star, Ink.Amber, stats.fameBar, out stats.fameText).Named("Fame"),
                Separator(),
                Level(Icons.ChefHat, Ink.Mint, stats.expBar, out stats.expText, CookingPoints()).Named("Experience")
            )
            .Gap(12)
            .Pad(16, 0)
            .Height(BarHeight)
            .Background(Ink.Night, Metrics.Round)
            .OnDark()
            .Named("RestaurantStats")
            .Fading(out stats.canvasGroup)
            .Having(stats);
    }

    private static ColumnLayout Cash(GUIPlayerStats stats)
    {
        // This monitor drives only the small figure for today; the balance above it is written to
        // the stats component.
        var today = new GUIMoneyMonitor
        {
            moneyType = GUIMoneyMonitor.MoneyType.Cash,
            negativeColor = HudWidgets.Overdone,
            positiveColor = HudWidgets.Done,
            goldenColor = Ink.Amber,
        };
        // The monitor and the day takings sit on the same label, and the takings hold a reference
        // to that monitor, so both work on one figure.
        return Column(
                Row(Picture(Pictures.Coin, 20), Strong().Sized(18).Into(out stats.moneyText)).Gap(6),
                Row(
                        Caption("hud_today"),
                        Caption()
                            .Weighted(FontType.SansSemiBold)
                            .Into(out today.bankText)
                            .Fading(out today.canvasGroup)
                            .Having(today)
                            .Having(new GUIDayTakings { monitor = today })
                    )
                    .Gap(6)
            )
            .Gap(2)
            .Width(SectionWidth)
            .Named("Cash");
    }

    /// <summary>
    /// The level text grows, which pushes anything in beside to the right end of the row. Fame
    /// passes nothing there, while experience passes its points label.
    /// </summary>
    private static ColumnLayout Level(
        Sprite icon,
        Color color,
        GUIRangeProgressBar bar,
        out Label text,
        params IEnumerable<SceneNode> beside
    ) =>
        Column(
                Row([Icon(icon, 16).Tinted(color), Strong().Into(out text).Grow(), .. beside]).Gap(6),
                ProgressBar(out bar.progress, color, LevelBar).Having(bar)
            )
            .Gap(6)
            .Width(SectionWidth);

    /// <summary>The points that the bar of the experience level counts.</summary>
    private static Label CookingPoints()
    {
        // Uses the same three colours as the monitor for today's cash, so gains and losses look
        // alike in both.
        var points = new GUIMoneyMonitor
        {
            moneyType = GUIMoneyMonitor.MoneyType.CookingPoints,
            negativeColor = HudWidgets.Overdone,
            positiveColor = HudWidgets.Done,
            goldenColor = Ink.Amber,
        };
        return Caption()
            .Weighted(FontType.SansSemiBold)
            .Aligned(Align.End)
            .Into(out points.bankText)
            .Fading(out points.canvasGroup)
            .Having(points);
    }

    /// <summary>
    /// Makes a new line at each call, since Build places two of them.
    /// </summary>
    private static Image Separator() => Block(Ink.Line).Width(1).Height(36);
}
