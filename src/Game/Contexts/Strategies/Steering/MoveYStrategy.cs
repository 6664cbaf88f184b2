/*
 * Gives the base class one signed depth input per read: the keyboard's vertical axis plus a pad
 * value of 1, -1 or 0.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Depth levels worked by keys or pad buttons.</summary>
public sealed class MoveYStrategy : DepthStrategy
{
    protected override float Input => JoyfulInput.GetAxis(JoyfulInput.Vertical, InputLibraryType.KEYBOARD) + PadInput;

    /// <summary>
    /// AltClick is tested first, so it wins if both buttons go down together.
    /// </summary>
    private static float PadInput =>
        JoyfulInput.GetButtonDown(JoyfulInput.AltClick, InputLibraryType.JOYSTICK) ? 1
        : JoyfulInput.GetButtonDown(JoyfulInput.LeftClick, InputLibraryType.JOYSTICK) ? -1
        : 0;
}
