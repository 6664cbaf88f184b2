/*
 * Builds a modal ranking panel: a title, column headings, an empty column for the lines, a fame
 * block and a continue button. The summary object gets templates for a line and for the divider,
 * plus the column to put copies in, so the ranking itself is filled in later. The button and the
 * PressAnywhere object on the layer both lead to the same Continue method.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The ranking of a contest day.</summary>
internal static class ContestSummaryLayout
{
    private const float PanelWidth = 640;
    /// <summary>
    /// This width and ScoreWidth are used by the headings and by Line, with the same side padding,
    /// which keeps each heading over its values. Change them only in one place, here.
    /// </summary>
    private const float PlaceWidth = 56;
    private const float ScoreWidth = 72;
    private const float LineHeight = 44;

    public static SceneNode Build(out GUIContestSummary summary)
    {
        var s = summary = new GUIContestSummary { blockInput = true, checkCursor = true };
        // Line returns the component that is stored as it is, whereas Divider returns a plain row,
        // so its scene object is taken instead.
        s.linePrefab = Staging.Template(Line);
        s.dividerPrefab = Staging.Template(Divider).SceneObject;
        var next = PrimaryButton("contest_continue", s.Continue, Icons.ArrowRight).Width(240);
        // The button is made ahead of the panel because it is needed twice, as the node to select
        // on opening and as the last item of the layout.
        s.selectOnOpen = next;
        var panel = Panel(
                Row(Medallion(Icons.Trophy, color: Ink.Amber), Title("contest_title").Grow()).Gap(2 * Metrics.Step),
                Row(
                        Caption("contest_place").Width(PlaceWidth),
                        Caption("contest_restaurant").Grow(),
                        Caption("contest_score").Aligned(Align.End).Width(ScoreWidth)
                    )
                    .Pad(2 * Metrics.Step, 0),
                Column().Gap(Metrics.Step).Named("Lines").Into(out s.linesParent),
                FameBlock.Build(out s.fameSummary),
                Row(Spacer(), next)
            )
            .Named("ContestPanel")
            .Width(PanelWidth)
            .At(Anchor.Center);
        return Layer("ContestSummary", Backdrop(), panel)
            .Having(s)
            .Having(new PressAnywhere { Pressed = s.Continue })
            .Hidden();
    }

    private static GUIContestSummaryLine Line()
    {
        // The trophy and the place number are both centred in the same 56 by 32 box, so they
        // overlap when both are visible. The player's mark is held by the row's background at an
        // offset of 6 from the left, not listed among the row's items, so it does not push the
        // columns out of line with the headings.
        var line = new GUIContestSummaryLine();
        Row(
                Box(
                        Icon(Icons.Trophy, 28).At(Anchor.Center).Into(out line.imgTrophy),
                        Heading().At(Anchor.Center).Into(out line.txtPlaceValue)
                    )
                    .Size(PlaceWidth, 32),
                Strong().Grow().Into(out line.txtRestaurantName),
                Heading().Aligned(Align.End).Width(ScoreWidth).Into(out line.txtScoreValue)
            )
            .Named("ContestLine")
            .Pad(2 * Metrics.Step, 0)
            .Height(LineHeight)
            .Background(Ink.Paper, Metrics.CardRadius, Metrics.CardShadow)
            .Holding(
                Block(Ink.Teal, Metrics.Round).Named("You").Size(4, 28).At(Anchor.Left, 6).Into(out line.playerMark)
            )
            .Having(line);
        return line;
    }

    // The places between the podium and the player's.
    private static RowLayout Divider() =>
        Row(Disc(Ink.Line, 6), Disc(Ink.Line, 6), Disc(Ink.Line, 6)).Named("Gap").Gap(6).Centered().Height(12);
}
