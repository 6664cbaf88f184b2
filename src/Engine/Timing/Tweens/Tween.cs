namespace Brindlemoor.Engine.Timing;

public enum LoopKind
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

internal enum TweenPhase
{
    Physics,
    Frame,
    Late,
}

/// <summary>
/// A change spread over time. It reads its starting value at its first update, eases out unless told otherwise, and
/// ends without completing when its target is destroyed. Of two that change one value, the newer wins.
/// </summary>
[NotCloned]
public abstract partial class Tween
{
    public const int Forever = -1;

    private Ease ease;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private LoopKind loopKind;
    private bool unscaled;
    private float elapsed;
    private bool begun;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private Action? killed;

    private protected Tween(float duration, Ease ease)
    {
        (Duration, this.ease) = (MathF.Max(0, duration), ease);
        World.Current.Get<TweenRunner>().Add(this);
    }

    /// <summary>Of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal object? Target { get; private set; }

    /// <summary>None once a sequence drives it.</summary>
    internal TweenPhase? Phase { get; set; } = TweenPhase.Frame;

    internal float Length => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    public Tween Eased(Ease shape) => With(() => (ease, curve) = (shape, null));

    public Tween Eased(Curve shape) => With(() => curve = shape);

    public Tween Delayed(float seconds) => With(() => delay = seconds);

    public Tween Looped(int count, LoopKind kind = LoopKind.Restart) =>
        With(() => (loops, loopKind) = (count < 0 ? Forever : Math.Max(1, count), kind));

    public Tween Unscaled(bool realTime = true) => With(() => unscaled = realTime);

    public Tween OnPhysicsStep() => With(() => Phase = TweenPhase.Physics);

    public Tween Late() => With(() => Phase = TweenPhase.Late);

    public Tween Targeting(object target) => With(() => Target = target);

    public Tween OnStart(Action? callback) => With(() => started = callback);

    public Tween OnUpdate(Action? callback) => With(() => updated = callback);

    public Tween OnComplete(Action? callback) => With(() => completed = callback);

    /// <summary>Called however the tween ends, after the completion callback if there is one.</summary>
    public Tween OnKill(Action? callback) => With(() => killed = callback);

    public void Kill()
    {
        if (!IsActive)
            return;
        IsActive = false;
        Log.Guard(killed, Target);
    }

    /// <summary>Jumps to the end. An endless tween has none, and is killed.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (IsActive && loops != Forever && !IsOrphan)
            Seek(Length, withCallbacks);
        Kill();
    }

    internal void Advance(FrameClock clock)
    {
        if (IsOrphan)
        {
            Kill();
            return;
        }

        var delta = unscaled && !clock.InPhysicsStep ? clock.UnscaledDelta : Time.Delta;
        if (delta > 0 || Length == 0)
            Seek(elapsed += delta, withCallbacks: true);
    }

    /// <summary>Shows the state at that time since the tween was made.</summary>
    internal void Seek(float time, bool withCallbacks)
    {
        if (time < delay || IsOrphan)
            return;
        if (!begun)
        {
            begun = true;
            Begin();
            Log.Guard(withCallbacks ? started : null, Target);
        }

        var isOver = time >= Length || Duration == 0;
        var turns = isOver ? Math.Max(loops, 1) : (time - delay) / Duration;
        var loop = isOver ? (int)turns - 1 : (int)turns;
        var progress = loopKind == LoopKind.Yoyo && loop % 2 == 1 ? 1 - (turns - loop) : turns - loop;
        var eased = curve?.Evaluate(progress * curve.Duration) ?? ease.Apply(progress);
        Show(loopKind == LoopKind.Incremental ? eased + loop : eased, loop, withCallbacks);
        Log.Guard(withCallbacks ? updated : null, Target);

        if (!isOver || !IsActive)
            return;
        IsActive = false;
        Log.Guard(withCallbacks ? completed : null, Target);
        Log.Guard(killed, Target);
    }

    private protected abstract void Begin();

    private protected abstract void Show(float progress, int loop, bool withCallbacks);

    private protected bool RunsBackwardsInOddLoops => loopKind == LoopKind.Yoyo;

    private bool IsOrphan => Target is not null && !Target.Exists();

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
