/*
 * Checks small interface parts one at a time: the ribbon that marks a list entry, picture scaling,
 * the graph grid, sliding sort buttons, label outlines, striped lists, dragged panels and growing
 * layout elements. The first three are plain calculations and run without stepping the game; the
 * others build or open objects in the scene and need steps before their results can be read.
 */
using Brindlemoor.Game.Tests.Mobile;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Screens;

public sealed class WidgetTests : WindowTest
{
    /// <summary>
    /// An empty list gives -1. At the last entry, Down leaves the index at 2, and at the first, Up
    /// leaves it at 0; neither counts as a change. Only the move from 1 to 0 does.
    /// </summary>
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
        // FindIndex also returns -1 when nothing is marked, so the same line covers the empty
        // list.
        Assert.Equal(entries.FindIndex(entry => entry.Ribboned), expected);
        Assert.DoesNotContain(entries, entry => entry.Ribboned && entries.IndexOf(entry) != expected);
    }

    /// <summary>
    /// The scale is the aspect divided by 16/9 and never below 1: 2 / 1.7778 is 1.125, while 4/3
    /// would give 0.75 and stays at 1.
    /// </summary>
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

        // Three inner lines divide the 99 pixels between the outer columns into gaps of 24 and 25.
        int[] columns = [0, 24, 49, 74, 99];
        int[] rows = [0, 24, 48];
        // Row 10 and column 10 carry no grid line themselves, so each scan meets just the lines
        // that cross it.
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
        // The first button is chosen and the second is not, and both are hovered and left alike.
        // The difference at the end therefore comes from the choice alone.
        store.ordering.React(0);
        other.OnPointerEnter(default);
        chosen.OnPointerEnter(default);
        Game.Run(0.5f);
        chosen.OnPointerExit(default);
        other.OnPointerExit(default);
        Game.Run(0.5f);

        Assert.Equal((1f, 0f), (chosen.slideoutPercentage, other.slideoutPercentage));
    }

    /// <summary>
    /// Whatever outlines the label had before, exactly two must remain, the close ring first and
    /// the soft one second.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_label_ends_with_a_close_dark_ring_that_grows_with_its_letters_and_a_soft_one(int outlinesBefore)
    {
        Game.Step();
        var label = new SceneObject("Title", Hub.SceneObject).Add(new Label { FontSize = 48 });
        for (int i = 0; i < outlinesBefore; i++)
            label.SceneObject.Add(new Outline { Width = 7, Color = Color.White });
        label.SceneObject.Add<SuperOutline>();
        // Without a label beside it there is nothing to outline, and the component is expected to
        // remove itself.
        var bare = new SceneObject("Bare", Hub.SceneObject).Add<SuperOutline>();
        Game.Step(2);

        // Destroyed outlines may still be listed, so Exists filters them out before the
        // comparison.
        Assert.Equal(
            [(2f, new Color(0, 0, 0, 1)), (1f, new Color(0, 0, 0, 0.5f))],
            label.SceneObject.GetAll<Outline>().Where(outline => outline.Exists()).Select(o => (o.Width, o.Color))
        );
        Assert.False(bare.Exists());
    }

    /// <summary>
    /// Counting starts at entry 0: with n = 2, seven entries show 0, 2, 4 and 6.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 2, 4, 6 })]
    [InlineData(3, new[] { 0, 3, 6 })]
    public void A_list_shows_the_background_of_every_nth_entry_again_each_time_it_opens(int n, int[] shown)
    {
        Game.Step();
        var list = new SceneObject("List", Hub.SceneObject);
        list.Add(new GUIDropdownEnableEveryNthItem { n = n });
        var backgrounds = new List<Image>();
        void AddEntry()
        {
            var entry = new SceneObject("Entry", list);
            // The caption has an image too, so the component must pick the background and not
            // simply the first image it finds.
            new SceneObject("Caption", entry).Add<Image>();
            backgrounds.Add(new SceneObject("Background", entry).Add<Image>());
        }
        for (int i = 0; i < 7; i++)
            AddEntry();
        Game.Step(2);
        Assert.Equal(shown, Enumerable.Range(0, backgrounds.Count).Where(i => backgrounds[i].Enabled));

        // The first entry is replaced by a new last one while the list is closed, which moves the
        // rest up by one. The old entry 1, dark before, is now entry 0 and must be lit on
        // reopening.
        list.SetActive(false);
        backgrounds[0].Transform.Parent!.SceneObject.DestroyNow();
        backgrounds.RemoveAt(0);
        AddEntry();
        list.SetActive(true);
        Game.Step();
        Assert.Equal(shown, Enumerable.Range(0, backgrounds.Count).Where(i => backgrounds[i].Enabled));
    }

    /// <summary>
    /// The factor is about 2.222, so 90 and -45 pixels become 200 and -100 units, and 300, -300
    /// moves to 500, -400. Larger moves stop at the margins: x between 20 and 1380 - 30 = 1350, y
    /// between -40 and -(800 - 50) = -750.
    /// </summary>
    [Theory]
    [InlineData(90, -45, 500, -400)]
    [InlineData(900, 450, 1350, -40)]
    [InlineData(-900, -450, 20, -750)]
    public void A_panel_dragged_on_the_computers_screen_moves_in_its_units_within_its_margins(
        float dx,
        float dy,
        float x,
        float y
    )
    {
        Game.Step();
        // The expected numbers rest on these sizes, so a changed test screen fails here first and
        // not in the positions below.
        Assert.Equal((new Vector2(1380, 800), 720), (ScreenGUI.Me.Resolution, Screen.Height));
        // The screen covers half the window's height: a pixel of the window is 800 / 720 / 0.5 of the screen's units.
        ScreenGUI.Me.ScreenHeightCoverage = 0.5f;
        var panel = new SceneObject("Panel", ScreenGUI.Me.SceneObject).RectTransform;
        var drag = panel.SceneObject.Add(
            new DragGUIWorldSpace { rectToMove = panel, padding = new(Left: 20, Top: 40, Right: 30, Bottom: 50) }
        );

        Assert.Equal(new Vector2(x, y), drag.GetNewPosition(new(300, -300), new(dx, dy)));
        // GetNewPosition moves the panel as well as returning the place.
        Assert.Equal(new Vector2(x, y), panel.AnchoredPosition);
    }

    /// <summary>
    /// Content of 120 is followed as it is, while 400 is held at 300. The limit set through
    /// maxWidth is applied to MinHeight here.
    /// </summary>
    [Theory]
    [InlineData(120, 120)]
    [InlineData(400, 300)]
    public void A_layout_element_grows_with_its_content_up_to_its_limit(float content, float height)
    {
        Game.Step();
        var holder = new SceneObject("Holder", Hub.SceneObject);
        var element = holder.Add<LayoutElement>();
        var inside = new SceneObject("Content", holder).RectTransform;
        inside.SizeDelta = new(100, content);
        holder.Add(new LayoutElementUtils { content = inside, maxWidth = 300 });
        Game.Step(2);

        Assert.Equal(height, element.MinHeight);
    }

    /// <summary>
    /// Remembers the last ribbon call, so a test can read which entry is marked.
    /// </summary>
    private sealed class Entry : IRibboned
    {
        public bool Ribboned { get; private set; }

        public void RibbonOn() => Ribboned = true;

        public void RibbonOff() => Ribboned = false;

        public void Click() { }
    }
}
