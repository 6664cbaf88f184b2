using Brindlemoor.Content.Theme;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hud;

/// <summary>Pictures of the key or button to which an action is bound.</summary>
internal static class Prompts
{
    /// <summary>The action's pictures for every device, of which the label shows those of the one in use.</summary>
    /// <param name="sign">For an axis, the direction that is meant.</param>
    public static RowLayout Keys(GUITutorialLabel label, IEnumerable<Binding> bindings, string action, int sign = 1)
    {
        var bound = bindings
            .Where(row => row.Action == action && Math.Sign(row.Scale) == sign)
            .ToLookup(row => row.Control.Device, row => row.Control.Code);

        // One key and one mouse button at most.
        SceneObject On(DeviceKind device) =>
            Row(bound[device].DistinctBy(code => code is Key).Select(PictureOf)).Gap(4).Hidden().SceneObject;

        return Row(
            label.keyboardImage = On(DeviceKind.MouseAndKeyboard),
            label.xboxImage = On(DeviceKind.Gamepad),
            label.touchImage = On(DeviceKind.Touch)
        );
    }

    /// <summary>The ring that lights up while the label's input is held.</summary>
    public static Image Highlight(GUITutorialLabel label, float radius) =>
        Block(Ink.Amber, radius).Fill().With(ring => ring.RingWidth = 3).Into(out label.keyboardHighlight).Hidden();

    private static SceneNode PictureOf(Enum control) =>
        control switch
        {
            Gesture.LeftClick or MouseButton.Left => MouseCap(Icons.MouseLeft),
            Gesture.RightClick or MouseButton.Right => MouseCap(Icons.MouseRight),
            MouseAxis.Wheel or MouseButton.Middle => MouseCap(Icons.MouseWheel),
            Gesture.Tap or Gesture.Hold => MouseCap(Icons.PointingHand),
            PadAxis.LeftX or PadAxis.LeftY => MouseCap(Icons.Stick),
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
            PadButton.RightStick => "RS",
            PadButton.DPadLeft or PadButton.DPadRight or PadButton.DPadUp or PadButton.DPadDown => "D-pad",
            PadAxis.LeftTrigger => "LT",
            PadAxis.RightTrigger => "RT",
            _ => code.ToString(),
        };
}
