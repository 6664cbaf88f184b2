/*
 * Sums bound controls and fed values into one reading per action, once a frame. BeginFrame does
 * that work and the queries only look up its result, so a Feed made after it shows in the next
 * frame. The devices must be up to date before BeginFrame, which reads them.
 */
namespace Brindlemoor.Engine.Input;

/// <summary>Named actions, each readable as a button and as an axis. An unknown name reads as nothing.</summary>
internal sealed class ActionTable
{
    private const float PressedFrom = 0.5f;

    /// <summary>Units a second at which a smoothed axis follows its keys.</summary>
    private const float Smoothing = 10;

    private readonly Dictionary<string, Reading> readings = [];

    public List<Binding> Bindings { get; } = [];

    public bool Held(string action) => Find(action)?.Held == true;

    public bool Down(string action) => Find(action) is { Held: true, WasHeld: false };

    public bool Up(string action) => Find(action) is { Held: false, WasHeld: true };

    public float Axis(string action) => Find(action) is { } reading ? reading.Smoothed + reading.Motion : 0;

    public float RawAxis(string action) => Find(action) is { } reading ? reading.Level + reading.Motion : 0;

    /// <summary>Adds to the action's level in the coming frame.</summary>
    public void Feed(string action, float value) => ReadingOf(action).Fed += value;

    public void BeginFrame()
    {
        foreach (var reading in readings.Values)
            reading.Motion = 0;
        foreach (var binding in Bindings)
        {
            var value = binding.Control.Read() * binding.Scale;
            // The condition runs only when the scaled value is not zero.
            if (value == 0 || binding.When?.Invoke() == false)
                continue;
            if (binding.Control.IsMotion)
                ReadingOf(binding.Action).Motion += value;
            else
                Feed(binding.Action, value);
        }
        // Fed is emptied as it becomes Level, so a feed lasts one frame. Opposite keys cancel: 1
        // and -1 sum to 0, which reads as not held.
        foreach (var reading in readings.Values)
        {
            (reading.Level, reading.Fed) = (Calc.Clamp(reading.Fed, -1, 1), 0);
            // A full press takes 0.1 seconds to climb from 0 to 1.
            reading.Smoothed = Calc.MoveTowards(reading.Smoothed, reading.Level, Smoothing * Time.UnscaledDelta);
            (reading.WasHeld, reading.Held) = (reading.Held, MathF.Abs(reading.Level + reading.Motion) >= PressedFrom);
        }
    }

    private Reading? Find(string action) => readings.GetValueOrDefault(action);

    /// <summary>
    /// Only writers come here; queries use Find, so asking for an unknown name adds no entry.
    /// </summary>
    private Reading ReadingOf(string action) => Find(action) ?? (readings[action] = new Reading());

    private sealed class Reading
    {
        public float Fed;
        public float Level;
        public float Smoothed;
        public float Motion;
        public bool Held;
        public bool WasHeld;
    }
}
