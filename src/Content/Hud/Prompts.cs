using Brindlemoor.Content.Theme;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hud;

/// <summary>Pictures of the key or button to which an action is bound.</summary>
internal static class Prompts
{
    /// <summary>The first binding of the action on that device; none if it has none.</summary>
    /// <param name="sign">For an axis, the direction that is meant.</param>
    public static SceneNode? For(IEnumerable<Binding> bindings, string action, DeviceKind device, int sign = 1) =>
        bindings.FirstOrDefault(row => row.Action == action && row.Control.Device == device && Math.Sign(row.Scale) == sign)?.Control.Code switch
        {
            null => null,
            Gesture.LeftClick or MouseButton.Left => MouseCap(Icons.MouseLeft),
            Gesture.RightClick or MouseButton.Right => MouseCap(Icons.MouseRight),
            MouseAxis.Wheel or MouseButton.Middle => MouseCap(Icons.MouseWheel),
            Gesture.Tap or Gesture.Hold => MouseCap(Icons.PointingHand),
            PadAxis.LeftX or PadAxis.LeftY => MouseCap(Icons.Stick),
            var code => KeyCap(NameOf(code)),
        };

    private static Image MouseCap(Sprite icon) =>
        Block(Ink.Cream, 6).Size(24, 24).Shadowed(Metrics.KeyShadow).Holding(Icon(icon, 20).Tinted(Ink.DeepTeal).At(Anchor.Center));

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
