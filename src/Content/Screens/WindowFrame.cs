using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The parts that the full-screen windows share.</summary>
internal static class WindowFrame
{
    private const float WidestWindow = 1184;
    private const float WindowHeight = 640;
    private const float WidestCard = 248;
    private const float PatternCell = 144;

    private static readonly Sprite[] PatternIcons =
    [
        Icons.Pot,
        Icons.Carrot,
        Icons.Knife,
        Icons.Cloche,
        Icons.Shaker,
        Icons.Pan,
        Icons.Leaf,
        Icons.Spatula,
        Icons.Bottle,
    ];

    /// <summary>Stands in for the kitchen, whose camera is off behind a window.</summary>
    public static Image Wallpaper(params IEnumerable<SceneNode> children) =>
        Block(Ink.Teal)
            .Named("Wallpaper")
            .Fill()
            .Solid()
            .With(wall => wall.BottomColor = Ink.DeepTeal)
            .Holding([Pattern(), .. children]);

    /// <summary>A closed window: a panel on the wallpaper, with the balances in its title bar.</summary>
    public static RectTransform Sheet(
        string name,
        Sprite icon,
        string titleKey,
        Action close,
        params IEnumerable<SceneNode> body
    ) =>
        Layer(
                name,
                Wallpaper(),
                Row(
                        Panel([TitleBar(icon, titleKey, close, Balances(Ink.Sand)), .. body])
                            .Named("Sheet")
                            .Even()
                            .MaxWidth(WidestWindow)
                            .Height(WindowHeight)
                    )
                    .Centered()
                    .Fill(Metrics.ScreenMargin)
            )
            .Hidden();

    /// <summary>A closed window whose body is a paged list of copies of the card.</summary>
    public static RectTransform Paged(
        HalvaneScrollUI window,
        string name,
        Sprite icon,
        string titleKey,
        Func<SceneNode> card,
        Func<SceneNode>? page = null
    )
    {
        var scroll = window.Scroll = new HalvaneScroll { InitOnAwake = false };
        window.ItemTemplate = Staging.Template(card).SceneObject;
        scroll.PagePanelTemplate = Staging.Template(page ?? (() => Shelf())).SceneObject;
        return Sheet(
                name,
                icon,
                titleKey,
                window.Hide,
                Caption($"{titleKey}_note").Sized(Metrics.BodySize),
                Pages().GrowDown().Into(out scroll.View).Having(scroll)
            )
            .Having(window);
    }

    /// <summary>One of the cards that stand side by side on a page.</summary>
    public static ColumnLayout TallCard(params IEnumerable<SceneNode> children) =>
        Card(children).Even().MaxWidth(WidestCard);

    /// <summary>A well that shows a picture off, and takes the height that the rest of a card leaves.</summary>
    public static Image Showcase(out Image picture, float inset = 8, params IEnumerable<SceneNode> marks) =>
        Block(Ink.Cream, Metrics.CardRadius)
            .Named("Showcase")
            .GrowDown()
            .Holding([picture = Picture(null, 0).Fill(inset), .. marks]);

    /// <summary>A heading of up to two centred lines.</summary>
    public static Label CardTitle(out Label label) =>
        label = Heading().Sized(18).Wrapped().Aligned(Align.Center, Align.Center).Height(48);

    /// <summary>A button whose caption the game writes.</summary>
    public static Button Captioned(ButtonLook look, Action? action, out Label caption, string name) =>
        Button(look, action, caption = Strong()).Pad(Metrics.Step, 0).Named(name);

    public static RowLayout Balances(Color color) =>
        Row(Balance(HalvaneValueMonitor.ValueType.CP, color), Balance(HalvaneValueMonitor.ValueType.Premium, color));

    /// <summary>A bar that the game moves and the player cannot.</summary>
    public static Slider Gauge(float height)
    {
        var bar = ProgressBar(out var fill, Ink.Plum, height);
        return bar.SceneObject.Add(
            new Slider
            {
                Fill = fill.RectTransform,
                Navigation = Navigation.None,
                Enabled = false,
            }
        );
    }

    private static RowLayout Balance(HalvaneValueMonitor.ValueType type, Color color)
    {
        var monitor = new HalvaneValueMonitor { Type = type };
        return Chip(color, Strong().Sized(18).Into(out monitor.ValueText))
            .Named($"{type}")
            .Height(36)
            .MinWidth(80)
            .Having(monitor);
    }

    private static RowLayout Shelf() => Row().Named("Page").Gap(12).Pad(Metrics.Step).Centered().Stretched();

    private static RectTransform Pattern()
    {
        const int Columns = 15;
        const int Rows = 6;

        static Image Motif(int index)
        {
            var (row, column) = Math.DivRem(index, Columns);
            var place = new Vector2(column - Columns / 2 + row % 2 * 0.5f, row - (Rows - 1) / 2f) * PatternCell;
            return Icon(PatternIcons[(column + 4 * row) % PatternIcons.Length], 56)
                .Tinted(Ink.Cream.WithAlpha(0.07f))
                .At(Anchor.Center, place.X, place.Y);
        }

        return Layer("Pattern", Enumerable.Range(0, Columns * Rows).Select(Motif));
    }
}
