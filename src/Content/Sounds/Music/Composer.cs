using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Sounds.Music;

/// <summary>
/// A small sequencer: writes a song in a style from a seed (an intro, verses that share a tune, a bridge, an outro)
/// and plays it on the style's band. The same style and seed always give the same song.
/// </summary>
internal static class Composer
{
    private const int Rate = AudioClip.SampleRate;
    private const int StepsPerBar = 16;
    private const int StepsPerEighth = 2;
    private const int PhraseBars = 8;
    private const int EndBars = 4;

    /// <summary>Root-mean-square level of every song, so that all are equally loud: about -24 dB.</summary>
    public const float Loudness = 0.063f;

    /// <summary>Above this a sample is bent towards <see cref="Ceiling"/> instead of being clipped.</summary>
    private const float Knee = 0.8f;
    private const float Ceiling = 0.98f;

    private const float EndFade = 3;

    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] NaturalMinor = [0, 2, 3, 5, 7, 8, 10];

    public static float BarSeconds(Style style) => 4 * 60 / style.Tempo;

    /// <summary>The number of bars of a song of at least that many seconds, in whole phrases.</summary>
    public static int BarsFor(Style style, float seconds)
    {
        int phrases = (int)MathF.Ceiling((seconds / BarSeconds(style) - 2 * EndBars) / PhraseBars);
        return 2 * EndBars + Math.Max(phrases, 1) * PhraseBars;
    }

    /// <summary>A song that plays once: it fades in from its first sample and out over its last seconds.</summary>
    public static float[] Song(Style style, int seed, int bars)
    {
        var sections = new List<Section> { Section.Intro };
        for (int phrase = 0; phrase < (bars - 2 * EndBars) / PhraseBars; phrase++)
            sections.Add(phrase % 4 == 2 ? Section.Bridge : Section.Verse);
        sections.Add(Section.Outro);
        var samples = Play(style, seed, sections, loops: false);
        Level(samples);
        int fade = (int)(EndFade * Rate);
        for (int i = 0; i < samples.Length; i++)
        {
            float gain = MathF.Min(1, MathF.Min(i / (0.005f * Rate), (samples.Length - 1 - i) / (float)fade));
            samples[i] *= Noise.Step(0, 1, gain);
        }
        return samples;
    }

    /// <summary>A piece whose end runs on into its start, for playing round and round.</summary>
    public static float[] Loop(Style style, int seed, int phrases)
    {
        var sections = Enumerable.Range(0, phrases).Select(i => i % 2 == 0 ? Section.Verse : Section.Bridge).ToList();
        var samples = Play(style, seed, sections, loops: true);
        Level(samples);
        return samples;
    }

    private enum Section
    {
        Intro,
        Verse,
        Bridge,
        Outro,
    }

    private static float[] Play(Style style, int seed, List<Section> sections, bool loops)
    {
        float step = BarSeconds(style) / StepsPerBar;
        int bars = sections.Sum(section => section is Section.Intro or Section.Outro ? EndBars : PhraseBars);
        var track = new Track(new float[(int)MathF.Round(bars * BarSeconds(style) * Rate)], loops);
        var verseTune = Tune(style, seed * 7 + 1, style.Verse);
        var bridgeTune = Tune(style, seed * 7 + 2, style.Bridge);
        var notes = new Dictionary<(Instrument, float, int), Wave>();
        Wave Note(Instrument instrument, float hertz, int steps)
        {
            var key = (instrument, hertz, steps);
            if (!notes.TryGetValue(key, out var wave))
                notes[key] = wave = instrument(hertz, steps * step);
            return wave;
        }
        float When(int bar, int inBar) =>
            (
                bar * StepsPerBar
                + inBar
                + (inBar % (2 * StepsPerEighth) >= StepsPerEighth ? style.Swing * StepsPerEighth : 0)
            ) * step;

        int first = 0;
        foreach (var section in sections)
        {
            int length = section is Section.Intro or Section.Outro ? EndBars : PhraseBars;
            int[] chords = section == Section.Bridge ? style.Bridge : style.Verse;
            for (int bar = 0; bar < length; bar++)
            {
                int at = first + bar;
                int root = chords[bar % chords.Length];
                int nextRoot = chords[(bar + 1) % chords.Length];
                bool quiet = section is Section.Intro or Section.Outro;

                foreach (var (inBar, steps) in style.Comping)
                {
                    foreach (int degree in Chord(style, root))
                        track.Add(
                            When(at, inBar),
                            Note(style.Chords, Pitch(style, degree, 0), steps),
                            style.ChordLevel
                        );
                }
                foreach (var (inBar, degree, steps) in BassNotes(style, root, nextRoot))
                    track.Add(When(at, inBar), Note(style.Bass, Pitch(style, degree, -2), steps), style.BassLevel);
                foreach (var (drum, pattern, level) in style.Drums)
                {
                    for (int inBar = 0; inBar < StepsPerBar; inBar++)
                    {
                        if (pattern[inBar % pattern.Length] == 'x' && !(quiet && bar % 2 == 1 && inBar > 8))
                            track.Add(When(at, inBar), Note(drum, 0, 1), level * (quiet ? 0.6f : 1));
                    }
                }
                if (quiet)
                    continue;
                var tune = section == Section.Bridge ? bridgeTune : verseTune;
                foreach (var (inBar, degree, steps) in tune[bar])
                    track.Add(
                        When(at, inBar),
                        Note(style.Melody, Pitch(style, degree, style.MelodyOctave), steps),
                        style.MelodyLevel
                    );
            }
            first += length;
        }
        return track.Samples;
    }

    /// <summary>For each bar of a phrase its notes: a step, a scale degree above the key note, a length in steps.</summary>
    private static List<(int Step, int Degree, int Steps)>[] Tune(Style style, int seed, int[] chords)
    {
        var bars = new List<(int, int, int)>[PhraseBars];
        int degree = 2;
        for (int bar = 0; bar < PhraseBars; bar++)
        {
            bars[bar] = [];
            int root = chords[bar % chords.Length];
            // The second half of the phrase answers the first: the same rhythm, a new ending.
            int rhythmBar = bar % 4;
            for (int eighth = 0; eighth < StepsPerBar / StepsPerEighth; eighth++)
            {
                float chance = Noise.Hash(rhythmBar * 8 + eighth, 11, seed);
                bool strong = eighth % 2 == 0;
                if (chance > style.Busyness * (strong ? 1.3f : 0.7f))
                    continue;
                float choice = Noise.Hash(bar * 8 + eighth, 12, seed);
                if (strong)
                {
                    // On the beat, the nearest note of the chord.
                    int[] tones = Chord(style, root);
                    degree = tones
                        .Select(tone => NearestOctave(tone, degree))
                        .MinBy(tone => Math.Abs(tone - degree) + (choice > 0.5f ? 0 : 0.5f * tone));
                }
                else
                    degree +=
                        choice < 0.45f ? -1
                        : choice < 0.9f ? 1
                        : 2;
                degree = Math.Clamp(degree, -3, 9);
                int steps = StepsPerEighth * (Noise.Hash(bar * 8 + eighth, 13, seed) < 0.35f ? 2 : 1);
                bars[bar].Add((eighth * StepsPerEighth, degree, steps));
            }
            if (bar == PhraseBars - 1)
                bars[bar] = [(0, NearestOctave(0, degree), StepsPerBar / 2)];
        }
        return bars;
    }

    private static int NearestOctave(int tone, int near)
    {
        int best = tone;
        for (int shifted = tone - 14; shifted <= tone + 14; shifted += 7)
        {
            if (Math.Abs(shifted - near) < Math.Abs(best - near))
                best = shifted;
        }
        return best;
    }

    private static IEnumerable<(int Step, int Degree, int Steps)> BassNotes(Style style, int root, int nextRoot) =>
        style.BassLine switch
        {
            BassLine.Walking =>
            [
                (0, root, 4),
                (4, root + 2, 4),
                (8, root + 4, 4),
                (12, nextRoot + (nextRoot > root ? -1 : 1), 4),
            ],
            BassLine.Pulse => Enumerable.Range(0, 8).Select(i => (i * 2, i % 2 == 1 ? root + 7 : root, 2)),
            _ => [(0, root, 7), (8, root + 4 - 7, 7)],
        };

    private static int[] Chord(Style style, int root) =>
        style.Sevenths ? [root, root + 2, root + 4, root + 6] : [root, root + 2, root + 4];

    /// <summary>The pitch of a scale degree, in octaves from middle C.</summary>
    private static float Pitch(Style style, int degree, int octave)
    {
        int[] scale = style.Minor ? NaturalMinor : Major;
        int inScale = ((degree % 7) + 7) % 7;
        int octaves = (int)MathF.Floor(degree / 7f);
        return Wave.Note(style.Key + scale[inScale] + 12 * (octaves + octave));
    }

    /// <summary>Brings a song to <see cref="Loudness"/> and keeps its peaks under <see cref="Ceiling"/>.</summary>
    private static void Level(float[] samples)
    {
        double power = 0;
        foreach (float sample in samples)
            power += sample * (double)sample;
        float gain = Loudness / MathF.Max((float)Math.Sqrt(power / Math.Max(samples.Length, 1)), 1e-6f);
        const float Headroom = Ceiling - Knee;
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = samples[i] * gain;
            float excess = MathF.Abs(sample) - Knee;
            samples[i] = excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * excess / (excess + Headroom), sample);
        }
    }

    /// <summary>Sounds laid out in time; in a loop, what runs past the end carries on at the start.</summary>
    private sealed class Track(float[] samples, bool loops)
    {
        public float[] Samples => samples;

        public void Add(float seconds, Wave sound, float gain)
        {
            int start = (int)MathF.Round(seconds * Rate);
            var source = sound.Samples;
            for (int i = 0; i < source.Length; i++)
            {
                int at = start + i;
                if (at >= samples.Length)
                {
                    if (!loops)
                        return;
                    at %= samples.Length;
                }
                samples[at] += source[i] * gain;
            }
        }
    }
}
