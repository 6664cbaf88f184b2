using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hud;

/// <summary>Pictures of the key or button to which an action is bound.</summary>
internal static class Prompts
{
    /// <summary>One key and one button of the action for every device, of which the label shows those of the one in use.</summary>
    /// <param name="sign">For an axis, the direction that is meant.</param>
    public static RowLayout Keys(GUITutorialLabel label, IEnumerable<Binding> bindings, string action, int sign = 1) =>
        ByDevice(label, device => BoundTo(bindings, device, action, sign).DistinctBy(code => code is Key));

    /// <summary>The same for a pair of axes: a stick, a drag, or the keys for up, left, down and right.</summary>
    /// <param name="onScreenStick">A finger works the pair with the stick on the screen, which no gesture stands for.</param>
    public static RowLayout Axes(
        GUITutorialLabel label,
        IEnumerable<Binding> bindings,
        string horizontal,
        string vertical,
        bool onScreenStick = false
    ) =>
        ByDevice(
            label,
            device =>
                new (string Axis, int Sign)[] { (vertical, 1), (horizontal, -1), (vertical, -1), (horizontal, 1) }
                    .SelectMany(way => BoundTo(bindings, device, way.Axis, way.Sign).Take(1))
                    .DistinctBy(code => code is Key ? code : null),
            onScreenStick ? MouseCap(Icons.Stick) : null
        );

    /// <summary>What a text calls the first key or button bound to an input on a device; null where none is.</summary>
    public static string? NameFor(IEnumerable<Binding> bindings, string action, DeviceKind device) =>
        BoundTo(bindings, device, action, sign: 1)
            .FirstOrDefault(code => code is Key or PadButton or PadAxis or Gesture.PadClick)
            is { } code
            ? NameOf(code)
            : null;

    /// <summary>The ring that lights up while the label's input is held.</summary>
    public static Image Highlight(GUITutorialLabel label, float radius) =>
        Block(Ink.Amber, radius).Fill().With(ring => ring.RingWidth = 3).Into(out label.keyboardHighlight).Hidden();

    private static IEnumerable<Enum> BoundTo(
        IEnumerable<Binding> bindings,
        DeviceKind device,
        string action,
        int sign
    ) =>
        bindings
            .Where(row => row.Control.Device == device && row.Action == action && Math.Sign(row.Scale) == sign)
            .Select(row => row.Control.Code);

    /// <param name="byFinger">Shown for a finger besides what is bound for it.</param>
    private static RowLayout ByDevice(
        GUITutorialLabel label,
        Func<DeviceKind, IEnumerable<Enum>> controlsOf,
        SceneNode? byFinger = null
    )
    {
        SceneObject On(DeviceKind device) =>
            Row(
                    controlsOf(device)
                        .Select(control =>
                        {
                            var picture = PictureOf(control);
                            if (control is MouseButton or Gesture.LeftClick or Gesture.RightClick)
                                label.mouseButtonImages.Add(picture.SceneObject);
                            return picture;
                        })
                        .Concat(device == DeviceKind.Touch && byFinger is not null ? [byFinger] : [])
                )
                .Gap(4)
                .Hidden()
                .SceneObject;

        return Row(
            label.keyboardImage = On(DeviceKind.MouseAndKeyboard),
            label.xboxImage = On(DeviceKind.Gamepad),
            label.touchImage = On(DeviceKind.Touch)
        );
    }

    private static RowLayout Dragging(Sprite icon) => Row(MouseCap(icon), Caption("hint_drag").Tinted(Ink.Sand)).Gap(4);

    private static SceneNode PictureOf(Enum control) =>
        control switch
        {
            Gesture.LeftClick or MouseButton.Left => MouseCap(Icons.MouseLeft),
            Gesture.RightClick or MouseButton.Right => MouseCap(Icons.MouseRight),
            MouseAxis.Wheel or MouseButton.Middle => MouseCap(Icons.MouseWheel),
            Gesture.Tap or Gesture.Hold => MouseCap(Icons.PointingHand),
            Gesture.DragX or Gesture.DragY => Dragging(Icons.MouseLeft),
            Gesture.SwipeX or Gesture.SwipeY => Dragging(Icons.PointingHand),
            _ => KeyCap(NameOf(control)),
        };

    private static Image MouseCap(Sprite icon) =>
        Block(Ink.Paper, 6)
            .Size(24, 24)
            .Bordered(Ink.Line)
            .Shadowed(Metrics.KeyShadow)
            .Holding(Icon(icon, 20).Tinted(Ink.DeepTeal).At(Anchor.Center));

    private static string NameOf(Enum code) =>
        code switch
        {
            Key.LeftShift => "Shift",
            Key.LeftControl => "Ctrl",
            Key.Escape => "Esc",
            Gesture.PadClick => "A",
            PadButton.LeftShoulder => "LB",
            PadButton.RightShoulder => "RB",
            PadButton.LeftStick => "LS",
            PadButton.RightStick => "RS",
            PadAxis.LeftX or PadAxis.LeftY => "Left stick",
            Gesture.StickLookX or Gesture.StickLookY => "Right stick",
            PadButton.DPadLeft or PadButton.DPadRight or PadButton.DPadUp or PadButton.DPadDown => "D-pad",
            PadAxis.LeftTrigger => "LT",
            PadAxis.RightTrigger => "RT",
            _ => code.ToString(),
        };
}
