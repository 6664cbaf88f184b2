namespace Brindlemoor.Engine.Input;

/// <summary>
/// The only way in for input, used by the window and by tests alike. It shows from the next frame on. Positions are
/// pixels from the bottom left.
/// </summary>
public static class Inject
{
    /// <summary>Pressing a key that is already held is its auto-repeat.</summary>
    public static void Key(Key key, bool down) =>
        Send(
            DeviceKind.MouseAndKeyboard,
            state =>
            {
                if (down && state.Keys.Held(key))
                    state.RepeatedKeys.Add(key);
                return state.Keys.TrySet(key, down);
            }
        );

    public static void Text(string text) => Always(DeviceKind.MouseAndKeyboard, state => state.TypedText += text);

    public static void MouseButton(MouseButton button, bool down) =>
        Send(
            DeviceKind.MouseAndKeyboard,
            state => (down || state.MouseDelta == Vector2.Zero) && state.MouseButtons.TrySet(button, down)
        );

    /// <summary>
    /// The motion defaults to the distance from the last position. A report of the place that the mouse already had, as
    /// a system may send after a touch, does not make the mouse the device in use.
    /// </summary>
    public static void MouseMove(Vector2 position, Vector2? motion = null) =>
        Send(
            null,
            state =>
            {
                if (state.MouseButtons.AnyChanged)
                    return false;
                var moved = motion ?? position - state.MousePosition;
                if (moved != Vector2.Zero || position != state.MousePosition)
                    state.LastUsed = DeviceKind.MouseAndKeyboard;
                state.MouseDelta += moved;
                state.MousePosition = position;
                return true;
            }
        );

    public static void Wheel(float notches) => Always(DeviceKind.MouseAndKeyboard, state => state.Wheel += notches);

    public static void PadConnected(int id, string name) => Always(null, state => state.Pads[id] = name);

    public static void PadDisconnected(int id) =>
        Always(
            null,
            state =>
            {
                state.Pads.Remove(id);
                ReleasePad(state);
                if (state is { LastUsed: DeviceKind.Gamepad, Pads.Count: 0 })
                    state.LastUsed = DeviceKind.MouseAndKeyboard;
            }
        );

    public static void PadButton(PadButton button, bool down) =>
        Send(DeviceKind.Gamepad, state => state.PadButtons.TrySet(button, down));

    public static void PadAxis(PadAxis axis, float value) =>
        Always(
            MathF.Abs(value) > Gamepads.DeadZone ? DeviceKind.Gamepad : null,
            state => state.PadAxes[(int)axis] = value
        );

    public static void FingerDown(int id, Vector2 position) =>
        Send(
            DeviceKind.Touch,
            state =>
            {
                var known = state.Fingers.FindIndex(finger => finger.Id == id);
                if (known >= 0)
                    return state.Fingers[known].Phase != FingerPhase.Ended;
                state.Fingers.Add(new Finger(id, position, Vector2.Zero, FingerPhase.Began));
                return state.EverTouched = true;
            }
        );

    public static void FingerMove(int id, Vector2 position) =>
        ChangeFinger(
            id,
            finger => new Finger(id, position, finger.Delta + position - finger.Position, FingerPhase.Moved)
        );

    public static void FingerUp(int id) => ChangeFinger(id, finger => finger with { Phase = FingerPhase.Ended });

    /// <summary>Lets go of everything, as when the window loses the focus and will not see the releases.</summary>
    public static void ReleaseAll() =>
        Always(
            null,
            state =>
            {
                state.Keys.ReleaseAll();
                state.MouseButtons.ReleaseAll();
                ReleasePad(state);
            }
        );

    private static void ReleasePad(DeviceState state)
    {
        state.PadButtons.ReleaseAll();
        Array.Clear(state.PadAxes);
    }

    private static void ChangeFinger(int id, Func<Finger, Finger> change) =>
        Send(
            DeviceKind.Touch,
            state =>
            {
                var index = state.Fingers.FindIndex(finger => finger.Id == id);
                if (index < 0)
                    return true;
                var (before, after) = (state.Fingers[index].Phase, change(state.Fingers[index]));
                if (before != FingerPhase.Stationary && before != after.Phase)
                    return false;
                state.Fingers[index] = after;
                return true;
            }
        );

    private static void Always(DeviceKind? device, Action<DeviceState> apply) =>
        Send(
            device,
            state =>
            {
                apply(state);
                return true;
            }
        );

    private static void Send(DeviceKind? device, Func<DeviceState, bool> tryApply) =>
        DeviceState.Now.Enqueue(state =>
        {
            state.LastUsed = device ?? state.LastUsed;
            return tryApply(state);
        });
}
