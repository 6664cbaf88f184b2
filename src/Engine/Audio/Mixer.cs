namespace Brindlemoor.Engine.Audio;

/// <summary>
/// The voices of a world and their sum. A host with a speaker calls <see cref="Fill"/> from the thread that feeds it,
/// so that a slow frame never starves the speaker; without one the voices run on the frame clock and no sample is
/// ever made.
/// </summary>
/// <remarks>
/// The voices, and all that decides their gain, belong to the game thread. Under <see cref="_sync"/> the game publishes
/// them to <see cref="_mixing"/> at the end of each frame and whenever a sound starts, stops or pauses by name, and the
/// feeding thread mixes only what was published.
/// </remarks>
public sealed partial class Mixer : WorldSystem
{
    public const int SampleRate = AudioClip.SampleRate;
    private const int MaxVoices = 48;

    /// <summary>Seconds without a call of <see cref="Fill"/> after which the speaker counts as gone.</summary>
    private const float OutputTimeout = 0.5f;

    /// <summary>Sums above this level are bent towards 1 instead of being clipped.</summary>
    private const float LimiterKnee = 0.8f;

    /// <summary>The share of its volume that the far ear loses when a sound is straight to one side.</summary>
    private const float PanDepth = 0.7f;

    /// <summary>
    /// Seconds that a clip made in the background keeps its samples once none of its voices is heard: longer than a
    /// fade between the menu's music and the radio, or the moment of silence as a day begins.
    /// </summary>
    internal const float UnheardSecondsKept = 2;

    private readonly List<Voice> _voices = [];

    /// <summary>Guarded by <see cref="_sync"/>: clips made in the background that hold samples nobody hears, and for how long.</summary>
    private readonly Dictionary<AudioClip, float> _unheardFor = [];
    private readonly List<AudioClip> _music = [];
    private readonly Lock _sync = new();

    /// <summary>Guarded by <see cref="_sync"/>: the voices as last published.</summary>
    private readonly List<Voice> _mixing = [];

    /// <summary>Guarded by <see cref="_sync"/>: the frame time since the end of the last frame in which there was a fill.</summary>
    private float _sinceFill = OutputTimeout;

    /// <summary>
    /// Guarded by <see cref="_sync"/>: whether the speaker has asked since the last frame ended. A slow frame is no
    /// silence when the speaker asked all through it.
    /// </summary>
    private bool _filledThisFrame;

    /// <summary>Whether a speaker has asked for samples of late, read without the lock.</summary>
    private volatile bool _heard;

    internal float MasterVolume { get; set; } = 1;

    /// <summary>The enabled listeners; the last one hears.</summary>
    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>Overwrites the buffer with the next samples, left and right interleaved. Any thread may call it.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (_sync)
        {
            _filledThisFrame = true;
            _heard = true;
            foreach (var voice in _mixing)
                voice.MixInto(stereo);
        }
        foreach (ref float sample in stereo)
            sample = Limit(sample);
    }

    protected internal override void EndFrame()
    {
        float seconds = Time.UnscaledDelta;
        lock (_sync)
        {
            _sinceFill = _filledThisFrame ? 0 : _sinceFill + seconds;
            _filledThisFrame = false;
            _heard = _sinceFill < OutputTimeout;
            foreach (var voice in _mixing)
            {
                if (!_heard)
                    voice.Skip(seconds);
                voice.TakeMixed();
            }
            foreach (var voice in _voices)
                voice.Update(seconds);
            _voices.RemoveAll(static voice => !voice.IsPlaying && voice.IsSilent);
            PublishLocked();
            KeepOnlyHeardMusic(seconds);
        }
    }

    /// <summary>
    /// Under <see cref="_sync"/>: a long clip made in the background, such as a song, keeps its samples only while a
    /// voice of it is heard, or for <see cref="UnheardSecondsKept"/> after. A song that went quiet or ended would
    /// otherwise be held for good, and every song of the radio heard once would add to it. A voice that is to be heard
    /// again has them made once more; until they are ready it moves on in silence, as at its first start.
    /// </summary>
    private void KeepOnlyHeardMusic(float seconds)
    {
        foreach (var voice in _voices)
        {
            if (voice.Clip.MadeInBackground)
                _unheardFor.TryAdd(voice.Clip, 0);
        }
        _music.Clear();
        _music.AddRange(_unheardFor.Keys);
        foreach (var clip in _music)
        {
            if (IsHeard(clip))
            {
                _unheardFor[clip] = 0;
                clip.Prepare();
            }
            else if ((_unheardFor[clip] += seconds) >= UnheardSecondsKept)
            {
                clip.LetGoOfSamples();
                _unheardFor.Remove(clip);
            }
        }
    }

    private bool IsHeard(AudioClip clip)
    {
        foreach (var voice in _voices)
        {
            if (voice.Clip == clip && voice.IsAudible)
                return true;
        }
        return false;
    }

    /// <summary>Starts a voice at once, without waiting for the end of the frame.</summary>
    internal void Add(Voice voice)
    {
        // A clip is made where it is first heard; the feeding thread must not spend its time on that.
        if (_heard && !voice.Clip.MadeInBackground)
            _ = voice.Clip.Samples;
        _voices.Add(voice);
        lock (_sync)
        {
            voice.Publish(GainOf(voice));
            _mixing.Add(voice);
        }
    }

    /// <summary>Hands every voice's present state to the mixing side at once.</summary>
    internal void Publish()
    {
        lock (_sync)
            PublishLocked();
    }

    private void PublishLocked()
    {
        _mixing.Clear();
        foreach (var voice in _voices)
        {
            voice.Publish(GainOf(voice));
            _mixing.Add(voice);
        }
    }

    private Vector2 GainOf(Voice voice)
    {
        float gain = voice.Bus?.Gain ?? 1;
        if (voice.Group is { } group)
            gain *= MasterVolume * group.Volume * group.Definition.Volume;
        if (voice.Position is not { } position || Listeners.Count == 0)
            return new(gain);

        var ears = Listeners[^1].Transform;
        var offset = position - ears.Position;
        float distance = offset.Length();
        float pan = PanDepth * Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 0.5f);
        gain *= voice.NearDistance / MathF.Max(distance, voice.NearDistance);
        return new Vector2(1 - MathF.Max(pan, 0), 1 + MathF.Min(pan, 0)) * gain;
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * excess / (excess + Headroom), sample);
    }
}
