namespace Brindlemoor.Content.Kit;

/// <summary>
/// Immutable mono sound under construction. Sources are shaped, filtered and added:
/// <c>Wave.Hiss(0.2f).BandPass(900).Decay(0.03f) + Wave.Bell(440, 0.3f) * 0.5f</c>. Times are in seconds.
/// </summary>
public sealed partial class Wave(float[] samples)
{
    private const int Rate = AudioClip.SampleRate;

    public ReadOnlySpan<float> Samples => samples;
    public float Seconds => (float)samples.Length / Rate;
    public float Peak => samples.Max(MathF.Abs);

    public static Wave operator +(Wave first, Wave second) => Mix(first, second);

    public static Wave operator *(Wave wave, float gain) => wave.Shaped(_ => gain);

    public static Wave Mix(params IReadOnlyList<Wave> waves)
    {
        var sum = new float[waves.Max(wave => wave.Samples.Length)];
        foreach (var wave in waves)
            wave.AddTo(sum, 0, 1);
        return new(sum);
    }

    /// <summary>Multiplies by a gain that depends on time.</summary>
    public Wave Shaped(Func<float, float> gainAt) =>
        Generate(samples.Length, i => samples[i] * gainAt((float)i / Rate));

    /// <summary>Starts at once and falls to a third in every <paramref name="seconds"/>.</summary>
    public Wave Decay(float seconds, float attack = 0.001f) =>
        Shaped(t => MathF.Exp(-t / seconds) * MathF.Min(t / attack, 1));

    public Wave Faded(float fadeIn, float fadeOut) =>
        Shaped(t => Noise.Step(0, fadeIn, t) * Noise.Step(Seconds, Seconds - fadeOut, t));

    /// <summary>Wanders in loudness by <paramref name="depth"/> (0..1), about <paramref name="perSecond"/> times a second.</summary>
    public Wave Wavering(float perSecond, float depth, int seed = 0) =>
        Shaped(t => 1 - depth * Noise.Soft(t * perSecond / 4096, 0, 4096, 1, seed));

    public Wave Delayed(float seconds) => new([.. new float[Count(seconds)], .. samples]);

    /// <summary>Cuts or pads to an exact length.</summary>
    public Wave Lasting(float seconds) => Generate(Count(seconds), i => i < samples.Length ? samples[i] : 0);

    /// <summary>Plays through as often as it takes to fill <paramref name="seconds"/>.</summary>
    public Wave Repeated(float seconds) => Generate(Count(seconds), i => samples[i % samples.Length]);

    public Wave Normalised(float peak = 1) => this * (peak / MathF.Max(Peak, 1e-9f));

    /// <summary>
    /// Keeps the first <paramref name="seconds"/> and blends what follows into the start, so that it repeats
    /// seamlessly. The blend keeps the loudness steady: as much as the two stretches are alike (a steady tone), it
    /// adds their amplitudes; as much as they differ (noise), their powers.
    /// </summary>
    public Wave Looped(float seconds)
    {
        int length = Count(seconds);
        int overlap = Math.Min(samples.Length - length, length);
        float likeness = Likeness(overlap, length);
        return Generate(
            length,
            i =>
            {
                if (i >= overlap)
                    return samples[i];
                float rising = MathF.Sin(MathF.PI / 2 * i / overlap);
                float falling = MathF.Sqrt(rising * rising * (likeness * likeness - 1) + 1) - rising * likeness;
                return samples[i] * rising + samples[length + i] * falling;
            }
        );
    }

    /// <summary>The correlation, from 0 to 1, of the first stretch of samples with the one from <paramref name="offset"/>.</summary>
    private float Likeness(int count, int offset)
    {
        double both = 0;
        double first = 0;
        double second = 0;
        for (int i = 0; i < count; i++)
        {
            both += samples[i] * (double)samples[offset + i];
            first += samples[i] * (double)samples[i];
            second += samples[offset + i] * (double)samples[offset + i];
        }
        return first * second > 0 ? Math.Clamp((float)(both / Math.Sqrt(first * second)), 0, 1) : 0;
    }

    public Wave LowPass(float hertz) => LowPass(_ => hertz);

    public Wave LowPass(Func<float, float> hertzAt) => Filtered(hertzAt, 0.707f, new(1, 0, 0));

    public Wave HighPass(float hertz) => Filtered(_ => hertz, 0.707f, new(0, 0, 1));

    /// <summary>The higher the <paramref name="sharpness"/>, the more it rings.</summary>
    public Wave BandPass(float hertz, float sharpness = 1) => BandPass(_ => hertz, sharpness);

    public Wave BandPass(Func<float, float> hertzAt, float sharpness = 1) =>
        Filtered(hertzAt, sharpness, new(0, 1 / MathF.Sqrt(sharpness), 0));

    /// <summary>Adds the short echo of a tiled room.</summary>
    public Wave InRoom(float amount = 0.15f, float feedback = 0.6f)
    {
        float[] dry = [.. samples, .. new float[Count(feedback)]];
        var result = (float[])dry.Clone();
        foreach (int delay in (int[])[1051, 1327, 1657, 1949])
        {
            var echo = new float[dry.Length];
            for (int i = delay + 1; i < dry.Length; i++)
            {
                echo[i] = dry[i - delay] + (echo[i - delay] + echo[i - delay - 1]) * feedback / 2;
                result[i] += echo[i] * amount / 2;
            }
        }
        return new(result);
    }

    /// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
    private Wave Filtered(Func<float, float> hertzAt, float sharpness, Vector3 lowBandHigh)
    {
        const int SamplesPerRetune = 32;
        float damping = 1 / sharpness;
        float gain = 0;
        float bandState = 0;
        float lowState = 0;
        return Generate(
            samples.Length,
            i =>
            {
                if (i % SamplesPerRetune == 0)
                    gain = MathF.Tan(MathF.PI * Math.Clamp(hertzAt((float)i / Rate) / Rate, 1e-4f, 0.45f));
                float high = (samples[i] - (damping + gain) * bandState - lowState) / (1 + gain * (gain + damping));
                float band = gain * high + bandState;
                float low = gain * band + lowState;
                (bandState, lowState) = (band + gain * high, low + gain * band);
                return Vector3.Dot(new(low, band, high), lowBandHigh);
            }
        );
    }

    private void AddTo(float[] target, int start, float gain, bool circular = false)
    {
        for (int i = 0; i < samples.Length && (circular || start + i < target.Length); i++)
            target[(start + i) % target.Length] += samples[i] * gain;
    }

    private static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    private static Wave Generate(int count, Func<int, float> sampleAt)
    {
        var result = new float[count];
        for (int i = 0; i < count; i++)
            result[i] = sampleAt(i);
        return new(result);
    }
}
