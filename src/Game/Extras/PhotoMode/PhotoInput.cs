using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// Photo mode's buttons by device. The touch rig answers a logical button from every device alike, and some
/// buttons share a control (the pad's triggers throw and shift too), so a press counts for the device that drives
/// the input now.
/// </summary>
internal static class PhotoInput
{
    public static bool Down(InputAction action, InputLibraryType type) =>
        JoyfulInput.GetButtonDown(action, type) && IsDriving(type);

    public static bool Held(InputAction action, InputLibraryType type) =>
        JoyfulInput.GetButton(action, type) && IsDriving(type);

    private static bool IsDriving(InputLibraryType type) =>
        type switch
        {
            InputLibraryType.KEYBOARD => !JoyfulInput.IsJoystickControl,
            InputLibraryType.JOYSTICK => JoyfulInput.IsJoystickControl,
            _ => true,
        };
}
