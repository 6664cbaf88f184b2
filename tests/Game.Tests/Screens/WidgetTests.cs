using Brindlemoor.Game.Tests.Mobile;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Screens;

public sealed class WidgetTests : WindowTest
{
    [Theory]
    [InlineData(0, 0, DPadKey.Down, -1, false)]
    [InlineData(3, 2, DPadKey.Down, 2, false)]
    [InlineData(3, 0, DPadKey.Up, 0, false)]
    [InlineData(3, 1, DPadKey.Up, 0, true)]
    public void The_ribbon_moves_along_the_list_and_stops_at_its_ends(
        int count,
        int from,
        DPadKey pressed,
        int expected,
        bool changed
    )
    {
        var entries = Enumerable.Range(0, count).Select(_ => new Entry()).ToList();
        var ribbon = new RibbonHelper<Entry>(entries);
        ribbon.SetPadSelectedIndex(from);
        ribbon.Update(key => key == pressed);

        Assert.Equal((expected, changed), (ribbon.CurrentPadSelectedIndex, ribbon.IndexChangedInLastFrame));
        Assert.Equal(entries.FindIndex(entry => entry.Ribboned), expected);
        Assert.DoesNotContain(entries, entry => entry.Ribboned && entries.IndexOf(entry) != expected);
    }

    [Theory]
    [InlineData(4 / 3f, 1)]
    [InlineData(2, 1.125f)]
    public void A_picture_grows_only_with_screens_wider_than_sixteen_by_nine(float aspect, float scale) =>
        Assert.Equal(scale, ImageByAspectRatioScaler.ScaleFor(aspect, 1, 16 / 9f), 0.0001f);

    [Fact]
    public void A_graph_grid_lines_its_edges_and_spreads_the_rest_between_them()
    {
        var (line, background) = (Color.Black, Color.White);
        var grid = GraphGridCreator.CreateGrid(100, 50, 3, 1, line, background);

        int[] columns = [0, 24, 49, 74, 99];
        int[] rows = [0, 24, 48];
        for (int x = 0; x < 100; x++)
            Assert.Equal(columns.Contains(x) ? line : background, grid.GetPixel(x, 10));
        for (int y = 0; y < 50; y++)
            Assert.Equal(rows.Contains(y) ? line : background, grid.GetPixel(10, y));
    }

    [Fact]
    public void A_sort_button_that_stays_chosen_stays_slid_out_when_the_pointer_leaves()
    {
        Game.Step();
        var store = Hub.boxOfStuff!;
        store.OpenWindow();
        var (chosen, other) = (store.ordering.buttons[0], store.ordering.buttons[1]);
        store.ordering.React(0);
        other.OnPointerEnter(default);
        chosen.OnPointerEnter(default);
        Game.Run(0.5f);
        chosen.OnPointerExit(default);
        other.OnPointerExit(default);
        Game.Run(0.5f);

        Assert.Equal((1f, 0f), (chosen.slideoutPercentage, other.slideoutPercentage));
    }

    private sealed class Entry : IRibboned
    {
        public bool Ribboned { get; private set; }

        public void RibbonOn() => Ribboned = true;

        public void RibbonOff() => Ribboned = false;

        public void Click() { }
    }
}
