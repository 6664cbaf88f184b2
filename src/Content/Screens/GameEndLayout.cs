/*
 * Builds the closing screen of the game and the parts that GameEndAnimation moves and reveals.
 * Build lays out a dimming layer, a sheet with figures and awards, a header, a row of stars and
 * the buttons, then adds invisible markers for the shown and hidden places of the moving parts.
 * The helpers also register what they make in the component's lists of lines, awards and stars, so
 * the order in which they run is the order of those lists. No animation is done here.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The closing screen of a player who has beaten the game. It starts shown, so that it is known, and hides itself.</summary>
internal static class GameEndLayout
{
    private const float SheetWidth = 860;
    private const float SheetHeight = 400;
    private const float StarSize = 64;
    /// <summary>
    /// Award ids run from 0 to Awards - 1 and also pick the trophy pictures, so a higher count
    /// needs pictures for the new ids.
    /// </summary>
    private const int Awards = 3;

    private static readonly Color Glow = Color.Hex("#FFE9A8");

    public static SceneNode Build(out GameEndAnimation screen)
    {
        var s = screen = new GameEndAnimation { blockInput = true, checkCursor = true };
        var keepCooking = PrimaryButton("gameend_continue", s.ContinueGame, Icons.ArrowRight).Width(220);
        s.selectOnOpen = keepCooking;

        var header = Row(Icon(Icons.Trophy, 36).Tinted(Ink.Amber), Title("gameend_title").Tinted(Ink.Cream))
            .Gap(2 * Metrics.Step)
            .Pad(4 * Metrics.Step, 12)
            .Background(Ink.Teal, Metrics.PanelRadius, Metrics.PanelShadow)
            .At(Anchor.Center);
        // Select is lazy, so Star runs as Row walks the sequence. Star also adds to s.stars, which
        // means that walking the sequence twice would register ten stars instead of five.
        var starRow = Row(Enumerable.Range(0, 5).Select(_ => Star(s))).Gap(Metrics.Step).At(Anchor.Center);
        var sheet = Panel(Row(Figures(s).Even(), AwardShelf(s).Even()).Gap(3 * Metrics.Step).Stretched().GrowDown())
            .Named("Sheet")
            .Size(SheetWidth, SheetHeight)
            .At(Anchor.Center)
            .Holding(starRow.Into(out s.starsHeader));
        var buttons = Row(Button("gameend_menu", s.BackToMenu, Icons.Home).Width(220), keepCooking)
            .Gap(2 * Metrics.Step)
            .At(Anchor.Center);

        // The moving parts start at the centre of their parents, and the markers hold their end
        // points, measured from the centre of the screen layer. The star markers follow the
        // sheet's height: 400 / 2 - 4 = 196 when visible and 400 / 2 + 140 = 340 when hidden.
        return Layer(
                "GameEnd",
                Block(Color.Hex("#000000")).Fill().Solid().Named("Dim").Into(out s.dim),
                Layer("Moving", sheet.Into(out s.background), header.Into(out s.header), buttons.Into(out s.buttons)),
                Marker(0, 290, out s.headerVisible),
                Marker(0, 520, out s.headerHidden),
                Marker(0, -16, out s.backgroundVisible),
                Marker(0, -900, out s.backgroundHidden),
                Marker(0, SheetHeight / 2 - 4, out s.starsVisible),
                Marker(0, SheetHeight / 2 + 140, out s.starsHidden),
                Marker(0, -274, out s.buttonsVisible),
                Marker(0, -520, out s.buttonsHidden)
            )
            .Having(s);
    }

    /// <summary>
    /// The calls run from top to bottom, so s.lines holds days, money, orders, score and recipes in
    /// that order. Moving a line here moves it in the list as well.
    /// </summary>
    private static ColumnLayout Figures(GameEndAnimation s) =>
        Column(
                Line(s, Icons.Calendar, "gameend_days", out s.daysPassed),
                Line(s, Icons.Gauge, "gameend_money", out s.moneyEarned),
                Line(s, Icons.Cloche, "gameend_orders", out s.ordersCompleted),
                Line(s, Icons.Star, "gameend_score", out s.averageScore),
                Line(s, Icons.Book, "gameend_recipes", out s.recipesOwned)
            )
            .Gap(Metrics.Step)
            .Pad(0, 5 * Metrics.Step);

    /// <summary>
    /// The whole line sits in a fading group that starts at 0, so it keeps its place in the column
    /// but cannot be seen until the group is raised.
    /// </summary>
    private static RowLayout Line(GameEndAnimation s, Sprite icon, string key, out Label value)
    {
        var line = Row(
                Medallion(icon, 36, Ink.Mint).Recolored(Ink.Cream, Ink.DeepTeal),
                Text(key).Grow(),
                Heading().Aligned(Align.End).Into(out value)
            )
            .Gap(12)
            .Height(44)
            .Fading(out var group, 0);
        s.lines.Add(group);
        return line;
    }

    private static ColumnLayout AwardShelf(GameEndAnimation s) =>
        Column(
                Caption("gameend_awards").Centered(),
                Row(Enumerable.Range(0, Awards).Select(id => Award(s, id))).Gap(12).Centered()
            )
            .Gap(12)
            .Pad(0, 5 * Metrics.Step);

    /// <summary>
    /// Won and not won versions of the glow and the trophy lie on the same spot, and the component
    /// holds both so that it can choose between them. Three medals of width 40 with no gap fill the
    /// width of 120 exactly.
    /// </summary>
    private static RectTransform Award(GameEndAnimation s, int id)
    {
        var award = new GameEndAward { ID = id };
        s.awards.Add(award);
        // ToList builds the medals at once and only once, which matters because Medal also adds to
        // award.medals. Place 1 therefore ends up at index 0.
        var medals = Enumerable.Range(1, 3).Select(place => Medal(award, place)).ToList();
        return Box(
                Block(Ink.Sand, Metrics.CardRadius).Fill().Into(out award.background),
                Disc(Glow, 120).At(Anchor.Top, 0, -10).Into(out award.achievedBlur),
                Disc(Ink.Line, 120).At(Anchor.Top, 0, -10).Into(out award.notAchievedBlur),
                Picture(ResultPictures.Trophy(id, won: true), 100).At(Anchor.Top, 0, -20).Into(out award.achieved),
                Picture(ResultPictures.Trophy(id, won: false), 100).At(Anchor.Top, 0, -20).Into(out award.notAchieved),
                Icon(Icons.Sparkles, 120).Tinted(Color.White).At(Anchor.Top, 0, -10).Into(out award.highlight),
                Row(medals).Gap(0).At(Anchor.Bottom, 0, 10)
            )
            .Named($"Award{id}")
            .Size(120, 200);
    }

    /// <summary>
    /// The highlight is larger than the box, 52 against 40, so it spills over the neighbouring
    /// medals without widening the row.
    /// </summary>
    private static RectTransform Medal(GameEndAward award, int place)
    {
        var medal = new GameEndMedal();
        award.medals.Add(medal);
        return Box(
                Disc(Glow, 48).At(Anchor.Center).Into(out medal.glow),
                Picture(ResultPictures.Medal(place), 40).At(Anchor.Center).Into(out medal.normal),
                Icon(Icons.Sparkles, 52).Tinted(Color.White).At(Anchor.Center).Into(out medal.highlight)
            )
            .Named($"Medal{place}")
            .Size(40, 48)
            .Having(medal);
    }

    /// <summary>
    /// Only the box counts for the spacing of the row. The blur, 64 * 1.4 = 89.6, and the
    /// highlight, 64 * 1.5 = 96, reach beyond it.
    /// </summary>
    private static RectTransform Star(GameEndAnimation s)
    {
        var star = new GameEndAnimation.EndGameStar();
        s.stars.Add(star);
        var box = Box(
                Disc(Glow.WithAlpha(0.7f), StarSize * 1.4f).At(Anchor.Center).Into(out star.blur),
                Icon(Icons.Star, StarSize).Tinted(Ink.Amber).Outlined(2).At(Anchor.Center).Into(out star.normal),
                Icon(Icons.Sparkles, StarSize * 1.5f).Tinted(Color.White).At(Anchor.Center).Into(out star.highlight)
            )
            .Named("EndStar")
            .Size(StarSize, StarSize);
        // The transform is that of the whole box, so moving or scaling it carries blur, star and
        // highlight together.
        star.star = box.Transform;
        return box;
    }

    /// <summary>
    /// A marker has no picture and serves only as a position. The caller gets the box for the layer
    /// and its transform through the out parameter.
    /// </summary>
    private static RectTransform Marker(float x, float y, out Transform marker)
    {
        var box = Box().Named("Marker").Size(1, 1).At(Anchor.Center, x, y);
        marker = box.Transform;
        return box;
    }
}
