namespace Brindlemoor.Engine.Audio;

/// <summary>A loudspeaker for one clip at a time. Pausing, stopping or muting the sound groups does not affect it.</summary>
public sealed class AudioSource : Behaviour
{
    private Voice? _voice;
    private float _startTime;

    public AudioClip? Clip { get; set; }

    /// <summary>When set, played instead of the clip: samples that another thread is making.</summary>
    public SampleQueue? Stream { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether it is heard from its object's position.</summary>
    public bool Spatial { get; set; }

    /// <summary>Metres within which a spatial source is at full volume.</summary>
    public float NearDistance { get; set; } = Voice.DefaultNearDistance;

    /// <summary>The bus whose volume it obeys, if any.</summary>
    public string? Bus { get; set; }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            _voice?.Loops = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Calc.Clamp01(value);
            _voice?.Volume = field;
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = value;
            _voice?.Pitch = value;
        }
    } = 1;

    public bool IsPlaying => _voice is { IsPlaying: true, IsPaused: false };

    /// <summary>Seconds into the clip. Set while stopped, it is where the next <see cref="Play"/> starts.</summary>
    public float Time
    {
        get => _voice is { IsPlaying: true } ? _voice.Time : _startTime;
        set
        {
            if (_voice is { IsPlaying: true })
                _voice.Time = value;
            else
                _startTime = value;
        }
    }

    public void Play(float delay = 0)
    {
        _voice?.Stop();
        _voice =
            Stream is not null ? Start(new Voice(Stream) { Loops = Loop, Delay = delay }, Volume)
            : Clip is null ? null
            : Start(
                new Voice(Clip)
                {
                    Loops = Loop,
                    Delay = delay,
                    Time = _startTime,
                },
                Volume
            );
        _startTime = 0;
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null)
            Start(new Voice(clip), Volume * volume);
    }

    public void Stop()
    {
        _voice?.Stop();
        _startTime = 0;
    }

    public void Pause() => _voice?.IsPaused = true;

    public void Resume() => _voice?.IsPaused = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private Voice? Start(Voice voice, float volume)
    {
        if (!IsActiveAndEnabled)
            return null;
        var mixer = World.Current.Get<Mixer>();
        voice.Bus = Bus is null ? null : mixer.Bus(Bus);
        voice.Volume = volume;
        voice.Pitch = Pitch;
        voice.Owner = Transform;
        voice.FollowsOwner = Spatial;
        voice.Position = Spatial ? Transform.Position : null;
        voice.NearDistance = NearDistance;
        mixer.Add(voice);
        return voice;
    }
}
