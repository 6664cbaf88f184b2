namespace Brindlemoor.Engine.Input;

/// <summary>Follows the device in use for <see cref="Pointer"/>.</summary>
internal sealed class PointerState : WorldSystem
{
    /// <summary>Screen heights a second at full tilt.</summary>
    private const float StickSpeed = 0.9f;

    private bool freedByBack;
    private bool inGesture;

    public Vector2 Position { get; private set; } = Mouse.Position;

    public Vector2 Delta { get; private set; }

    public bool Held { get; private set; }

    public bool WasHeld { get; private set; }

    public bool WindowIsOpen { get; set; }

    public bool IsFree => WindowIsOpen || inGesture || freedByBack;

    protected internal override int Order => -90;

    protected internal override void BeginFrame()
    {
        inGesture = TouchRig.Active.IfExists()?.InGesture == true;
        freedByBack = (freedByBack ^ Gamepads.Down(PadButton.Back)) && Gamepads.LeftStick == Vector2.Zero;

        var before = Position;
        WasHeld = Held;
        (Position, Held) = Pointer.Device switch
        {
            DeviceKind.Gamepad => (IsFree ? MovedByStick() : Screen.Size / 2, Gamepads.Held(PadButton.A)),
            DeviceKind.Touch when Fingers.Count > 0 && Fingers.At(Fingers.Count - 1) is var finger => (
                finger.Position,
                finger.Phase != FingerPhase.Ended
            ),
            DeviceKind.Touch => (Position, false),
            _ => (Mouse.Position, Mouse.Held(MouseButton.Left)),
        };
        Delta = Position - before;
    }

    // Outside gestures the left stick is busy: it walks, or moves the focus.
    private Vector2 MovedByStick()
    {
        var tilt = Vector2.ClampLength(Gamepads.RightStick + (inGesture ? Gamepads.LeftStick : Vector2.Zero), 1);
        var step = tilt * tilt.Length() * StickSpeed * Screen.Height * Time.UnscaledDelta;
        return Vector2.Clamp(Position + step, Vector2.Zero, Screen.Size);
    }
}
