namespace Brindlemoor.Engine.Audio;

/// <summary>
/// The voices of a world and their sum. A host with a speaker calls <see cref="Fill"/> on the main thread; without
/// one the voices run on the frame clock and no sample is ever made.
/// </summary>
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

    private readonly List<Voice> _voices = [];
    private float _sinceFill = OutputTimeout;

    internal float MasterVolume { get; set; } = 1;

    /// <summary>The enabled listeners; the last one hears.</summary>
    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>Overwrites the buffer with the next samples, left and right interleaved.</summary>
    public void Fill(Span<float> stereo)
    {
        _sinceFill = 0;
        stereo.Clear();
        foreach (var voice in _voices)
            voice.MixInto(stereo, GainOf(voice));
        foreach (ref float sample in stereo)
            sample = Limit(sample);
    }

    protected internal override void EndFrame()
    {
        float seconds = Time.UnscaledDelta;
        _sinceFill += seconds;
        foreach (var voice in _voices)
        {
            if (_sinceFill >= OutputTimeout)
                voice.Skip(seconds);
            voice.Update(seconds);
        }
        _voices.RemoveAll(voice => !voice.IsPlaying && voice.IsSilent);
    }

    internal void Add(Voice voice) => _voices.Add(voice);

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
