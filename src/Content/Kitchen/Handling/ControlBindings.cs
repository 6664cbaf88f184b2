using Brindlemoor.Game.Interaction;
using static Brindlemoor.Game.Interaction.JoyfulInput;

namespace Brindlemoor.Content.Kitchen.Handling;

/// <summary>Which key, button, stick or gesture stands behind each logical input.</summary>
public static class ControlBindings
{
    // Units of a look axis, each about two degrees: per pixel, per screen height, and per second of a full stick.
    private const float PerPixel = 0.08f;
    private const float PerSwipe = 10;
    private const float PerStickSecond = 85;

    // A minute on the timer's dial is 18 units.
    private const float WindPerPixel = 0.3f;
    private const float WindPerSwipe = 200;

    /// <summary>What keys, mouse and pad do, with or without the rig.</summary>
    private static readonly Binding[] Buttons =
    [
        .. Pair(Horizontal, Key.A, Key.D),
        .. Pair(Horizontal, Key.Left, Key.Right),
        .. Pair(Vertical, Key.S, Key.W),
        .. Pair(Vertical, Key.Down, Key.Up),
        new(Horizontal, PadAxis.LeftX),
        new(Vertical, PadAxis.LeftY),
        .. Pair(DPadX, PadButton.DPadLeft, PadButton.DPadRight),
        .. Pair(DPadY, PadButton.DPadDown, PadButton.DPadUp),
        new(MouseScrollWheel, MouseAxis.Wheel, 0.1f),
        .. Any(RightClick, PadButton.B),
        .. Any(Throw, Key.F, MouseButton.Middle, PadAxis.RightTrigger),
        .. Any(AltClick, Key.E, PadButton.X),
        .. Any(PotContainerMobileButton, Key.LeftShift, Key.RightShift, PadAxis.LeftTrigger),
        .. Any(Shift, Key.LeftShift, Key.RightShift, PadAxis.LeftTrigger),
        .. Any(MultiSelectButton, Key.LeftControl, Key.RightControl, PadButton.LeftShoulder),
        .. Any(Taste, Key.T, PadButton.RightShoulder),
        .. Any(JoyfulInput.Trash, PadButton.RightShoulder),
        .. Any(Cancel, Key.Escape, PadButton.Start),
        .. Any(Submit, Key.Enter, Key.KeypadEnter, PadButton.A),
        .. Any(Sort, Key.R, PadButton.RightStick),
        .. Any(Gravity, Key.G),
        .. Any(PhotoMode, Key.P, PadButton.LeftStick),
        .. Any(Duck, Key.C),
        .. Any(Q, Key.Q),
        .. Any(NextTarget, PadButton.DPadRight),
        .. Any(PreviousTarget, PadButton.DPadLeft),
        .. Any(TargetAbove, PadButton.DPadUp),
        .. Any(TargetBelow, PadButton.DPadDown),
        .. Any(ScrollUp, PadButton.DPadUp),
        .. Any(ScrollDown, PadButton.DPadDown),
        .. Any(LeftTrigger, PadAxis.LeftTrigger),
        .. Any(RightTrigger, PadAxis.RightTrigger),
    ];

    /// <summary>The rig tells clicks from drags. Space and Y work whichever of two buttons is showing.</summary>
    public static Binding[] ForRig(RigButton flip, RigButton pourWater) =>
        [
            .. Buttons,
            .. Any(LeftClick, Gesture.LeftClick, Gesture.PadClick, Gesture.Tap),
            .. Any(RightClick, Gesture.RightClick),
            // A mouse cannot reach the taste button without leaving the pot.
            new(Taste, Gesture.RightClick) { When = () => TouchRig.Active?.InGesture == false },
            .. Any(LongPress, Gesture.Hold),
            .. Look(Gesture.DragX, Gesture.DragY, PerPixel).Select(row => row with { When = () => !PlainMotionTurns }),
            .. Look(Gesture.SwipeX, Gesture.SwipeY, PerSwipe),
            .. Look(Gesture.StickLookX, Gesture.StickLookY, PerStickSecond),
            new(MouseX, MouseAxis.X, WindPerPixel) { When = () => PlainMotionTurns },
            new(MouseX, Gesture.SwipeX, WindPerSwipe) { When = () => PlainMotionTurns },
            .. WhileShown(flip),
            .. WhileShown(pourWater),
        ];

    /// <summary>Without a rig the mouse is captured, and each family of pads has entries of its own.</summary>
    public static IEnumerable<Binding> ForInputMap()
    {
        Binding[] rows =
        [
            .. Buttons,
            .. Any(LeftClick, MouseButton.Left, PadButton.A),
            .. Any(RightClick, MouseButton.Right),
            .. Any(TongsButton, Key.Space, PadButton.Y),
            .. Any(PourWaterButton, Key.Space, PadButton.Y),
            .. Look(MouseAxis.X, MouseAxis.Y, PerPixel),
            .. Look(PadAxis.RightX, PadAxis.RightY, 1),
        ];
        return rows.SelectMany<Binding, Binding>(row =>
            row.Control.Device == DeviceKind.Gamepad
                ? [row with { Action = row.Action + XboxSuffix }, row with { Action = row.Action + PlayStationSuffix }]
                : [row]
        );
    }

    private static Binding[] Any(InputAction action, params Control[] controls) =>
        [.. controls.Select(control => new Binding(action, control))];

    private static Binding[] Pair(InputAction axis, Control less, Control more) =>
        [new(axis, less, -1), new(axis, more)];

    private static Binding[] Look(Control x, Control y, float scale) => [new(MouseX, x, scale), new(MouseY, y, scale)];

    // A window that hides the whole rig leaves the button itself switched on.
    private static IEnumerable<Binding> WhileShown(RigButton button) =>
        Any(new InputAction(button.Action), Key.Space, PadButton.Y)
            .Select(row => row with { When = () => button.Shown });
}
