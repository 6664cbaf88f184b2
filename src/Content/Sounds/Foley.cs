/*
 * Synthesises the raw materials that the sound lists mix: struck solids, moving air, water, fire,
 * motors and bells. Struck ones add a short tap to a ringing body; flowing ones filter hiss or
 * scatter many small sounds over time. The take number varies the noise and, through Detuned, the
 * pitch of struck bodies, so repeated sounds are not identical. Normalising after a sum makes the
 * weights inside it set balance, not loudness.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Sounds;

/// <summary>The materials and machines that the kitchen's sounds are made of. Each peaks at about 1.</summary>
internal static class Foley
{
    /// <summary>
    /// The pitch starts at one and a half times hertz and drops almost at once: Thud(160) begins at
    /// 240 and is within 3 percent of 160 after 0.05 seconds.
    /// </summary>
    public static Wave Thud(float hertz, int take = 0) =>
        (
            Wave.Tone(0.25f, t => hertz * (1 + 0.5f * MathF.Exp(-t * 60))).Decay(0.035f)
            + Wave.Tap(hertz * 3, 0.012f, take) * 0.5f
        ).Normalised();

    public static Wave Wood(float hertz, int take = 0) =>
        (
            Wave.Struck(Detuned(hertz, take), 0.028f, 1.63f, 2.71f, 4.2f) + Wave.Tap(hertz * 5, 0.006f, take)
        ).Normalised();

    /// <summary>
    /// A take also shifts the third overtone by 0.1, so steel changes in colour as well as in
    /// pitch.
    /// </summary>
    public static Wave Steel(float hertz, float ring, int take = 0) =>
        (
            Wave.Struck(Detuned(hertz, take), ring, 1.51f, 2.32f, 2.83f + 0.1f * take, 4.25f, 5.42f, 6.63f, 9.1f)
            + Wave.Tap(3200, 0.005f, take) * 2
        ).Normalised();

    public static Wave China(float hertz, int take = 0) =>
        (Wave.Struck(Detuned(hertz, take), 0.05f, 1.72f, 2.41f, 3.6f) + Wave.Tap(4500, 0.003f, take)).Normalised();

    public static Wave Glass(float hertz, int take = 0) =>
        (Wave.Struck(Detuned(hertz, take), 0.09f, 2.32f, 3.9f) + Wave.Tap(6000, 0.002f, take) * 0.6f).Normalised();

    public static Wave Click(float hertz, int take = 0) =>
        (Wave.Tap(hertz, 0.003f, take) + Wave.Struck(Detuned(hertz * 0.45f, take), 0.007f, 2.3f) * 0.5f).Normalised();

    /// <summary>Something set down: its weight, its ring, and the second touch as it settles.</summary>
    public static Wave SetDown(Wave ring, float weightHertz) =>
        (Thud(weightHertz) * 0.8f + ring + ring.Delayed(0.045f) * 0.35f).InRoom();

    /// <summary>Air or cloth moving, in a band that glides between two pitches.</summary>
    public static Wave Swish(float seconds, float fromHertz, float toHertz, int take = 0) =>
        Wave.Hiss(seconds, take)
            .BandPass(t => float.Lerp(fromHertz, toHertz, t / seconds), 1.4f)
            .Faded(seconds * 0.4f, seconds * 0.6f)
            .Normalised();

    /// <summary>
    /// Squaring the size favours low pitches: between 200 and 1000 hertz, a size of 0.5 gives 400,
    /// not 600.
    /// </summary>
    public static Wave Bubbles(float seconds, float perSecond, float lowHertz, float highHertz, int take = 0) =>
        Wave.Scatter(seconds, perSecond, size => Wave.Bubble(float.Lerp(lowHertz, highHertz, size * size)), take)
            .Normalised();

    /// <summary>
    /// Each tap's take comes from its size, so 0.5 gives take 49 and the crackles do not all share
    /// one noise.
    /// </summary>
    public static Wave Crackle(float seconds, float perSecond, float lowHertz, float highHertz, int take = 0) =>
        Wave.Scatter(
                seconds,
                perSecond,
                size => Wave.Tap(float.Lerp(lowHertz, highHertz, size), 0.0012f, (int)(size * 99)),
                take
            )
            .Normalised();

    /// <summary>
    /// The second filter trims what the band leaves far above its centre, so Air at 2400 hertz is
    /// also cut from 7200.
    /// </summary>
    public static Wave Air(float seconds, float hertz, float sharpness = 0.6f, int take = 0) =>
        Wave.Hiss(seconds, take).BandPass(hertz, sharpness).LowPass(hertz * 3).Normalised();

    /// <summary>
    /// The weighted sum is returned as it is, as in Flame, so its level follows from these weights.
    /// </summary>
    public static Wave RunningWater(float seconds) =>
        Air(seconds, 2400).Wavering(14, 0.35f) * 0.55f
        + Bubbles(seconds, 260, 600, 3200) * 0.7f
        + Air(seconds, 320, 2, take: 1) * 0.2f;

    public static Wave Flame(float seconds) =>
        Air(seconds, 170).Wavering(11, 0.4f) + Air(seconds, 3000, take: 2) * 0.22f;

    /// <summary>An electric motor whose speed, 0..1, may change with time.</summary>
    public static Wave Motor(float seconds, float hertz, Func<float, float> speedAt)
    {
        var whine = Wave.Tone(seconds, t => hertz * speedAt(t), 0.6f, 0.8f, 0.4f, 0.5f, 0.2f, 0.3f, 0.1f, 0.25f)
            .Wavering(25, 0.25f);
        // The rush climbs with the speed: for 100 hertz its band sits at 650 at half speed and at
        // 1100 at full speed.
        var rush = Wave.Hiss(seconds).BandPass(t => 200 + hertz * 9 * speedAt(t), 0.9f);
        // Speed shapes loudness too, so a motor at speed 0 is silent. The last normalising lifts
        // the loudest moment to full level, so a constant half speed is lower in pitch but not
        // quieter.
        return (whine.Normalised() + rush.Normalised(0.9f)).LowPass(hertz * 22).Shaped(speedAt).Normalised();
    }

    /// <summary>Bells one after another, given in semitones from middle C.</summary>
    public static Wave Chime(float gap, float decay, params int[] notes) =>
        Wave.Sequence(notes.Select((note, i) => (i * gap, Wave.Bell(Wave.Note(note), decay)))).InRoom(0.25f);

    /// <summary>
    /// Take 0 keeps the pitch and each further take adds 6 percent, about a semitone: 1000 hertz
    /// becomes 1120 at take 2.
    /// </summary>
    private static float Detuned(float hertz, int take) => hertz * (1 + 0.06f * take);
}
