namespace Brindlemoor.Engine.Animation;

/// <summary>Plays one clip at a time, fading from one to the next on request or when a rule's condition holds.</summary>
[RunOrder(-500)]
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> triggers = [];
    private Playback current;
    private Playback next;
    private float fadeSeconds;
    private float faded;

    public List<AnimationClip> Clips { get; set; } = [];

    /// <summary>Tried in order every frame.</summary>
    public List<Rule> Rules { get; set; } = [];

    /// <summary>The clip that plays when the animator is first enabled.</summary>
    public string? FirstClip { get; set; }

    public float Speed { get; set; } = 1;

    public bool UsesRealTime { get; set; }

    /// <summary>The name of the clip that plays, or fades out; empty when there is none.</summary>
    public string Current => current.Clip?.Name ?? "";

    /// <summary>The name of the clip that fades in; empty outside a fade.</summary>
    public string Next => next.Clip?.Name ?? "";

    public bool InTransition => next.Clip is not null;

    /// <summary>Lengths of the current clip that have been played; it goes on counting past 1.</summary>
    public float NormalizedTime => current.Time;

    public AnimationClip? FindClip(string name) => Clips.Find(clip => clip.Name == name);

    /// <summary>Without a time, a clip that is already playing goes on. An unknown name is ignored.</summary>
    public void Play(string name, float? normalizedTime = null)
    {
        if (FindClip(name) is not { } clip)
            return;
        (current, next) = (new Playback(clip, normalizedTime ?? (current.Clip == clip ? current.Time : 0)), default);
        Show(current, 1);
    }

    /// <summary>The fade takes that share of the new clip's length.</summary>
    public void CrossFade(string name, float normalizedDuration)
    {
        if (FindClip(name) is { } clip && next.Clip != clip && (current.Clip != clip || InTransition))
            (next, fadeSeconds, faded) = (new Playback(clip, 0), normalizedDuration * clip.Length, 0);
    }

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    protected override void OnEnable()
    {
        if (current.Clip is null && FirstClip is not null)
            Play(FirstClip);
    }

    protected override void OnLateUpdate()
    {
        FollowRules();
        var seconds = Speed * (UsesRealTime ? Time.UnscaledDelta : Time.Delta);

        // A clip that has ended leaves its transforms alone.
        if (current is { Clip.Loops: true } or { Time: < 1 } || InTransition)
            Show(current = current.After(seconds), 1);
        else
            current = current.After(seconds);

        if (InTransition)
        {
            faded += seconds;
            Show(next = next.After(seconds), faded >= fadeSeconds ? 1 : faded / fadeSeconds);
            if (faded >= fadeSeconds)
                (current, next) = (next, default);
        }
        else if (current is { Time: >= 1, Clip.Next: { } following })
            Play(following, 0);
    }

    private void FollowRules()
    {
        foreach (var rule in Rules)
        {
            if (rule.Value is null && triggers.Remove(rule.Parameter))
                Play(rule.Clip, 0);
            else if (rule.Value == GetFloat(rule.Parameter) && Current != rule.Clip)
                Play(rule.Clip);
        }
    }

    private void Show(Playback playback, float weight)
    {
        if (playback.Clip is { } clip)
            clip.Sample(Transform, clip.Loops ? Calc.Repeat(playback.Time, 1) : playback.Time, weight);
    }

    /// <summary>Plays the clip while the parameter has the value or, without a value, when that trigger is set.</summary>
    [Shared]
    public sealed record Rule(string Clip, string Parameter, float? Value = null);

    private readonly record struct Playback(AnimationClip? Clip, float Time)
    {
        public Playback After(float seconds) =>
            this with
            {
                Time = Clip is { Length: > 0 } ? Time + seconds / Clip.Length : 1,
            };
    }
}
