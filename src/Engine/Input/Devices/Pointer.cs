namespace Brindlemoor.Engine.Input;

/// <summary>
/// The one spot that the player points at, by whichever device was used last: the mouse, the newest finger, or for a
/// pad the screen's centre. Its button is the left one, the finger itself, or A.
/// </summary>
public static class Pointer
{
    public static DeviceKind Device => DeviceState.Now.LastUsed;

    public static Vector2 Position => Now.Position;

    public static Vector2 Delta => Now.Delta;

    /// <summary>Whether a stick moves a pad's pointer away from the centre: in windows and gestures, and after Back.</summary>
    public static bool IsFree => Now.IsFree;

    /// <summary>Screen heights a second that a free pointer moves at full tilt, unless the game asks for another pace.</summary>
    public const float DefaultStickSpeed = 0.9f;

    /// <summary>Screen heights a second at full tilt: the game's pace for what is open, <see cref="DefaultStickSpeed"/> by default.</summary>
    public static float StickSpeed
    {
        get => Now.StickSpeed;
        set => Now.StickSpeed = value;
    }

    /// <summary>The game sets this while a window is open.</summary>
    public static bool WindowIsOpen
    {
        get => Now.WindowIsOpen;
        set => Now.WindowIsOpen = value;
    }

    /// <summary>The game's aim assist: where a pad's pointer goes, from the screen's centre, while it is not free.</summary>
    public static Func<Vector2, Vector2>? Aim
    {
        get => Now.Aim;
        set => Now.Aim = value;
    }

    public static bool Held => Now.Held;

    public static bool Down => Now.Held && !Now.WasHeld;

    public static bool Up => !Now.Held && Now.WasHeld;

    private static PointerState Now => World.Current.Get<PointerState>();
}
