using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens.Computer;

/// <summary>What the money, perks, reviews and fame windows of the computer share: the graph, its bubble, tabs and notices.</summary>
internal static class FinanceWidgets
{
    private const float ValueAxisWidth = 64;
    private const float DayAxisHeight = 28;

    /// <summary>The chart's dark ground, on which its white grid and amber line stand out.</summary>
    private static readonly Color ChartGround = Ink.DeepTeal;

    /// <summary>A line graph over a grid, the values on its left and the days below.</summary>
    public static ColumnLayout Graph(ScreenGUITooltip tooltip, out ScreenGUIGraph graph)
    {
        var line = new Polyline { Color = Ink.Amber, Width = 3 };
        var ground = new RawImage { Color = Color.White };
        var chart = graph = new ScreenGUIGraph
        {
            line = line,
            background = ground,
            gridColor = new Color(1, 1, 1, 0.22f),
            bottomTextTemplate = Staging.Template(() => AxisText().Centered().Size(48, 22).Named("Day")),
            rightTextTemplate = Staging.Template(() =>
                AxisText().With(label => label.HorizontalAlign = Align.End).Size(ValueAxisWidth - 12, 22).Named("Value")
            ),
            bulletTemplate = Staging.Template(() => Bullet(tooltip)),
        };
        var plot = Box(Box().Fill().Having(ground).Named("Grid"), Box().Fill().Having(line).Named("Line"))
            .Named("Plot")
            .Grow()
            .GrowDown();
        var values = Box().Named("Values").Width(ValueAxisWidth);
        var days = Box().Named("Days").Grow().Height(DayAxisHeight);
        (chart.plotArea, chart.rightTextPivot, chart.bottomTextLine) = (plot, values, days);
        return Column(Row(values, plot).Stretched().Gap(0).GrowDown(), Row(Box().Width(ValueAxisWidth), days).Gap(0))
            .Gap(4)
            .Pad(16, 16)
            .Background(ChartGround, Metrics.CardRadius)
            .OnDark()
            .Named("Graph")
            .Having(chart);
    }

    private static Label AxisText() => Text().Sized(15).Tinted(Ink.Cream.WithAlpha(0.8f));

    private static ScreenGUIBulletInGraph Bullet(ScreenGUITooltip tooltip)
    {
        var bullet = new ScreenGUIBulletInGraph { tooltip = tooltip };
        Disc(Ink.Amber, 14).Bordered(Ink.Cream, 2).Solid().Named("Point").Having(bullet);
        return bullet;
    }

    /// <summary>A bubble that stands over the point that it tells of, its arrow pointing down at it.</summary>
    public static RectTransform Tooltip(out ScreenGUITooltip tooltip)
    {
        var bubble = tooltip = new ScreenGUITooltip();
        var text = Strong().Centered().Tinted(Ink.Cream);
        var down = Icon(Icons.ChevronDown, 18).Tinted(Ink.Night).Named("ArrowDown");
        var up = Icon(Icons.ChevronUp, 18).Tinted(Ink.Night).Named("ArrowUp");
        bubble.mainText = text;
        (bubble.BottomArrow, bubble.TopArrow) = (down.SceneObject, up.SceneObject);
        return Box(
                Column(Chip(Ink.Night, text).Height(32), down)
                    .Gap(-4)
                    .Centered()
                    .At(Anchor.Bottom, 0, 8, Anchor.Bottom),
                up.At(Anchor.Top, 0, -8, Anchor.Top)
            )
            .Size(0, 0)
            .Named("Bubble")
            .Having(bubble);
    }

    /// <summary>A tab: its name, underlined while it is the one shown.</summary>
    public static Button Tab(string key, Action choose)
    {
        var chosen = Block(Ink.Teal, 2).Named("Chosen").Size(72, 4).At(Anchor.Bottom, 0, 3).Hidden();
        var tab = Button(ButtonLook.Plain, choose, Strong(key), chosen).Named(key).Pad(16, 0);
        // The tab shown takes no press, and looks chosen rather than switched off.
        tab.DisabledAlpha = 1;
        tab.SceneObject.Add(new SelectedDeselectedSpriteSwitcher { ObjectsActiveAtSelect = [chosen.SceneObject] });
        return tab;
    }

    /// <summary>The line that says why a request was refused.</summary>
    public static RowLayout Notice(out ScreenGUINotice notice)
    {
        var said = notice = new ScreenGUINotice();
        return Row(Icon(Icons.Warning, 20).Tinted(Ink.Tomato), Strong().Tinted(Ink.Tomato).Into(out said.text))
            .Gap(8)
            .Height(28)
            .Named("Notice")
            .Having(said)
            .Hidden();
    }

    /// <summary>A figure with its name above it.</summary>
    public static ColumnLayout Figure(string key, out Label value, Image? icon = null)
    {
        var shown = Title();
        value = shown;
        return Column(Caption(key), icon is null ? shown : Row(icon, shown).Gap(8)).Gap(2).Aligned(Align.Start);
    }
}
