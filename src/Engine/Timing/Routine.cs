/*
 * Runs an iterator piece by piece, from one yielded wait to the next. The first Resume comes
 * without a phase and runs up to the first wait; later ones carry a phase, and IsDue decides from
 * the stored wait whether to go on. Nested iterators lie on a stack, and the one below goes on
 * only when the one above has run out.
 */
namespace Brindlemoor.Engine.Timing;

internal enum RoutinePhase
{
    Physics,
    Frame,
    EndOfFrame,
}

/// <summary>Work that spans frames. An exception is logged and ends this routine only.</summary>
[NotCloned]
public sealed class Routine
{
    private readonly Behaviour owner;
    private readonly Stack<IEnumerator<Wait>> stack = new();
    private Wait wait;
    private int waitFrame;
    private double waitEnd;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        stack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Abandons the steps where they stand; their <c>finally</c> blocks do not run.</summary>
    public void Stop()
    {
        IsRunning = false;
        owner.Forget(this);
    }

    /// <summary>Goes on if the wait is over; without a phase, goes on regardless.</summary>
    internal void Resume(FrameClock clock, RoutinePhase? phase)
    {
        try
        {
            if (phase is null || IsDue(clock, phase.Value))
                RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner);
            Stop();
        }
    }

    /// <summary>
    /// The order of the arms matters: the first two kinds answer to their own phase, then the third
    /// arm turns away the rest outside the Frame phase and in the frame where the wait began. So
    /// even a wait of zero seconds lasts until the next frame.
    /// </summary>
    private bool IsDue(FrameClock clock, RoutinePhase phase) =>
        wait.Kind switch
        {
            WaitKind.PhysicsStep => phase == RoutinePhase.Physics,
            WaitKind.EndOfFrame => phase == RoutinePhase.EndOfFrame,
            _ when phase != RoutinePhase.Frame || clock.Frame == waitFrame => false,
            WaitKind.Seconds => clock.Now >= waitEnd,
            WaitKind.RealSeconds => clock.UnscaledNow >= waitEnd,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => true,
        };

    private void RunToNextWait(FrameClock clock)
    {
        while (IsRunning)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                if (stack.Count == 0)
                    Stop();
                continue;
            }

            wait = steps.Current;
            // A nested iterator starts within this same call, and a condition that already holds
            // costs no frame.
            if (wait.Subject is IEnumerator<Wait> nested)
                stack.Push(nested);
            else if (wait.Subject is not Func<bool> condition || !condition())
                break;
        }
        waitFrame = clock.Frame;
        waitEnd = wait.Duration + (wait.Kind == WaitKind.RealSeconds ? clock.UnscaledNow : clock.Now);
    }
}
