/*
 * Keeps entries sorted by start and plays those that lie between the time last shown and the new
 * one. The building methods place entries and stretch the duration. Show then turns progress into
 * seconds, and MoveTo seeks the tweens and runs the callbacks on the way, relying on the time and
 * loop kept from the call before.
 */
namespace Brindlemoor.Engine.Timing;

/// <summary>Tweens and callbacks on one time line, which is itself a tween.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Entry> entries = [];
    private float lastStart;
    /// <summary>
    /// Below zero, so that a callback at 0 still counts as passed on the first move.
    /// </summary>
    private float shownTime = -1;
    private int shownLoop;

    internal TweenSequence()
        : base(0, Ease.Linear) { }

    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts together with the one added last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence Insert(float time, Tween tween)
    {
        // A body is moved in the physics step, and so is the sequence that moves one.
        if (tween.Phase == TweenPhase.Physics)
            Phase = TweenPhase.Physics;
        // Makes the runner let go of the tween, so its phase has to be read before this.
        tween.Phase = null;
        lastStart = time;
        return Add(new Entry(time, time + tween.Length, tween, null));
    }

    public TweenSequence AppendInterval(float seconds)
    {
        // A Join after a 2 second tween and a pause starts at 2, along with the pause.
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public TweenSequence InsertCallback(float time, Action callback) => Add(new Entry(time, time, null, callback));

    private protected override void Begin() { }

    private protected override void Show(float progress, int loop, bool withCallbacks)
    {
        var time = Calc.Clamp01(progress) * Duration;
        // Plays the old loop out first, or entries near its end would be skipped by the jump back.
        if (loop != shownLoop && !RunsBackwardsInOddLoops)
        {
            MoveTo(Duration, withCallbacks);
            shownTime = -1;
        }
        shownLoop = loop;
        MoveTo(time, withCallbacks);
    }

    private void MoveTo(float time, bool withCallbacks)
    {
        var from = shownTime;
        shownTime = time;
        var forwards = time >= from;
        for (var i = 0; i < entries.Count && IsActive; i++)
        {
            var entry = entries[forwards ? i : entries.Count - 1 - i];
            // A callback at 1 runs on the move from 0.9 to 1, but not again from 1 to 1.1.
            var passed = forwards ? entry.Start <= time && entry.End > from : entry.Start < from && entry.End >= time;
            if (!passed)
                continue;
            // Going back from 2 to 0.5 over a tween that starts at 1 gives -0.5, held at 0.
            entry.Tween?.Seek(time >= entry.End ? entry.Tween.Length : MathF.Max(0, time - entry.Start), withCallbacks);
            if (withCallbacks && forwards)
                Log.Guard(entry.Callback, Target);
        }
    }

    private TweenSequence Add(Entry entry)
    {
        // Goes behind entries with the same start, so those run in the order they were added.
        entries.Insert(entries.FindLastIndex(each => each.Start <= entry.Start) + 1, entry);
        Duration = MathF.Max(Duration, entry.End);
        return this;
    }

    private sealed record Entry(float Start, float End, Tween? Tween, Action? Callback);
}
