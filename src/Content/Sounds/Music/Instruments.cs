/*
 * Turns a pitch and a length into a Wave for each voice of the band. Composer calls these
 * delegates and keeps each result for the rest of the song under instrument, pitch and steps, so
 * the same arguments must give the same sound. Pitched voices return more than the asked length,
 * and Track.Add lays that tail under the notes that follow. Drums are called with a pitch of 0, so
 * their bodies fix both pitch and length.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Sounds.Music;

/// <summary>A way of sounding a note of a pitch for a number of seconds; drums ignore both.</summary>
internal delegate Wave Instrument(float hertz, float seconds);

/// <summary>The band: keys, strings, winds, basses and drums, each a few lines over the synthesis kit.</summary>
internal static class Instruments
{
    /// <summary>
    /// Both added to the length and used as the fade-out, so a 0.5 s bass note holds until 0.5 s
    /// and is silent at 0.58 s.
    /// </summary>
    private const float Release = 0.08f;

    public static readonly Instrument Piano = (hertz, seconds) =>
        Wave.Struck(hertz, 0.55f, 2, 3, 4.01f).Lasting(seconds + 0.6f).Faded(0.002f, 0.5f).LowPass(3800);

    /// <summary>
    /// The added tone is 2.4 s long whatever the note; Lasting and Faded act on the sum, so both
    /// layers end together.
    /// </summary>
    public static readonly Instrument ElectricPiano = (hertz, seconds) =>
        (Wave.Bell(hertz, 0.9f) + Wave.Tone(2.4f, _ => hertz, 1, 0.15f).Decay(0.7f) * 0.6f)
            .Lasting(seconds + 0.8f)
            .Faded(0.003f, 0.6f);

    public static readonly Instrument Pad = (hertz, seconds) =>
        Wave.Tone(
                seconds + 0.6f,
                t => hertz * (1 + 0.003f * MathF.Sin(MathF.Tau * 0.7f * t)),
                1,
                0.45f,
                0.3f,
                0.18f,
                0.1f
            )
            .Faded(0.35f, 0.6f)
            .LowPass(1400);

    public static readonly Instrument Guitar = (hertz, seconds) =>
        Wave.Struck(hertz, 0.4f, 2, 3, 4, 5.02f).Lasting(seconds + 0.4f).Faded(0.001f, 0.3f).LowPass(2600);

    public static readonly Instrument Bass = (hertz, seconds) =>
        Wave.Tone(seconds + Release, _ => hertz, 1, 0.5f, 0.22f, 0.1f).Faded(0.006f, Release).LowPass(700);

    /// <summary>
    /// The filter closes as the note sounds: 1860 Hz at the start, about 849 Hz after 0.09 s, then
    /// down towards 260 Hz.
    /// </summary>
    public static readonly Instrument SynthBass = (hertz, seconds) =>
        Wave.Tone(seconds + Release, _ => hertz, 1, 0.7f, 0.5f, 0.35f, 0.25f, 0.18f)
            .Faded(0.003f, Release)
            .LowPass(t => 260 + 1600 * MathF.Exp(-t / 0.09f));

    public static readonly Instrument Lead = (hertz, seconds) =>
        Wave.Tone(seconds + 0.15f, Vibrato(hertz, 5.5f, 0.005f), 1, 0.45f, 0.28f, 0.12f)
            .Faded(0.02f, 0.15f)
            .LowPass(2800);

    /// <summary>
    /// The breath noise is filtered around twice the note's pitch, so it follows the tune.
    /// </summary>
    public static readonly Instrument Flute = (hertz, seconds) =>
        (
            Wave.Tone(seconds + 0.2f, Vibrato(hertz, 4.8f, 0.006f), 1, 0.22f, 0.06f)
            + Wave.Hiss(seconds + 0.2f).BandPass(hertz * 2, 2) * 0.04f
        ).Faded(0.06f, 0.2f);

    public static readonly Instrument Vibes = (hertz, seconds) =>
        Wave.Bell(hertz, 0.8f).Lasting(seconds + 1).Wavering(5, 0.25f).Faded(0.002f, 0.7f);

    /// <summary>
    /// The pitch drops from 158 Hz to about 88 Hz in 0.035 s and on towards 48 Hz, which makes the
    /// thump.
    /// </summary>
    public static readonly Instrument Kick = (_, _) =>
        Wave.Tone(0.35f, t => 48 + 110 * MathF.Exp(-t / 0.035f)).Decay(0.13f, attack: 0.002f);

    public static readonly Instrument SoftKick = (_, _) =>
        Wave.Tone(0.3f, t => 55 + 50 * MathF.Exp(-t / 0.03f)).Decay(0.09f, attack: 0.004f).LowPass(300);

    public static readonly Instrument Snare = (_, _) =>
        Wave.Hiss(0.25f, 3).BandPass(1900, 0.7f).Decay(0.065f, attack: 0.001f)
        + Wave.Tone(0.2f, _ => 185).Decay(0.045f) * 0.6f;

    /// <summary>
    /// A 0.03 s cluster of tiny bursts, with the longer tail entering at 0.02 s, before the cluster
    /// is over.
    /// </summary>
    public static readonly Instrument Clap = (_, _) =>
        Wave.Scatter(0.03f, 120, _ => Wave.Hiss(0.01f, 5).BandPass(1400, 1.2f).Decay(0.004f), seed: 2)
        + Wave.Hiss(0.3f, 6).BandPass(1300, 1.1f).Decay(0.06f).Delayed(0.02f);

    public static readonly Instrument HiHat = (_, _) =>
        Wave.Hiss(0.09f, 7).HighPass(7000).Decay(0.018f, attack: 0.0005f);

    public static readonly Instrument Brush = (_, _) => Wave.Hiss(0.25f, 8).BandPass(3600, 0.8f).Decay(0.07f, 0.01f);

    public static readonly Instrument Shaker = (_, _) =>
        Wave.Hiss(0.12f, 9).BandPass(6000, 1.4f).Decay(0.03f, attack: 0.012f);

    /// <summary>
    /// The wobble grows over the first 0.3 s. For Lead at 440 Hz, depth 0.005 gives up to 1.1 Hz
    /// either way at 0.15 s and 2.2 Hz from 0.3 s on.
    /// </summary>
    private static Func<float, float> Vibrato(float hertz, float rate, float depth) =>
        t => hertz * (1 + depth * MathF.Min(t / 0.3f, 1) * MathF.Sin(MathF.Tau * rate * t));
}
