namespace Brindlemoor.Engine.Timing;

/// <summary>Turns real time into scaled time and whole physics steps.</summary>
internal sealed class FrameClock
{
    /// <summary>
    /// Down to about seven frames a second the game keeps to real time. A longer frame, as when the machine stalls,
    /// slows the game down, rather than piling up physics steps that make the next frame longer still.
    /// </summary>
    internal const float LongestFrame = 0.15f;

    private const double Rounding = 1e-7;

    private double owedToPhysics;

    public float Scale { get; set; } = 1;

    public float PhysicsStep { get; set; } = 0.01f;

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public int Frame { get; private set; }

    public long PhysicsSteps { get; private set; }

    public bool InPhysicsStep { get; private set; }

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        UnscaledNow += UnscaledDelta = realSeconds;
        Now += Delta = MathF.Min(realSeconds, LongestFrame) * Scale;
        owedToPhysics += Delta;
    }

    public bool BeginPhysicsStep() => InPhysicsStep = owedToPhysics + Rounding >= PhysicsStep;

    public void EndPhysicsStep()
    {
        owedToPhysics -= PhysicsStep;
        PhysicsSteps++;
    }

    public float PhysicsLead => Calc.Clamp01((float)(owedToPhysics / PhysicsStep));
}
