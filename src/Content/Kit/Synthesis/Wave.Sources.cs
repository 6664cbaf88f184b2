namespace Brindlemoor.Content.Kit;

// Where sounds start.
public sealed partial class Wave
{
    /// <summary>How many decay times a resonance is kept for: it is inaudible by then.</summary>
    private const float RingOut = 6;

    public static Wave Hiss(float seconds, int seed = 0) =>
        Generate(Count(seconds), i => Noise.Hash(i, 0, seed) * 2 - 1);

    /// <summary>A tone whose pitch may glide, with the given strengths of its harmonics (default: a pure tone).</summary>
    public static Wave Tone(float seconds, Func<float, float> hertzAt, params float[] harmonics)
    {
        float[] strengths = harmonics.Length > 0 ? harmonics : [1];
        float turns = 0;
        return Generate(
            Count(seconds),
            i =>
            {
                turns = (turns + hertzAt((float)i / Rate) / Rate) % 1;
                float sum = 0;
                for (int harmonic = 0; harmonic < strengths.Length; harmonic++)
                    sum += strengths[harmonic] * MathF.Sin(MathF.Tau * turns * (harmonic + 1));
                return sum;
            }
        );
    }

    /// <summary>A struck body. Its overtones, given as multiples of the pitch, are ever softer and shorter.</summary>
    public static Wave Struck(float hertz, float decay, params float[] overtones) =>
        Mix([
            .. overtones
                .Prepend(1)
                .Select(
                    (ratio, i) =>
                    {
                        float lasting = decay / MathF.Sqrt(ratio);
                        return Tone(lasting * RingOut, _ => hertz * ratio).Decay(lasting) * (1 / (1 + i * 0.6f));
                    }
                ),
        ]);

    /// <summary>A soft, musical bell.</summary>
    public static Wave Bell(float hertz, float decay) =>
        Struck(hertz, decay) + Struck(hertz * 2, decay / 2) * 0.3f + Struck(hertz * 4.02f, decay / 6) * 0.12f;

    /// <summary>A burst of noise around a pitch: the contact in a knock or a click.</summary>
    public static Wave Tap(float hertz, float decay, int seed = 0) =>
        Hiss(decay * RingOut, seed).BandPass(hertz).Decay(decay, attack: 0.0003f).Normalised();

    /// <summary>One bubble in water, whose pitch rises as it surfaces.</summary>
    public static Wave Bubble(float hertz)
    {
        float decay = 9 / hertz;
        return Tone(decay * RingOut, t => hertz * (1 + 0.12f * t / decay)).Decay(decay);
    }

    /// <summary>
    /// Grains at random times and strengths. <paramref name="grain"/> makes one from a value in 0..1. A
    /// <paramref name="circular"/> scatter carries what would run past the end round to the start, so that it repeats
    /// without a seam.
    /// </summary>
    public static Wave Scatter(
        float seconds,
        float perSecond,
        Func<float, Wave> grain,
        int seed = 0,
        bool circular = false
    )
    {
        const int Kinds = 24;
        Wave[] grains = [.. Enumerable.Range(0, Kinds).Select(i => grain((i + Noise.Hash(i, 3, seed)) / Kinds))];
        var sum = new float[Count(seconds)];
        for (int i = 0; i < seconds * perSecond; i++)
        {
            float strength = 0.15f + MathF.Pow(Noise.Hash(i, 1, seed), 3);
            grains[(int)(Noise.Hash(i, 2, seed) * Kinds)]
                .AddTo(sum, (int)(Noise.Hash(i, 0, seed) * sum.Length), strength, circular);
        }
        return new(sum);
    }

    /// <summary>Sounds laid out at their starting times.</summary>
    public static Wave Sequence(IEnumerable<(float Start, Wave Sound)> events)
    {
        var all = events.ToList();
        var sum = new float[all.Max(e => Count(e.Start) + e.Sound.Samples.Length)];
        foreach (var (start, sound) in all)
            sound.AddTo(sum, Count(start), 1);
        return new(sum);
    }

    /// <summary>The pitch of a note, counted in semitones from middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);
}
