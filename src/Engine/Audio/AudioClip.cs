namespace Brindlemoor.Engine.Audio;

/// <summary>Mono samples in -1..1. They are made when first heard, so a clip that is only timed costs nothing.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Func<float[]>? _makeSamples;
    private readonly Func<short[]>? _makeWords;
    private Lazy<float[]>? _samples;
    private Lazy<short[]>? _words;

    public AudioClip(string name, float seconds, Func<float[]> makeSamples)
    {
        Name = name;
        Length = seconds;
        _makeSamples = makeSamples;
        _samples = new(makeSamples);
    }

    private AudioClip(string name, float seconds, Func<short[]> makeWords)
    {
        Name = name;
        Length = seconds;
        _makeWords = makeWords;
        _words = new(makeWords);
    }

    /// <summary>
    /// A clip kept as 16-bit words, each heard as that over <see cref="short.MaxValue"/>: half the memory of a float
    /// clip, for a long one, such as a song, whose samples were 16-bit already.
    /// </summary>
    public static AudioClip OfWords(string name, float seconds, Func<short[]> makeWords, bool madeInBackground) =>
        new(name, seconds, makeWords) { MadeInBackground = madeInBackground };

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>
    /// May be read from any thread, for instance to have it ready beforehand. Of a clip kept as words, a copy made
    /// each time.
    /// </summary>
    public float[] Samples => _words is { } words ? Widened(words.Value) : _samples!.Value;

    /// <summary>The samples of a clip kept as words, else null.</summary>
    internal short[]? Words => _words?.Value;

    /// <summary>
    /// For a clip too long to make within a frame: until its samples are made, on another thread, it plays as silence
    /// that still moves on.
    /// </summary>
    public bool MadeInBackground { get; init; }

    public bool IsReady => _words?.IsValueCreated ?? _samples!.IsValueCreated;

    private Task? _making;

    /// <summary>Starts making the samples on another thread, once.</summary>
    public void Prepare()
    {
        if (!IsReady)
            _making ??= Task.Run(Make);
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
        if (_makeWords is not null)
            _words = new(_makeWords);
        else
            _samples = new(_makeSamples!);
        _making = null;
        return true;
    }

    private void Make()
    {
        if (_words is { } words)
            _ = words.Value;
        else
            _ = _samples!.Value;
    }

    /// <summary>What a word of a clip kept as words is heard as.</summary>
    internal static float Heard(short word) => word / (float)short.MaxValue;

    private static float[] Widened(short[] words)
    {
        var samples = new float[words.Length];
        for (int i = 0; i < words.Length; i++)
            samples[i] = Heard(words[i]);
        return samples;
    }
}
