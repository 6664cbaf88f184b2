namespace Brindlemoor.Engine.Input;

/// <summary>
/// What the devices read in this frame. Events are applied in order at its start; one that would hide an earlier one
/// (a move after a press, a release after either) waits for the next frame with all behind it.
/// </summary>
internal sealed class DeviceState : WorldSystem
{
    private readonly Queue<Func<DeviceState, bool>> events = new();

    public static DeviceState Now => World.Current.Get<DeviceState>();

    public ButtonSet<Key> Keys { get; } = new();
    public HashSet<Key> RepeatedKeys { get; } = [];
    public string TypedText { get; set; } = "";

    public ButtonSet<MouseButton> MouseButtons { get; } = new();
    public Vector2 MousePosition { get; set; } = Screen.Size / 2;
    public Vector2 MouseDelta { get; set; }
    public float Wheel { get; set; }

    public ButtonSet<PadButton> PadButtons { get; } = new();
    public float[] PadAxes { get; } = new float[Enum.GetValues<PadAxis>().Length];
    public OrderedDictionary<int, string> Pads { get; } = [];

    public List<Finger> Fingers { get; } = [];
    public bool EverTouched { get; set; }

    public DeviceKind LastUsed { get; set; }

    protected internal override int Order => -100;

    public void Enqueue(Func<DeviceState, bool> tryApply) => events.Enqueue(tryApply);

    protected internal override void BeginFrame()
    {
        Keys.BeginFrame();
        MouseButtons.BeginFrame();
        PadButtons.BeginFrame();
        RepeatedKeys.Clear();
        (TypedText, MouseDelta, Wheel) = ("", Vector2.Zero, 0);
        Fingers.RemoveAll(static finger => finger.Phase == FingerPhase.Ended);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Phase = FingerPhase.Stationary, Delta = Vector2.Zero };

        while (events.TryPeek(out var tryApply) && tryApply(this))
            events.Dequeue();
    }
}
