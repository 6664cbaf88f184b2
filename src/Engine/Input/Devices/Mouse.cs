namespace Brindlemoor.Engine.Input;

/// <summary>The mouse, in pixels from the bottom left.</summary>
public static class Mouse
{
    public static Vector2 Position => DeviceState.Now.MousePosition;

    public static Vector2 Delta => DeviceState.Now.MouseDelta;

    /// <summary>Notches in this frame; away from the player is positive.</summary>
    public static float Wheel => DeviceState.Now.Wheel;

    public static bool AnyDown => DeviceState.Now.MouseButtons.AnyDown;

    /// <summary>Some button is held; a tap is, in the frame in which it went down.</summary>
    public static bool AnyHeld => DeviceState.Now.MouseButtons.AnyHeld;

    public static bool Held(MouseButton button) => DeviceState.Now.MouseButtons.Held(button);

    public static bool Down(MouseButton button) => DeviceState.Now.MouseButtons.Down(button);

    public static bool Up(MouseButton button) => DeviceState.Now.MouseButtons.Up(button);
}
