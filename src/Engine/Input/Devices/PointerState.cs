/*
 * Picks one position and held state a frame from the device used last, then derives Delta and
 * keeps the previous Held for Pointer's Down and Up. BeginFrame settles first whether the pointer
 * is free, since the pad's branch depends on it. When the last finger is gone, Position stays
 * where it was.
 */
namespace Brindlemoor.Engine.Input;

/// <summary>Follows the device in use for <see cref="Pointer"/>.</summary>
internal sealed class PointerState : WorldSystem
{
    private bool freedByBack;
    private bool inGesture;

    public Vector2 Position { get; private set; } = Mouse.Position;

    public Vector2 Delta { get; private set; }

    public bool Held { get; private set; }

    public bool WasHeld { get; private set; }

    public bool WindowIsOpen { get; set; }

    public float StickSpeed { get; set; } = Pointer.DefaultStickSpeed;

    public bool IsFree => WindowIsOpen || inGesture || freedByBack;

    /// <summary>Where a pad's pointer goes, from the screen's centre, while it is not free.</summary>
    public Func<Vector2, Vector2>? Aim { get; set; }

    protected internal override int Order => -90;

    protected internal override void BeginFrame()
    {
        inGesture = TouchRig.Active.IfExists()?.InGesture == true;
        // Back toggles this, and any tilt of the left stick ends it, even in the frame of the
        // press.
        freedByBack = (freedByBack ^ Gamepads.Down(PadButton.Back)) && Gamepads.LeftStick == Vector2.Zero;

        var before = Position;
        WasHeld = Held;
        (Position, Held) = Pointer.Device switch
        {
            DeviceKind.Gamepad => (
                IsFree ? MovedByStick() : Aim?.Invoke(Screen.Size / 2) ?? Screen.Size / 2,
                Gamepads.Held(PadButton.A)
            ),
            DeviceKind.Touch when Fingers.Count > 0 && Fingers.At(Fingers.Count - 1) is var finger => (
                finger.Position,
                finger.Phase != FingerPhase.Ended
            ),
            DeviceKind.Touch => (Position, false),
            _ => (Mouse.Position, Mouse.Held(MouseButton.Left)),
        };
        // A change of device or a newer finger yields the whole jump as Delta.
        Delta = Position - before;
    }

    // Outside gestures the left stick is busy: it walks, or moves the focus.
    private Vector2 MovedByStick()
    {
        var tilt = Gamepads.Aiming + (inGesture ? Gamepads.LeftAiming : Vector2.Zero);
        // The clamp holds two sticks together to one stick's full pace: at 0.9 on a screen 1000
        // pixels high, 0.01 seconds move the pointer by 9 pixels.
        var step = Vector2.ClampLength(tilt, 1) * StickSpeed * Screen.Height * Time.UnscaledDelta;
        return Vector2.Clamp(Position + step, Vector2.Zero, Screen.Size);
    }
}
