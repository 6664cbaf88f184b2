namespace Brindlemoor.Engine.Input;

/// <summary>All connected pads, read as one.</summary>
public static class Gamepads
{
    internal const float DeadZone = 0.18f;

    /// <summary>In the order in which they were plugged in.</summary>
    public static IReadOnlyList<string> Names => DeviceState.Now.Pads.Values;

    public static bool AnyConnected => DeviceState.Now.Pads.Count > 0;

    public static Vector2 LeftStick => new(Axis(PadAxis.LeftX), Axis(PadAxis.LeftY));

    public static Vector2 RightStick => new(Axis(PadAxis.RightX), Axis(PadAxis.RightY));

    /// <summary>The right stick through <see cref="StickCurve"/>, as it aims.</summary>
    public static Vector2 Aiming => StickCurve.Shape(Tilt(PadAxis.RightX));

    /// <summary>The left stick through <see cref="StickCurve"/>, for when it moves a pointer.</summary>
    public static Vector2 LeftAiming => StickCurve.Shape(Tilt(PadAxis.LeftX));

    public static bool AnyDown => DeviceState.Now.PadButtons.AnyDown;

    /// <summary>Some button is held; a tap is, in the frame in which it went down.</summary>
    public static bool AnyHeld => DeviceState.Now.PadButtons.AnyHeld;

    public static bool Held(PadButton button) => DeviceState.Now.PadButtons.Held(button);

    public static bool Down(PadButton button) => DeviceState.Now.PadButtons.Down(button);

    public static bool Up(PadButton button) => DeviceState.Now.PadButtons.Up(button);

    private static Vector2 Tilt(PadAxis horizontal) =>
        new(DeviceState.Now.PadAxes[(int)horizontal], DeviceState.Now.PadAxes[(int)horizontal + 1]);

    /// <summary>Rises from 0 at the edge of the dead zone.</summary>
    public static float Axis(PadAxis axis)
    {
        var raw = DeviceState.Now.PadAxes[(int)axis];
        return MathF.Sign(raw) * Calc.InverseLerp(DeadZone, 1, MathF.Abs(raw));
    }
}
