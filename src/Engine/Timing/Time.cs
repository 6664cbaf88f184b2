namespace Brindlemoor.Engine.Timing;

/// <summary>The world's clocks, in seconds. At scale 0 frames go on, but physics and scaled waits stand still.</summary>
public static class Time
{
    private const float ShortestPhysicsStep = 0.0005f;

    /// <summary>The scaled length of this frame or, inside a physics step, of that step.</summary>
    public static float Delta => Clock.InPhysicsStep ? Clock.PhysicsStep : Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static float Now => (float)Clock.Now;

    /// <summary>Real time since the start.</summary>
    public static float UnscaledNow => (float)Clock.UnscaledNow;

    public static int Frame => Clock.Frame;

    /// <summary>Takes effect with the next frame.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    public static float PhysicsStep
    {
        get => Clock.PhysicsStep;
        set => Clock.PhysicsStep = MathF.Max(ShortestPhysicsStep, value);
    }

    /// <summary>How many physics steps have ended.</summary>
    public static long PhysicsSteps => Clock.PhysicsSteps;

    public static bool InPhysicsStep => Clock.InPhysicsStep;

    /// <summary>How far the frame lies past the last physics step, from 0 to 1 steps.</summary>
    public static float PhysicsLead => Clock.PhysicsLead;

    public static DateTime UtcNow => World.Current.Options.UtcNow();

    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, World.Current.Options.TimeZone);

    private static FrameClock Clock => World.Current.Clock;
}
