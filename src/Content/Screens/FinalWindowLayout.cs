/*
 * Builds the hidden window that shows how one order went: the dish, the scores, the money, the
 * fame and the refund decision. Build makes the GUIFinalWindow first and passes it through Scores,
 * Books and Decision, which fill its fields with the widgets they create. The fame block and the
 * money lines are borrowed from FameBlock and DaySummaryLayout, so a change to either shows in
 * both result windows. The buttons call straight back into the component.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The result of one order served in a restaurant, with the guest's verdict and what the dish earned.</summary>
internal static class FinalWindowLayout
{
    private const float PanelWidth = 760;
    private const float BarHeight = 12;

    public static SceneNode Build(out GUIFinalWindow window)
    {
        // These icons are handed over for later use. The refund line in Decision starts with the
        // same tick as yesIcon, so the component has to swap the picture for another outcome.
        var w = window = new GUIFinalWindow
        {
            blockInput = true,
            checkCursor = true,
            warningIcon = Pictures.Warning,
            yesIcon = Pictures.Tick,
            noIcon = Pictures.Cross,
        };
        // The hint under the fame block starts hidden, and so does the refund hint in Decision.
        // Each is stored in a field of the component, which is the handle for revealing it.
        var panel = Panel(
                Row(
                        Picture(null, 72).Into(out w.dishImage),
                        Column(Caption("finalwindow_served"), Title().Wrapped().Into(out w.dishName)).Grow(),
                        Chip(Ink.Sand, Icon(Icons.Timer, 18), Strong().Into(out w.timeText))
                    )
                    .Gap(2 * Metrics.Step),
                Row(Scores(w).Even(), Books(w).Even()).Gap(2 * Metrics.Step).Stretched(),
                FameBlock.Build(out w.fameSummary),
                Caption("finalwindow_hint").Wrapped().Hidden().Into(out w.tutorial),
                Decision(w)
            )
            .Named("FinalPanel")
            .Width(PanelWidth)
            .At(Anchor.Center);
        return Layer("FinalWindow", Backdrop(), panel).Having(w).Hidden();
    }

    /// <summary>
    /// Taste and look are bars driven by a fill amount, while the overall score is a row of stars.
    /// All three are stored as masks on the component, so the widget type behind a mask field
    /// differs.
    /// </summary>
    private static ColumnLayout Scores(GUIFinalWindow w) =>
        Card(
            Heading("finalwindow_verdict"),
            Bar(Icons.Spoon, "finalwindow_taste", out w.qualityMask, Ink.Teal),
            Bar(Icons.Eye, "finalwindow_look", out w.realizationMask, Ink.Plum),
            Row(
                    Icon(Icons.Star, 20).Tinted(Ink.Muted),
                    Text("finalwindow_overall").Grow(),
                    Stars(out w.overallMask, 22)
                )
                .Gap(Metrics.Step)
                .Height(32)
        );

    /// <summary>
    /// The first three lines use the default label of Line, and the sum below the divider gets a
    /// Heading.
    /// </summary>
    private static ColumnLayout Books(GUIFinalWindow w) =>
        Card(
            Heading("finalwindow_books"),
            DaySummaryLayout.Line(Icons.Plate, "finalwindow_meal", out w.profitText),
            DaySummaryLayout.Line(Icons.Heart, "finalwindow_tip", out w.tipText),
            DaySummaryLayout.Line(Icons.Cloche, "finalwindow_plate", out w.containerBackText),
            Divider(),
            DaySummaryLayout.Line(Icons.Gauge, "finalwindow_sum", out w.sumText, Heading())
        );

    /// <summary>
    /// The caller receives the moving fill, not the whole bar. ProgressBar has to run first, since
    /// it assigns the out parameter that the next two lines set up. An amount of 0 starts the bar
    /// empty, and 0.5 would cover its left half.
    /// </summary>
    private static ColumnLayout Bar(Sprite icon, string key, out Image fill, Color color)
    {
        var bar = ProgressBar(out fill, color, BarHeight);
        fill.FillMethod = FillMethod.FromLeft;
        fill.FillAmount = 0;
        return Column(Row(Icon(icon, 20).Tinted(Ink.Muted), Text(key).Grow()).Gap(Metrics.Step), bar).Gap(6);
    }

    // What the guest thought and, when they were not happy, whether they get their money back.
    private static ColumnLayout Decision(GUIFinalWindow w) =>
        Column(
                Row(
                        Picture(Pictures.Tick, 32).Into(out w.refundStateIcon),
                        Strong().Wrapped().Grow().Into(out w.refundComunicateText)
                    )
                    .Gap(2 * Metrics.Step),
                Caption("finalwindow_refund_hint").Wrapped().Hidden().Into(out w.refundTutorial),
                Row(
                        DangerButton("finalwindow_refund", w.Refund, Icons.Refresh).Into(out w.refundButton),
                        Button("finalwindow_norefund", w.DontRefund, Icons.Close).Into(out w.dontRefundButton),
                        Spacer(),
                        PrimaryButton("finalwindow_ok", w.OK, Icons.ArrowRight).Width(200).Into(out w.okButton)
                    )
                    .Gap(2 * Metrics.Step)
            )
            .Gap(Metrics.Step)
            .Named("Decision")
            .Fading(out w.bottomCanvasGroup, 0);
}
