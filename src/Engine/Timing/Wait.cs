namespace Brindlemoor.Engine.Timing;

public enum WaitKind
{
    Frame,
    EndOfFrame,
    PhysicsStep,
    Seconds,
    RealSeconds,
    Condition,
    Nested,
}

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>Until after the next frame's updates.</summary>
    public static Wait Frame => default;

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    public WaitKind Kind { get; }

    public float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Scaled seconds; even none at all waits for the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asked at once, and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs the steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>Until that routine has ended or been stopped.</summary>
    public static Wait For(Routine? routine) => Until(() => routine is not { IsRunning: true });

    public static Wait For(Tween? tween) => Until(() => tween is not { IsActive: true });
}
