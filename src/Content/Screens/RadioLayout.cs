/*
 * Builds the scene trees of two radio windows and ties each to the component that runs it. Build
 * makes the options window, where one card carries the stream editor and the other the folder
 * controls, while Streams makes the picker. In both, the component is created first, its fields
 * are filled as the tree is put together, and it is attached at the end of the chain. StreamRow
 * and StreamCell supply the row templates of the two lists. The options window reaches the picker
 * only through the picker's static Main, looked up at the click, so the button does nothing while
 * Main is null.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The radio's window: the internet streams as rows to edit, and the folder of the player's own music.</summary>
internal static class RadioLayout
{
    /// <summary>
    /// Only the name has a fixed width; the address field beside it grows into whatever the row has
    /// left.
    /// </summary>
    private const float NameWidth = 220;
    private const float ListHeight = 120;
    private const float PickerWidth = 560;
    private const float PickerListHeight = 260;
    private const float PickerNameWidth = 160;
    private const float FocusRoom = 4;
    /// <summary>
    /// A minimum, set on the box around the button and not on the button itself.
    /// </summary>
    private const float CellHeight = 48;

    public static SceneNode Build(out GUIRadioOptions window)
    {
        var options = window = new GUIRadioOptions();
        // The editor gets templates, not finished rows, so the list built below starts with
        // nothing in it but its add button.
        var streams = new GUIOptionsRadioInternet
        {
            StreamCell = Staging.Template(StreamRow),
            CellSeparator = Staging.Template(() => Block(Ink.Teal.WithAlpha(0.15f), 10).Named("Gap")).SceneObject,
        };
        var own = new GUIOptionsOwnMusic { normalTextColor = Ink.Charcoal, errorTextColor = Ink.Tomato };
        // This add button lives inside the scrolled content, while a second one with the same
        // handler stands above the list in the card. The editor holds both, as movingAddButton and
        // staticAddButton0.
        var list = Scroll(
                Button("radio_add_stream", streams.AddStream, Icons.Plus).Named("AddAfter").Into(out Button moving)
            )
            .MinHeight(ListHeight)
            .GrowDown();
        // The static button does not exist yet, so its field starts as null and is filled by the
        // With callback in the sheet below. Keep this assignment ahead of the sheet, or the null
        // would overwrite the real button.
        streams.ViewportContent = list.Content;
        (streams.movingAddButton, streams.staticAddButton0) = (moving.SceneObject, null!);
        // The cards are built before the Carried layer, because the arguments of Sheet are
        // evaluated before Holding is called. DragParent is therefore still unset while the card
        // that carries the stream editor is put together.
        return WindowFrame
            .Sheet(
                "Radio",
                Icons.Music,
                "window_radio",
                options.Hide,
                Card(
                        Heading("radio_streams"),
                        Caption("radio_streams_note"),
                        Divider(),
                        Button("radio_add_stream", streams.AddStream, Icons.Plus)
                            .Named("AddFirst")
                            .With(button => streams.staticAddButton0 = button.SceneObject),
                        list,
                        Row(
                            Button("radio_stream_list", () => GUIRadioInternetStreams.Main?.OpenWindow(), Icons.Music)
                                .Named("StreamList"),
                            Spacer(),
                            PrimaryButton("radio_save_streams", streams.Save, Icons.Save).Named("SaveStreams")
                        )
                    )
                    .Having(streams)
                    .GrowDown(),
                Card(
                        Row(
                            Heading("radio_own_music"),
                            Icon(Icons.Warning).Tinted(Ink.Tomato).Named("NoFolder").Into(out Image warning),
                            Spacer(),
                            Button("radio_load_folder", own.LoadMusic, Icons.Refresh).Named("LoadFolder"),
                            Button("radio_default_folder", own.ReturnToDefault, Icons.Home).Named("DefaultFolder")
                        ),
                        Entry("radio_folder").Into(out own.PathWindow)
                    )
                    .With(_ => own.pathError = warning.SceneObject)
                    .Having(own)
            )
            .Holding(Layer("Carried").Fill().Into(out streams.DragParent))
            .Having(options);
    }

    /// <summary>The streams to pick one from, over whatever is open, with a line to add one more.</summary>
    public static SceneNode Streams(out GUIRadioInternetStreams window)
    {
        // The local is needed beside the out parameter: C# does not let a lambda capture an out
        // parameter, and the With callback below writes to the picker.
        var picker = window = new GUIRadioInternetStreams
        {
            blockInput = true,
            checkCursor = true,
            StreamCell = Staging.Template(StreamCell),
        };
        // Kept in a local because it is used three times: its content receives the cells, the
        // window shows it, and its object is handed to the picker.
        var list = Scroll().Named("Streams").Height(PickerListHeight);
        picker.FieldForCells = list.Content;
        // Room inside the list's edge for the ring round the stream in focus.
        list.Content.Require<ColumnLayout>().Padding = new Insets(FocusRoom, FocusRoom);
        // The notice for an empty list and the list itself are both placed in the window and both
        // handed to the picker. Neither is hidden on its own here; only the whole layer starts
        // hidden.
        return Layer(
                "RadioStreams",
                Block(Ink.Veil).Named("Dim").Fill().Solid(),
                Window(
                        Icons.Music,
                        "radio_stream_list",
                        picker.CloseWindow,
                        Column(
                                Row(Icon(Icons.Music, 28).Tinted(Ink.Teal), Strong("internet_radio_without_streams"))
                                    .Gap(Metrics.Step),
                                Text().Wrapped().Into(out picker.howToAdd)
                            )
                            .Gap(Metrics.Step)
                            .Pad(0, Metrics.Step)
                            .Named("NoStreams")
                            .Into(out SceneNode none),
                        list,
                        Divider(),
                        Row(
                                Entry("internet_cell_enter_url").Into(out picker.StreamLink).Grow(),
                                Entry("internet_cell_enter_name").Into(out picker.StreamName).Width(PickerNameWidth),
                                IconButton(Icons.Plus, picker.AddStream).Named("AddStream")
                            )
                            .Gap(8)
                    )
                    .Width(PickerWidth)
            )
            .With(_ => (picker.noStreams, picker.streamsList) = (none.SceneObject, list.SceneObject))
            .Hidden()
            .Having(picker);
    }

    // A list button in a box of its own height, which the list's button keeps however wide it is.
    private static GUiRadioInternetStreamCell StreamCell()
    {
        // Two components share one box: the button, which holds the label and the layout element,
        // and the cell, which is what the template is made from.
        var (button, cell) = (new GUIBasicButton(), new GUiRadioInternetStreamCell());
        // GetOrAdd takes a layout element that is already on the box before adding one, so the box
        // does not end up with a second.
        Box(Button("").Into(out button.text).Fill())
            .MinHeight(CellHeight)
            .Named("Stream")
            .With(box => button.layoutElement = box.SceneObject.GetOrAdd<LayoutElement>())
            .Having(button)
            .Having(cell);
        return cell;
    }

    private static GUIOptionsInternetStreamCell StreamRow()
    {
        // Created before the row because the grip's handle needs a reference to it, and because
        // the fields and buttons are written straight into it.
        var cell = new GUIOptionsInternetStreamCell();
        // Up and Delete are given no handler here. The cell receives the buttons themselves, so
        // their clicks have to be connected from there.
        Row(
                Icon(Icons.UpDown)
                    .Tinted(Ink.Muted)
                    .Solid()
                    .Named("Grip")
                    .Having(new GUIStreamCellHandle { cell = cell }),
                Entry("internet_cell_enter_url").Into(out cell.Link).Grow(),
                Entry("internet_cell_enter_name").Into(out cell.OwnName).Width(NameWidth),
                IconButton(Icons.ChevronUp, null, size: 36).Named("Up").Into(out cell.upButton),
                IconButton(Icons.Trash, null, size: 36).Named("Delete").Into(out cell.deleteButton)
            )
            .Gap(8)
            .Named("Stream")
            .Having(cell);
        return cell;
    }
}
