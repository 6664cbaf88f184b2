/*
 * Builds the controls a player sets values with, from the plain blocks, discs, rows and labels of
 * this class. Each method lays out its shapes, passes the tree to Control, which returns the typed
 * control, and then tells that control which parts to show, move or fill. Methods that take a
 * handler end in Bound, so the values assigned while building are set before the handler listens.
 */
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Content.Theme;

public static partial class Widgets
{
    /// <summary>A switch that slides between off and on.</summary>
    public static Toggle OnOff(Action<bool>? changed = null)
    {
        // The knob is 24 across in a track 32 high, which leaves 4 above and below; an x of 4 or
        // -4 gives the same margin at the ends. Off therefore spans 4 to 28 of the 56, and on
        // spans 28 to 52.
        static Image Knob(Vector2 side, float x) => Disc(Ink.Paper, 24).Shadowed(Metrics.CardShadow).At(side, x, 0);

        // The on look covers the whole track and carries its own knob, so showing this one object
        // changes both the colour and the knob's place.
        var on = Block(Ink.Teal, Metrics.Round).Fill().Holding(Knob(Anchor.Right, -4));
        var off = Knob(Anchor.Left, 4);
        var wash = Block(Color.Clear, Metrics.Round).Fill();
        var toggle = Control<Toggle>(
            Block(Ink.Line, Metrics.Round).Named("Switch").Size(56, 32).Holding(off, on, wash),
            wash
        );
        (toggle.OnMark, toggle.OffMark) = (on.SceneObject, off.SceneObject);
        return Bound(toggle, toggle.ValueChanged, changed);
    }

    /// <summary>A box to tick, with its caption.</summary>
    public static Toggle Checkbox(string key, Action<bool>? changed = null)
    {
        // The tick fills the box, so it serves as the on mark alone: hiding it uncovers the paper
        // square beneath, which is the off look.
        var tick = Block(Ink.Teal, 7).Fill().Holding(Icon(Icons.Check, 18).Tinted(Ink.Cream).At(Anchor.Center));
        var box = Block(Ink.Paper, 7).Size(26, 26).Bordered(Ink.Line, 2).Holding(tick);
        var toggle = Control<Toggle>(Row(box, Text(key)).Named("Checkbox").Height(32), box);
        toggle.OnMark = tick.SceneObject;
        return Bound(toggle, toggle.ValueChanged, changed);
    }

    public static Slider SlideBar(Action<float>? changed = null, float min = 0, float max = 1)
    {
        var fill = Block(Ink.Teal, Metrics.Round).Fill();
        var knob = Disc(Ink.Paper, 24).Bordered(Ink.Teal, 3).Shadowed(Metrics.CardShadow).At(Anchor.Center);
        // The inset of 12 is half the knob's width, so the knob's centre can run the whole track
        // while its rim ends flush with the slider. It also leaves the track 32 - 2 * 12 = 8 high.
        var track = Block(Ink.Line, Metrics.Round).Fill(12).Holding(fill, knob);
        var slider = Control<Slider>(Box(track).Named("Slider").Height(32).MinWidth(160), knob);
        (slider.Fill, slider.Handle) = (fill.RectTransform, knob.RectTransform);
        (slider.MinValue, slider.MaxValue) = (min, max);
        return Bound(slider, slider.ValueChanged, changed);
    }

    public static Scrollbar ScrollBar()
    {
        var handle = Block(Ink.Muted.WithAlpha(0.6f), Metrics.Round).Fill();
        var track = Block(Ink.Muted.WithAlpha(0.16f), Metrics.Round).Named("Scrollbar").Width(8).Holding(handle);
        var bar = Control<Scrollbar>(track, handle);
        (bar.Handle, bar.Navigation) = (handle.RectTransform, Navigation.None);
        return bar;
    }

