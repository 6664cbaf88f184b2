/*
 * Starts routines on this component for callers that need an action run later. Timed actions go to
 * one of two DelayedActions, one for each clock, which list them until they run or are forgotten
 * and can therefore count, pause and restart them. Waits for frames or for a condition are bare
 * routines on no list, so pausing and PendingCount pass them by.
 */
namespace Brindlemoor.Game.Foundation;

/// <summary>Runs delayed actions and routines on an object that outlives scenes.</summary>
public sealed class CoroutineManager : Singleton<CoroutineManager>
{
    /// <summary>
    /// Created on first use, because a field initialiser could not pass this as the host.
    /// </summary>
    private DelayedActions GameTime => field ??= new DelayedActions(this, Wait.Seconds);
    private DelayedActions RealTime => field ??= new DelayedActions(this, Wait.RealSeconds);

    /// <summary>Timed actions that have neither run nor been cancelled, on both clocks.</summary>
    public int PendingCount => GameTime.Count + RealTime.Count;

    public Routine StartCoroutine(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void StopCoroutine(Routine? routine)
    {
        if (routine is null)
            return;

        // The handle does not tell its clock, so both lists are asked; the one without it does
        // nothing. After an unpause the action waits in a new routine that the handle does not
        // denote, so StopRoutine alone would miss it, and leaving the list is what keeps the
        // action from running.
        GameTime.Forget(routine);
        RealTime.Forget(routine);
        StopRoutine(routine);
    }

    [Reserved]
    public void StopAllCoroutines()
    {
        // The lists are emptied too, since entries left behind would still be counted and a later
        // restart would set them going again.
        StopAndForgetWFSCoroutines();
        StopAndForgetWFSRCoroutines();
        StopAllRoutines();
    }

    // "WFS" operations wait on game time, which stands still during a pause; "WFSR" ones on real time.
    public Routine StartWaitForSeconds(Action action, float timeInSeconds) => GameTime.Schedule(action, timeInSeconds);

    [Reserved]
    public void RemoveWFSCoroutine(Routine routine) => GameTime.Forget(routine);

    /// <summary>
    /// An action of 5 seconds that has waited 4 starts over and waits 5 more; paused actions are
    /// set going as well.
    /// </summary>
    public void RestartWFSCoroutines() => GameTime.Restart();

    public void PauseWFSCoroutines() => GameTime.Pause();

    public void UnpauseWFSCoroutines() => GameTime.Unpause();

    public void StopAndForgetWFSCoroutines() => GameTime.Clear();

    public Routine StartWaitForSecondsRealtime(Action action, float timeInSeconds) =>
        RealTime.Schedule(action, timeInSeconds);

    [Reserved]
    public void RemoveWFSRCoroutine(Routine routine) => RealTime.Forget(routine);

    [Reserved]
    public void RestartWFSRCoroutines() => RealTime.Restart();

    [Reserved]
    public void PauseWFSRCoroutines() => RealTime.Pause();

    [Reserved]
    public void UnpauseWFSRCoroutines() => RealTime.Unpause();

    public void StopAndForgetWFSRCoroutines() => RealTime.Clear();

    /// <summary>
    /// No handle comes back, so StopCoroutine cannot call this off.
    /// </summary>
    public void StartWaitForNextFrame(Action action) => StartRoutine(WaitForNextFrameCoroutine(action));

    public void StartWaitForEndOfFrame(Action action) => StartRoutine(WaitForEndOfFrameCoroutine(action));

    /// <summary>With a count below 1 the action never runs.</summary>
    public Routine StartWaitForFrames(int count, Action action) => StartRoutine(WaitForFramesCoroutine(count, action));

    /// <summary>Tests the condition at once and then at the end of every frame.</summary>
    public void StartWaitForCondition(Func<bool> condition, Action action) =>
        StartRoutine(WaitForCondition(condition, action));

    public IEnumerator<Wait> WaitForNextFrameCoroutine(Action action) => WaitForFramesCoroutine(1, action);

    public IEnumerator<Wait> WaitForEndOfFrameCoroutine(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }

    public IEnumerator<Wait> WaitForFramesCoroutine(int count, Action action)
    {
        if (count < 1)
            yield break;

        // A count of 3 yields three times, and the action runs when the routine resumes after the
        // third.
        for (int frame = 0; frame < count; frame++)
            yield return Wait.Frame;
        action();
    }

    public IEnumerator<Wait> WaitForCondition(Func<bool> condition, Action action)
    {
        while (!condition())
            yield return Wait.EndOfFrame;
        action();
    }
}
