/*
 * Remembers the direction of this frame and of the frame before; GetKeyDown compares the two, so a
 * held direction counts once, when its axis leaves zero or changes sign.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Turns the D-pad's axes, or the keys I, J, K and L, into single presses.</summary>
public sealed class DPadControls : Behaviour
{
    private Vector2 previous;
    private Vector2 current;

    /// <summary>
    /// X going from 0 to -1 is a press of Left, as is 1 to -1; staying at -1 is none.
    /// </summary>
    public bool GetKeyDown(DPadKey key) =>
        key switch
        {
            DPadKey.Left => previous.X >= 0 && current.X < 0,
            DPadKey.Right => previous.X <= 0 && current.X > 0,
            DPadKey.Up => previous.Y <= 0 && current.Y > 0,
            _ => previous.Y >= 0 && current.Y < 0,
        };

    [Reserved]
    public bool GetSpecialDown() => Gamepads.Down(PadButton.X) || Keyboard.Down(Key.M);

    protected override void OnUpdate()
    {
        previous = current;
        current = new Vector2(Read(JoyfulInput.DPadX, Key.L, Key.J), Read(JoyfulInput.DPadY, Key.I, Key.K));
    }

    /// <summary>
    /// The pad wins over the keys whenever its axis is not 0, and the positive key wins over the
    /// negative.
    /// </summary>
    private static float Read(InputAction axis, Key positive, Key negative) =>
        JoyfulInput.GetAxisRaw(axis, InputLibraryType.JOYSTICK) is not 0 and var pad ? pad
        : Keyboard.Down(positive) ? 1
        : Keyboard.Down(negative) ? -1
        : 0;
}