    /// <summary>A field that opens a list of options.</summary>
    public static Dropdown Choice(IEnumerable<string> options, Action<int>? changed = null)
    {
        const int AboveEverything = 30000;
        const float BeyondAnyScreen = -10000;

        var caption = Text().Grow();
        var chevron = Icon(Icons.ChevronDown, 18);
        var dropdown = Control<Dropdown>(Field(caption, chevron).Named("Dropdown"));
        // Its chevron darkens while it is pointed at or has the focus, and turns up while the list is open.
        dropdown.SceneObject.Add(
            new GUIDropdownSpriteSwitcher
            {
                targetGraphic = chevron,
                normal = Icons.ChevronDown,
                hovered = Icons.ChevronDownHeavy,
                expanded = Icons.ChevronUp,
            }
        );
        var tick = Icon(Icons.Check, 18).Tinted(Ink.Teal);
        // Every other entry of the open list lies on a band, so that a long list reads row by row.
        var stripes = new GUIDropdownEnableEveryNthItem();
        // The band takes its name from the component's imageName, so the two still match if that
        // name changes.
        var band = Block(Ink.Cream, 8).Named(stripes.imageName).Fill();
        var entry = Control<Toggle>(
                Box(band, Row(Text().Grow(), tick).Pad(12, 0).Fill()).Height(36).Background(Ink.Paper, 8)
            )
            .Hidden();
        entry.OnMark = tick.SceneObject;

        // A negative margin grows this area by 10000 on every side, so that a press off the sheet
        // closes the list wherever it lands. It goes into the layer before the sheet, which lies
        // over it.
        var outside = Pressable(Box(), dropdown.Close).Fill(BeyondAnyScreen);
        (outside.Target, outside.Navigation, outside.ActsAtOnce) = (null, Navigation.None, true);
        // Entries are 36 high with no gap, so 216 shows six of them; a longer list scrolls.
        var sheet = Card(Scroll(entry).Gap(0).MaxHeight(216)).Pad(4).Shadowed(Metrics.FloatingShadow).AcrossTop();
        sheet.RectTransform.AnchoredPosition = new Vector2(0, -Metrics.ControlHeight);
        var list = Layer("List", outside, sheet).SortedAt(AboveEverything).Having(stripes).Hidden();

        dropdown.Holding(list);
        (dropdown.Caption, dropdown.List, dropdown.EntryTemplate) = (caption, list.SceneObject, entry);
        // Spreads the options into a new collection, so later changes to the caller's sequence do
        // not reach the dropdown.
        dropdown.Options = [.. options];
        return Bound(dropdown, dropdown.ValueChanged, changed);
    }

    /// <summary>A line to type in.</summary>
    public static TextField Entry(string placeholderKey = "", Action<string>? changed = null)
    {
        var caret = Block(Ink.Teal).Size(2, 20).At(Anchor.Left);
        // Starts with no width, so nothing looks selected until the field sizes it.
        var highlight = Block(Ink.Teal.WithAlpha(0.3f)).Size(0, 26).At(Anchor.Left);
        // Caret and highlight are children of the label, so their positions are in its space. Tags
        // are switched off below so that typed markup stays plain characters.
        var label = Text().Fill().Holding(highlight, caret);
        (label.ReadsTags, label.SmallestScale) = (false, null);
        var placeholder = Text(placeholderKey).Tinted(Ink.Muted.WithAlpha(0.7f)).Fill();
        var field = Control<TextField>(Field(Box(placeholder, label).Clipped().Grow().GrowDown()).Named("Entry"));
        (field.Label, field.Caret, field.Placeholder) = (label, caret, placeholder.SceneObject);
        field.Highlight = highlight;
        return Bound(field, field.ValueChanged, changed);
    }

    private static RowLayout Field(params IEnumerable<SceneNode> content) =>
        Row(content).Pad(14, 0).Height(44).MinWidth(160).Background(Ink.Paper, 10).Bordered(Ink.Line, 1.5f);

    /// <summary>
    /// A page's dot: small to look at, inside a square a fingertip can pick, so that dots side by side keep clear
    /// targets of their own.
    /// </summary>
    private static Toggle PageDot()
    {
        // The margin of -1 makes this mark 12 wide over a dot of 10, so no rim of the dot's own
        // colour shows around it.
        var current = Block(Ink.Teal, Metrics.Round).Fill(-1);
        var dot = Disc(Ink.Line, 10).At(Anchor.Center).Holding(current);
        var toggle = Control<Toggle>(Box(dot).Named("Dot").Size(Metrics.Fingertip, Metrics.Fingertip), dot);
        (toggle.OnMark, toggle.Navigation) = (current.SceneObject, Navigation.None);
        return toggle;
    }

    /// <summary>
    /// Subscribes the handler if there is one, and returns the same control under its own type so
    /// that a factory can end with this call.
    /// </summary>
    private static TControl Bound<TControl, TValue>(TControl control, Signal<TValue> signal, Action<TValue>? handler)
    {
        if (handler is not null)
            signal.Bind(handler);
        return control;
    }
}
