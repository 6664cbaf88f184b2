namespace Brindlemoor.Engine.Input;

/// <summary>The keys. "Down" and "up" hold for one whole frame, for every reader.</summary>
public static class Keyboard
{
    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText => DeviceState.Now.TypedText;

    public static bool AnyDown => DeviceState.Now.Keys.AnyDown;

    /// <summary>Some button is held; a tap is, in the frame in which it went down.</summary>
    public static bool AnyHeld => DeviceState.Now.Keys.AnyHeld;

    public static bool Held(Key key) => DeviceState.Now.Keys.Held(key);

    public static bool Down(Key key) => DeviceState.Now.Keys.Down(key);

    public static bool Up(Key key) => DeviceState.Now.Keys.Up(key);

    /// <summary>Down, or repeating while held, as text editing wants it.</summary>
    public static bool Typed(Key key) => Down(key) || DeviceState.Now.RepeatedKeys.Contains(key);
}
