namespace Brindlemoor.Engine.Audio;

/// <summary>Mono samples in -1..1. They are made when first heard, so a clip that is only timed costs nothing.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Func<float[]> _makeSamples;
    private Lazy<float[]> _samples;

    public AudioClip(string name, float seconds, Func<float[]> makeSamples)
    {
        Name = name;
        Length = seconds;
        _makeSamples = makeSamples;
        _samples = new(makeSamples);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>May be read from any thread, for instance to have it ready beforehand.</summary>
    public float[] Samples => _samples.Value;

    /// <summary>
    /// For a clip too long to make within a frame: until its samples are made, on another thread, it plays as silence
    /// that still moves on.
    /// </summary>
    public bool MadeInBackground { get; init; }

    public bool IsReady => _samples.IsValueCreated;

    private Task? _making;

    /// <summary>Starts making the samples on another thread, once.</summary>
    public void Prepare()
    {
        if (!IsReady)
            _making ??= Task.Run(() => _ = _samples.Value);
    }

    /// <summary>
    /// For a clip made in the background: forgets its samples, which are made again, in the background, by the next
    /// <see cref="Prepare"/>. Only the mixer calls it, under its lock, once no voice of the clip is heard.
    /// </summary>
    /// <returns>Whether there were samples to forget.</returns>
    internal bool LetGoOfSamples()
    {
        if (!MadeInBackground || !IsReady)
            return false;
        (_samples, _making) = (new(_makeSamples), null);
        return true;
    }
}
