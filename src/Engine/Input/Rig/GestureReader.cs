/*
 * Turns mouse buttons, the pad and fingers into one value per gesture and a list of touches, both
 * rebuilt in each frame for the active rig. A Press starts in Begin, lives across frames in left,
 * right, pad or fingers, and tells by its travel whether it is a drag. Without a rig nothing is
 * read and the values stay 0. Rig.BeginFrame runs last, once values and touches are complete.
 */
namespace Brindlemoor.Engine.Input;

/// <summary>Tells clicks from drags, and both from presses on the interface, for the active touch rig.</summary>
internal sealed class GestureReader : WorldSystem
{
    private const float MouseDragFromPixels = 6;
    private const float FingerDragFromHeights = 0.02f;
    private const float HoldSeconds = 0.45f;
    private const float RestSeconds = 0.05f;

    /// <summary>Screen heights a second below which the pointer counts as resting.</summary>
    private const float RestSpeed = 0.5f;

    /// <summary>
    /// Indexed by the enum's number, so the gestures must count up from 0 without gaps.
    /// </summary>
    private readonly float[] values = new float[Enum.GetValues<Gesture>().Length];
    private readonly OrderedDictionary<int, Press> fingers = [];
    private Press? left;
    private Press? right;
    private Press? pad;
    private float restedFor;

    public TouchRig? Rig { get; set; }

    /// <summary>
    /// Filled in the order left button, pad, fingers, which gives the rig its touch indices.
    /// </summary>
    public List<Press> Touches { get; } = [];

    public bool PointerRests => restedFor >= RestSeconds;

    protected internal override int Order => -80;

    public float Read(Gesture gesture) => values[(int)gesture];

    protected internal override void BeginFrame()
    {
        Array.Clear(values);
        Touches.Clear();
        if (!Rig.Exists())
            return;

        ReadMouse(Rig, ref left, MouseButton.Left, Gesture.LeftClick);
        ReadMouse(Rig, ref right, MouseButton.Right, Gesture.RightClick);
        // A left press hides the right one, so two held buttons do not turn the view twice as far.
        if ((left ?? right) is { IsGesture: false } drag)
            Look(Rig, Gesture.DragX, drag.DragDelta);
        ReadPad(Rig);
        for (var i = 0; i < Fingers.Count; i++)
            ReadFinger(Rig, Fingers.At(i));
        ReadRest();
        Rig.BeginFrame();
    }

    private void ReadMouse(TouchRig rig, ref Press? press, MouseButton button, Gesture click)
    {
        var canTouch = button == MouseButton.Left && rig.InGesture;
        if (Mouse.Down(button))
            press = Begin(rig, Mouse.Position, MouseDragFromPixels, canTouch, mayLook: true);
        else
            press?.Follow(Mouse.Position, Mouse.Delta);

        if (Mouse.Held(button))
        {
            if (press is { IsGesture: true } && canTouch)
                Touches.Add(press);
            return;
        }
        // A click comes on release, and only from a press that began off the interface, travelled
        // no more than 6 pixels and had no part in a gesture.
        if (press is { IsDrag: false, IsGesture: false, LooksOnly: false } && !canTouch)
            values[(int)click] = 1;
        press = null;
    }

    private void ReadPad(TouchRig rig)
    {
        // A held stick turns the view for no more of a frame than the game's clock counts: a stall of the machine,
        // read as one long frame, would otherwise turn it by half a circle.
        if (!Pointer.IsFree)
            Look(rig, Gesture.StickLookX, Gamepads.Aiming * MathF.Min(Time.UnscaledDelta, FrameClock.LongestFrame));

        if (Gamepads.Down(PadButton.A))
        {
            // With a threshold of 0 any motion makes this a drag; the click is given on the way
            // down, so it does not depend on that.
            pad = Begin(rig, Pointer.Position, 0, rig.InGesture);
            values[(int)Gesture.PadClick] = pad is { IsGesture: false } ? 1 : 0;
        }
        else if (Gamepads.Held(PadButton.A))
            pad?.Follow(Pointer.Position, Pointer.Delta);
        else
            pad = null;

        if (pad is { IsGesture: true } && rig.InGesture)
            Touches.Add(pad);
    }

    private void ReadFinger(TouchRig rig, Finger finger)
    {
        if (
            finger.Phase == FingerPhase.Began
            && Begin(rig, finger.Position, FingerDragFromHeights * Screen.Height, rig.InGesture, mayLook: true)
                is { } landed
        )
            fingers[finger.Id] = landed;
        // A finger for which Begin gave null has no entry, so sliding off the interface later does
        // not start a press.
        if (!fingers.TryGetValue(finger.Id, out var press))
            return;

        press.Follow(finger.Position, finger.Delta);
        if (press.LooksOnly)
        {
            if (finger.Phase == FingerPhase.Ended)
                fingers.Remove(finger.Id);
            else
                Look(rig, Gesture.SwipeX, press.DragDelta / Screen.Height);
            return;
        }
        var isStill = press is { IsDrag: false, IsGesture: false, WasHeldLong: false } && !rig.InGesture;
        if (finger.Phase == FingerPhase.Ended)
        {
            fingers.Remove(finger.Id);
            // Adds instead of setting, so two fingers lifted in one frame count as 2.
            values[(int)Gesture.Tap] += isStill ? 1 : 0;
            return;
        }

        Touches.Add(press);
        if (!press.IsGesture)
            Look(rig, Gesture.SwipeX, press.DragDelta / Screen.Height);
        // WasHeldLong lets Hold read 1 for a single frame and keeps the later lift from counting
        // as a tap.
        if (isStill && Time.UnscaledNow - press.StartedAt >= HoldSeconds)
            (press.WasHeldLong, values[(int)Gesture.Hold]) = (true, 1);
    }

    private void ReadRest()
    {
        // A released press is already null here, so the frame of a click shows only in its value.
        // One busy frame starts the wait anew: at 0.02 seconds a frame, the third quiet one counts
        // as rest.
        var isBusy =
            Pointer.Device == DeviceKind.Touch
            || Pointer.Delta.Length() > RestSpeed * Screen.Height * Time.UnscaledDelta
            || (left ?? right ?? pad) is not null
            || Read(Gesture.LeftClick) + Read(Gesture.RightClick) > 0;
        restedFor = isBusy ? 0 : restedFor + Time.UnscaledDelta;
    }

    /// <summary>
    /// Null leaves the press to the interface. During a gesture nothing that begins there can look
    /// either.
    /// </summary>
    private static Press? Begin(TouchRig rig, Vector2 position, float dragFrom, bool isGesture, bool mayLook = false) =>
        !rig.IsOverInterface(position) ? new Press(position, dragFrom) { IsGesture = isGesture }
        : mayLook && !isGesture && rig.LooksThroughInterface(position)
            ? new Press(position, dragFrom) { LooksOnly = true }
        : null;

    private void Look(TouchRig rig, Gesture horizontal, Vector2 motion)
    {
        if (!rig.CanLook)
            return;
        // Y goes into the next slot, so each vertical gesture must directly follow its horizontal
        // one in the enum. Motions of several fingers add up.
        values[(int)horizontal] += motion.X;
        values[(int)horizontal + 1] += motion.Y;
    }
}
