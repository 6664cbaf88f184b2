/*
 * Plays clips on all of an object's animators together, building each clip name from a kind and a
 * number, as "walk0". Calls by kind and number look the name up in the animations lists through
 * Listed before they act, while the overloads that take a string skip that check. Each update
 * swaps idle and walk clips to follow the player's motion, not the object's own, and now and then
 * varies the idle. The lists must be filled before OnCreate if the start clip is to play.
 */
namespace Brindlemoor.Game.Interaction;

/// <summary>Plays an object's clips by kind and number; a clip that is not listed is ignored.</summary>
public sealed class MovableAnimationController : Behaviour
{
    public const float CROSS_FADE_DEFAULT_TIME = 0.1f;
    /// <summary>
    /// A wait lets go past this share of the clip: a 2-second clip ends its wait after about 1.8
    /// seconds.
    /// </summary>
    private const float FinishedFraction = 0.9f;

    public Animator[] animators = [];

    /// <summary>Indexed by <see cref="MovableAnimationType"/>.</summary>
    public AnimationsHolder[] animations = [];

    /// <summary>Seconds between two chances of an idle variation.</summary>
    public float idleMinTime = 4,
        idleMaxTime = 9;
    public bool playInsteadCrossFade;
    /// <summary>
    /// While this is off, crossFadeCustomTime has no effect.
    /// </summary>
    public bool useCrossCustomTime;
    public float crossFadeCustomTime = CROSS_FADE_DEFAULT_TIME;
    public bool startAnimationEnabled = true;
    public MovableAnimationType startAnimation = MovableAnimationType.DROP;
    public int startAnimationNum;

    private float idleTimer;
    private float elapsedTime;

    /// <summary>
    /// A clip being faded in counts as well as the current one. The names are spelled out here, so
    /// they must keep in step with GetAnimationName.
    /// </summary>
    public bool IsIdle => Shows("idle0") || Shows("idle1");
    public bool IsWalk => Shows("walk0");

    /// <summary>Lists clips by their names, each under the kind that its name begins with.</summary>
    public void ListClips(params string[] names) =>
        animations = [
            .. Enum.GetValues<MovableAnimationType>()
                .Select(type => new AnimationsHolder([
                    .. names.Where(name => name.StartsWith(GetAnimationName(type))),
                ])),
        ];

    protected override void OnCreate()
    {
        // Fraction 1 is the end of the clip, so the object takes its final pose instead of playing
        // the clip through.
        if (startAnimationEnabled)
            Play(startAnimation, startAnimationNum, 1);
    }

    /// <summary>
    /// Infinity exceeds every drawn wait, so the first roll for a variation comes at once after
    /// enabling.
    /// </summary>
    protected override void OnEnable() => elapsedTime = float.PositiveInfinity;

    protected override void OnStart() => idleTimer = Rng.Range(idleMinTime, idleMaxTime);

    protected override void OnUpdate()
    {
        if (animators.Length == 0)
            return;
        VaryIdle();
        var walking = Player.Me.Exists() && Player.Me.IsMoving;
        if (walking && IsIdle)
            CrossFade(MovableAnimationType.WALK, 0);
        else if (!walking && IsWalk)
            CrossFade(MovableAnimationType.IDLE, 0);
    }

    private void VaryIdle()
    {
        elapsedTime += Time.Delta;
        if (elapsedTime < idleTimer)
            return;
        idleTimer = Rng.Range(idleMinTime, idleMaxTime);
        elapsedTime = 0;
        // The timer has already restarted, so a failed roll costs a whole new wait. Waits of 4 to
        // 9 seconds average 6.5, which at even odds gives a variation about every 13 seconds of
        // "idle0".
        if (Transform.Parent.Exists() && IsPlaying(MovableAnimationType.IDLE, 0) && Rng.Value < 0.5f)
            CrossFade(MovableAnimationType.IDLE, 1);
    }

    public bool Contains(MovableAnimationType type, int number) => Listed(type, number) is not null;

    public bool IsPlaying(MovableAnimationType type, int number) => Listed(type, number) is { } clip && Shows(clip);

    /// <summary>Plays a clip from a fraction of its length.</summary>
    public void Play(MovableAnimationType type, int number, float time = 0)
    {
        if (Listed(type, number) is { } clip)
            foreach (var animator in animators)
                animator.Play(clip, time);
    }

    public void CrossFade(MovableAnimationType type, int number)
    {
        if (Listed(type, number) is { } clip)
            CrossFade(clip);
    }

    public void CrossFade(string clip)
    {
        foreach (var animator in animators)
        {
            // Only a settled animator showing another clip gets a fade. In mid-transition, or with
            // this clip already current, the clip starts again from its beginning.
            if (playInsteadCrossFade || animator.InTransition || animator.Current == clip)
                animator.Play(clip, 0);
            else
                animator.CrossFade(clip, useCrossCustomTime ? crossFadeCustomTime : CROSS_FADE_DEFAULT_TIME);
        }
    }

    public float GetLength(MovableAnimationType type, int number) =>
        Listed(type, number) is { } clip ? GetLength(clip) : 0;

    /// <summary>
    /// The longest match counts, and an animator without the clip adds 0. DefaultIfEmpty keeps Max
    /// from throwing when there are no animators.
    /// </summary>
    public float GetLength(string clip) =>
        animators.Select(animator => animator.FindClip(clip)?.Length ?? 0).DefaultIfEmpty().Max();

    public void Pause() => SetSpeed(0);

    /// <summary>
    /// Returns to speed 1, whatever the speed was before the pause.
    /// </summary>
    public void Resume() => SetSpeed(1);

    public void SetParameter<T>(string name, T value)
    {
        foreach (var animator in animators)
        {
            // The value's runtime type picks the setter; other types, such as double, are dropped
            // silently.
            if (value is bool flag)
                animator.SetBool(name, flag);
            else if (value is int whole)
                animator.SetInt(name, whole);
            else if (value is float number)
                animator.SetFloat(name, number);
        }
    }

    public IEnumerator<Wait> WaitForAnimationEnd(MovableAnimationType type, int number)
    {
        // Gives a clip requested just before this call a frame to show up, or the loop could end
        // at once.
        yield return Wait.Frame;
        var clip = Listed(type, number);
        // An unlisted or replaced clip also ends the wait. With several animators, the first to
        // pass the fraction ends it for all.
        while (
            clip is not null
            && Shows(clip)
            && !animators.Any(a => a.Current == clip && a.NormalizedTime > FinishedFraction)
        )
            yield return Wait.Frame;
    }

    public static string GetAnimationName(MovableAnimationType type) =>
        type switch
        {
            MovableAnimationType.SLEEP => "sleep",
            MovableAnimationType.IDLE => "idle",
            MovableAnimationType.WALK => "walk",
            MovableAnimationType.RUN => "run",
            MovableAnimationType.ACTION => "action",
            MovableAnimationType.PICK => "pick",
            MovableAnimationType.DROP => "drop",
            _ => "",
        };

    private string? Listed(MovableAnimationType type, int number)
    {
        // The cast turns a negative kind into a huge number, so one comparison rejects both ends
        // of the range.
        if ((uint)type >= animations.Length || animations[(int)type].anims is not { Count: > 0 } listed)
            return null;
        var clip = GetAnimationName(type) + number;
        return listed.Contains(clip) ? clip : null;
    }

    private bool Shows(string clip)
    {
        foreach (var animator in animators)
            if (animator.Current == clip || animator.Next == clip)
                return true;
        return false;
    }

    private void SetSpeed(float speed)
    {
        foreach (var animator in animators)
            animator.Speed = speed;
    }
}
