namespace Brindlemoor.Engine.Input;

public enum DeviceKind
{
    MouseAndKeyboard,
    Gamepad,
    Touch,
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>Pixels, or notches of the wheel, in this frame. Up is positive.</summary>
public enum MouseAxis
{
    X,
    Y,
    Wheel,
}

/// <summary>By position: A is the bottom face button on every make of pad.</summary>
public enum PadButton
{
    A,
    B,
    X,
    Y,
    Back,
    Guide,
    Start,
    LeftStick,
    RightStick,
    LeftShoulder,
    RightShoulder,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
}

/// <summary>Sticks run from -1 to 1 with up positive, triggers from 0 to 1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
