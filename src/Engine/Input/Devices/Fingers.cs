namespace Brindlemoor.Engine.Input;

public enum FingerPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One finger in this frame, in pixels from the bottom left.</summary>
public readonly record struct Finger(int Id, Vector2 Position, Vector2 Delta, FingerPhase Phase);

/// <summary>The fingers on the screen, oldest first. One that lifts is listed for that last frame.</summary>
public static class Fingers
{
    public static int Count => DeviceState.Now.Fingers.Count;

    public static bool EverTouched => DeviceState.Now.EverTouched;

    public static Finger At(int index) => DeviceState.Now.Fingers[index];
}
