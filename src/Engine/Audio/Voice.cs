namespace Brindlemoor.Engine.Audio;

/// <summary>
/// One playing of a clip. The handle stays harmless after the sound has ended.
/// </summary>
/// <remarks>
/// Its properties belong to the game thread. The mixer hands them to the thread that makes the samples only under its
/// lock, once a frame and whenever a voice starts (<see cref="Publish"/>), and takes back what that thread found out
/// (<see cref="TakeMixed"/>); the fields in <c>Voice.Mixing.cs</c> belong to that thread.
/// </remarks>
public sealed partial class Voice
{
    internal const float DefaultNearDistance = 1.5f;
    internal const float DefaultFadeOut = 0.4f;

    private float _fadeTarget;
    private float _fadeRate;
    private bool _stopsAfterFade;

    /// <summary>Samples into the clip as last heard, and where the next publication moves the cursor, if anywhere.</summary>
    private double _heardCursor;
    private double? _seekTo;
    private bool _silentWhenLastMixed = true;

    private static readonly AudioClip Streamed = new("stream", 0, () => []);

    internal Voice(AudioClip clip)
    {
        Clip = clip;
        if (clip.MadeInBackground)
            clip.Prepare();
    }

    internal Voice(SampleQueue queue)
        : this(Streamed) => Queue = queue;

    public AudioClip Clip { get; }

    /// <summary>Where the samples come from instead of the clip, for a voice that plays what is being decoded.</summary>
    internal SampleQueue? Queue { get; }

    /// <summary>True from the request, through any delay or pause, until the sound ends or is stopped.</summary>
    public bool IsPlaying { get; private set; } = true;
    public bool IsPaused { get; internal set; }
    public bool Loops { get; internal set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Seconds into the clip, as of the last frame.</summary>
    public float Time
    {
        get =>
            Queue is null
                ? (float)((_seekTo ?? _heardCursor) / AudioClip.SampleRate)
                : (float)Queue.Taken / AudioClip.SampleRate;
        set => _seekTo = Calc.Clamp(value, 0, Clip.Length) * (double)AudioClip.SampleRate;
    }

    /// <summary>Null for the voice of an <see cref="AudioSource"/>.</summary>
    internal GroupState? Group { get; init; }
    internal SoundBus? Bus { get; set; }
    internal Transform? Owner { get; set; }
    internal bool FollowsOwner { get; set; }

    /// <summary>Null when the sound is heard from nowhere in particular.</summary>
    internal Vector3? Position { get; set; }
    internal float NearDistance { get; set; } = DefaultNearDistance;
    internal float Delay { get; set; }
    internal bool IsFadingOut => _stopsAfterFade;

    /// <summary>A stopped voice is kept until its last few milliseconds have been mixed.</summary>
    internal bool IsSilent => _silentWhenLastMixed;

    private bool Advances => IsPlaying && !IsPaused && Delay <= 0;

    /// <summary>Also calls off a fade-out that is under way.</summary>
    public void FadeTo(float volume, float seconds)
    {
        _fadeTarget = volume;
        _fadeRate = MathF.Max(MathF.Abs(volume - Volume), 1e-3f) / MathF.Max(seconds, 1e-3f);
        _stopsAfterFade = false;
    }

    /// <summary>Fades to silence, then stops.</summary>
    public void FadeOut(float seconds = DefaultFadeOut)
    {
        FadeTo(0, seconds);
        _stopsAfterFade = true;
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Runs the frame's share of delay, fade and following.</summary>
    internal void Update(float seconds)
    {
        if (Owner is not null && Loops && !(Owner.Exists() && Owner.SceneObject.ActiveInHierarchy))
            Stop();
        if (!IsPlaying || IsPaused)
            return;
        if (FollowsOwner && Owner.Exists())
            Position = Owner.Position;
        Delay = MathF.Max(Delay - seconds, 0);
        if (_fadeRate <= 0)
            return;

        Volume = Calc.MoveTowards(Volume, _fadeTarget, _fadeRate * seconds);
        if (Volume != _fadeTarget)
            return;
        _fadeRate = 0;
        if (_stopsAfterFade)
            Stop();
    }

    /// <summary>Under the mixer's lock: hands the game's wishes to the mixing side.</summary>
    /// <param name="gain">Left and right, from the buses, the group and the place, without the voice's own volume.</param>
    internal void Publish(Vector2 gain)
    {
        if (_seekTo is { } cursor)
        {
            (_cursor, _heardCursor, _seekTo) = (cursor, cursor, null);
            _ended = false;
        }
        _mixAdvances = Advances;
        _mixTarget = Advances ? gain * Calc.Clamp01(Volume) : Vector2.Zero;
        _mixStep = MathF.Max(Pitch, 0);
        _mixLoops = Loops;
    }

    /// <summary>Under the mixer's lock: learns how far the samples have got and whether the sound has run out.</summary>
    internal void TakeMixed()
    {
        _heardCursor = _cursor;
        _silentWhenLastMixed = _gain == Vector2.Zero;
        if (_ended)
            Stop();
    }
}
