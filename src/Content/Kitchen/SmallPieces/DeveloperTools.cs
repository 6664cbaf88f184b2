/*
 * Builds the developers' panels on one canvas of their own and ties each to the component that
 * drives it. Build creates the console and the error viewer first, so that the panel methods can
 * hand them their fields, labels and objects, and only then adds both to the canvas. The camera
 * path recorder goes on the camera's object instead, so the site's camera must be set beforehand.
 * Every panel starts hidden.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Extras;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Kitchen.SmallPieces;

/// <summary>
/// The tools of whoever works on the kitchen, each shown only on its own key or on an event: the console (F6), the
/// overlay of logged exceptions, and the camera path recorder, raised from the console ("setactive t Camera path
/// recorder").
/// </summary>
internal static class DeveloperTools
{
    private const int OverEverything = 800;
    private const float FontSize = 40;
    private const float ConsoleWidth = 500;
    private const float SliderWidth = 100;

    /// <summary>
    /// Also the name of the layer that the console command looks for, so changing it changes what a
    /// developer has to type.
    /// </summary>
    public const string RecorderSwitch = "Camera path recorder";

    public static void Build(KitchenSite site)
    {
        var console = new KitchenConsole();
        var viewer = new HalvaneErrorViewer();
        var recorder = site.Camera.SceneObject.Add(new TweenCamera());
        var canvas = ScreenCanvas(
            "Developer tools",
            OverEverything,
            ConsolePanel(console),
            CameraPathPanel(recorder),
            ErrorOverlay(viewer)
        );
        // These two sit on the canvas and not on their own panels, which are hidden at the start,
        // so hiding a panel does not switch off the component that has to show it.
        canvas.SceneObject.Add(console);
        canvas.SceneObject.Add(viewer);
    }

    private static SceneNode ConsolePanel(KitchenConsole console)
    {
        // The text field is caught while the card is built, because the console needs both: the
        // panel to show and the field to read.
        var panel = Card(Entry().Width(ConsoleWidth).Into(out TextField field))
            .Pad(8, 8)
            .At(Anchor.Bottom, 0, 180)
            .Named("Console")
            .Hidden();
        (console.Panel, console.Field) = (panel.SceneObject, field);
        return panel;
    }

    // Laid out in the screen's pixels from its top left corner.
    private static SceneNode ErrorOverlay(HalvaneErrorViewer viewer)
    {
        var shade = Ink.Night;
        // The caption is kept apart from the button, so that the viewer can change its words
        // later.
        var freeze = Button(
                ButtonLook.Plain,
                viewer.ToggleFreeze,
                Strong().Sized(FontSize).Saying(HalvaneErrorViewer.FreezeCaption).Into(out Label caption)
            )
            .Named("FreezeLog")
            .Size(600, 126)
            .At(Anchor.TopLeft, 5, -72);
        // Starts at 231, which is 33 below the button's lower edge at 72 + 126 = 198.
        var report = Text()
            .Sized(FontSize)
            .Wrapped()
            .Tinted(Ink.Tomato)
            .Named("Exception")
            .Fill(new Insets(Left: 5, Top: 231, Right: 0, Bottom: 0));
        // Exception text may hold angle brackets, as in List<int>, which would otherwise be read
        // as markup and vanish from the report.
        report.ReadsTags = false;
        // The shades come before the report and the button, so that the text lies over them.
        var overlay = Layer(
                "Exception overlay",
                Block(shade).Size(300, 126).At(Anchor.TopLeft, 5, -72),
                Block(shade).Size(300, 126).At(Anchor.TopLeft, 5, -72),
                Block(shade).Fill(new Insets(Left: 0, Top: 231, Right: 0, Bottom: 0)),
                Block(shade).Fill(new Insets(Left: 0, Top: 231, Right: 0, Bottom: 0)),
                Block(shade).Fill(new Insets(Left: 0, Top: 231, Right: 0, Bottom: 0)),
                report,
                freeze
            )
            .Hidden();
        (viewer.Overlay, viewer.FreezeLabel, viewer.Report) = (overlay.SceneObject, caption, report);
        return overlay;
    }

    private static SceneNode CameraPathPanel(TweenCamera recorder)
    {
        // A hidden pattern row, kept inside the column that the recorder is given for its rows.
        var template = TimeRow().Hidden();
        // The panel is hidden on its own account as well as through the layer around it, so
        // raising the layer alone does not show it; the recorder is handed both objects.
        var panel = DarkCard(
                Row(
                    PlainButton("Save [", recorder.Save),
                    PlainButton("Load ]", recorder.Load),
                    OnOff().Into(out Toggle pathMove),
                    Strong().Saying("PathMove").OnDark()
                ),
                Column(template).Gap(4).Into(out ColumnLayout rows)
            )
            .Gap(8)
            .At(Anchor.TopRight, -Metrics.ScreenMargin, -96)
            .Named("Camera path")
            .Hidden();
        // Down until a developer raises it from the console.
        var recorderSwitch = Layer(RecorderSwitch, panel).Hidden();
        (recorder.Switch, recorder.Panel, recorder.Rows, recorder.RowTemplate, recorder.PathMoveToggle) = (
            recorderSwitch.SceneObject,
            panel.SceneObject,
            rows.RectTransform,
            template.Require<CameraPathRow>(),
            pathMove
        );
        return recorderSwitch;
    }

    private static RowLayout TimeRow()
    {
        // The row's parts are written straight into this component with out, so Index, Seconds and
        // Value have to be fields and not properties. The same component is then attached to the
        // row, which is where CameraPathPanel finds it on the template.
        var row = new CameraPathRow();
        return Row(
                Strong().Width(28).OnDark().Into(out row.Index),
                SlideBar(max: TweenCamera.LongestStep).MinWidth(SliderWidth).Width(SliderWidth).Into(out row.Seconds),
                Strong().Width(56).OnDark().Into(out row.Value)
            )
            .Named("Point")
            .Having(row);
    }

    /// <summary>
    /// The text serves as both the caption and the object's name.
    /// </summary>
    private static Button PlainButton(string text, Action action) =>
        Button(ButtonLook.Plain, action, Strong().Saying(text)).Named(text);
}
