namespace Brindlemoor.Game.Interaction;

/// <summary>
/// Input by logical name. The active touch rig answers everything; without one the input map does,
/// through the entries of whichever controller family is in use.
/// </summary>
public static partial class JoyfulInput
{
    /// <summary>The next query for a left click answers yes, once.</summary>
    public static bool FakeLeftClick;

    /// <summary>Moving the mouse counts as looking even with no button held, as for winding the timer.</summary>
    public static bool PlainMotionTurns { get; set; }

    public static bool IsTouchControl => TouchRig.Active is not null && Pointer.Device == DeviceKind.Touch;

    /// <summary>
    /// Whether the mouse's left button is held now. The touch rig's left click is the release of a press that did not
    /// drag, so it is never held while the button is: what acts for as long as the button is held asks this.
    /// </summary>
    public static bool LeftMouseHeld =>
        TouchRig.Active is null ? GetButton(LeftClick, InputLibraryType.KEYBOARD) : Mouse.Held(MouseButton.Left);

    /// <summary>Whether the mouse's left button has just been let go, a drag's end included.</summary>
    public static bool LeftMouseReleased =>
        TouchRig.Active is null ? GetButtonUp(LeftClick, InputLibraryType.KEYBOARD) : Mouse.Up(MouseButton.Left);

    public static bool GetButton(InputAction buttonName, InputLibraryType type = InputLibraryType.BOTH) =>
        TouchRig.Active?.Held(buttonName) ?? GetBoolInput(InputMap.Held, buttonName, type);

    public static bool GetButtonUp(InputAction buttonName, InputLibraryType type = InputLibraryType.BOTH) =>
        TouchRig.Active?.Up(buttonName) ?? GetBoolInput(InputMap.Up, buttonName, type);

    public static bool GetButtonDown(InputAction buttonName, InputLibraryType type = InputLibraryType.BOTH)
    {
        if (!FakeLeftClick || buttonName != LeftClick)
            return TouchRig.Active?.Down(buttonName) ?? GetBoolInput(InputMap.Down, buttonName, type);
        FakeLeftClick = false;
        return true;
    }

    public static float GetAxis(InputAction axisName, InputLibraryType type = InputLibraryType.BOTH) =>
        TouchRig.Active?.Axis(axisName) ?? GetFloatInput(InputMap.Axis, axisName, type);

    public static float GetAxisRaw(InputAction axisName, InputLibraryType type = InputLibraryType.BOTH) =>
        TouchRig.Active?.RawAxis(axisName) ?? GetFloatInput(InputMap.RawAxis, axisName, type);

    public static Vector2 GetAxes(InputAction x, InputAction y, InputLibraryType type = InputLibraryType.BOTH) =>
        new(GetAxis(x, type), GetAxis(y, type));

    private static bool GetBoolInput(Func<string, bool> read, InputAction button, InputLibraryType type) =>
        GetFloatInput(entry => read(entry) ? 1 : 0, button, type) != 0;

    /// <summary>Keyboard and mouse win whenever they give a value.</summary>
    private static float GetFloatInput(Func<string, float> read, InputAction action, InputLibraryType type)
    {
        var name = action.Name;
        if (type != InputLibraryType.JOYSTICK && read(name) is not 0 and var fromKeys)
        {
            Adopt(InputLibrary.KEYBOARD);
            return fromKeys;
        }
        if (type == InputLibraryType.KEYBOARD)
            return 0;

        var (xbox, playStation) = (read(name + XboxSuffix), read(name + PlayStationSuffix));
        if (xbox == 0 && playStation == 0)
            return 0;
        DetectJoystick();
        return Library switch
        {
            InputLibrary.XONE or InputLibrary.X360 => xbox,
            InputLibrary.PS4 => action == LeftTrigger || action == RightTrigger
                ? Calc.Clamp01(playStation)
                : playStation,
            _ => 0,
        };
    }
}
