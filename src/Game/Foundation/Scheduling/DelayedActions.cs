namespace Brindlemoor.Game.Foundation;

/// <summary>The pending timed actions of one clock.</summary>
internal sealed class DelayedActions(Behaviour host, Func<float, Wait> waitSeconds)
{
    private readonly List<DelayedAction> pending = [];

    public int Count => pending.Count;

    public Routine Schedule(Action action, float seconds)
    {
        var entry = new DelayedAction(action, seconds);
        pending.Add(entry);
        Start(entry);
        return entry.Handle = entry.Running;
    }

    /// <summary>The action will not run, even if its wait goes on.</summary>
    public void Forget(Routine handle)
    {
        for (int i = pending.Count - 1; i >= 0; i--)
            if (pending[i].Handle == handle)
                pending.RemoveAt(i);
    }

    public void Restart()
    {
        Pause();
        Unpause();
    }

    public void Pause()
    {
        foreach (var entry in pending)
        {
            host.StopRoutine(entry.Running);
            entry.Paused = true;
        }
    }

    /// <summary>A resumed action waits its whole delay again.</summary>
    public void Unpause()
    {
        foreach (var entry in pending)
            if (entry.Paused)
                Start(entry);
    }

    public void Clear()
    {
        Pause();
        pending.Clear();
    }

    private void Start(DelayedAction entry)
    {
        entry.Paused = false;
        entry.Running = host.StartRoutine(RunAfterDelay(entry));
    }

    private IEnumerator<Wait> RunAfterDelay(DelayedAction entry)
    {
        yield return waitSeconds(entry.Seconds);
        if (pending.Remove(entry))
            entry.Action();
    }

    private sealed class DelayedAction(Action action, float seconds)
    {
        public Action Action { get; } = action;
        public float Seconds { get; } = seconds;
        public bool Paused { get; set; }

        /// <summary>What the caller was given; it keeps naming the action across pauses and restarts.</summary>
        public Routine? Handle { get; set; }
        public Routine Running { get; set; } = null!;
    }
}
