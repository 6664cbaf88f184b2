namespace Brindlemoor.Engine.Input;

/// <summary>One thing that a player can work: a key, a button, an axis or a gesture. Each of them converts to this.</summary>
[Shared]
public sealed record Control(Enum Code)
{
    public DeviceKind Device =>
        Code switch
        {
            PadButton or PadAxis or Gesture.PadClick or Gesture.StickLookX or Gesture.StickLookY => DeviceKind.Gamepad,
            Gesture.Tap or Gesture.Hold or Gesture.SwipeX or Gesture.SwipeY => DeviceKind.Touch,
            _ => DeviceKind.MouseAndKeyboard,
        };

    /// <summary>It reads a motion in this frame, which is neither clamped nor smoothed.</summary>
    public bool IsMotion => Code is MouseAxis or (Gesture and >= Gesture.DragX);

    public static implicit operator Control(Key key) => new(Code: key);

    public static implicit operator Control(MouseButton button) => new(Code: button);

    public static implicit operator Control(MouseAxis axis) => new(Code: axis);

    public static implicit operator Control(PadButton button) => new(Code: button);

    public static implicit operator Control(PadAxis axis) => new(Code: axis);

    public static implicit operator Control(Gesture gesture) => new(Code: gesture);

    internal float Read() =>
        Code switch
        {
            Key key => Keyboard.Held(key) ? 1 : 0,
            MouseButton button => Mouse.Held(button) ? 1 : 0,
            PadButton button => Gamepads.Held(button) ? 1 : 0,
            MouseAxis.X => Mouse.Delta.X,
            MouseAxis.Y => Mouse.Delta.Y,
            MouseAxis.Wheel => Mouse.Wheel,
            PadAxis axis => Gamepads.Axis(axis),
            Gesture gesture => World.Current.Get<GestureReader>().Read(gesture),
            _ => 0,
        };
}
