using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Sounds;

/// <summary>Turns waves into clips and groups: cut to length, brought to a peak <c>level</c>, and free of clicks.</summary>
internal static class Recording
{
    private const float LoopOverlap = 0.3f;
    private const int TakesPerGroup = 3;

    /// <summary>Metres: as far as the street and the dining room are from the middle of the kitchen.</summary>
    private const float AmbienceNearDistance = 7;

    public static AudioClip Clip(string name, float seconds, float level, Func<Wave> make) =>
        new(
            name,
            seconds,
            () => [.. make().Lasting(seconds).Faded(0.0005f, MathF.Min(seconds / 4, 0.2f)).Normalised(level).Samples]
        );

    public static SoundVariation Shot(string name, float seconds, float level, Func<Wave> make) =>
        new(Clip(name, seconds, level, make));

    /// <summary><paramref name="make"/> is told how many seconds it must fill.</summary>
    public static SoundVariation Loop(string name, float seconds, float level, Func<float, Wave> make) =>
        new(new(name, seconds, () => [.. Seamless(seconds, make).Normalised(level).Samples]), Loops: true);

    /// <summary>
    /// A loop of a steady <paramref name="tone"/>, which must repeat exactly every <paramref name="seconds"/>, over
    /// a <paramref name="noise"/> that is blended into itself where the loop joins: a blend would swell the tone.
    /// </summary>
    public static AudioClip Hum(
        string name,
        float seconds,
        float level,
        Func<float, Wave> tone,
        Func<float, Wave> noise
    ) =>
        new(
            name,
            seconds,
            () => [.. (tone(seconds).Lasting(seconds) + Seamless(seconds, noise)).Normalised(level).Samples]
        );

    /// <summary>
    /// A loop of the sounds around the kitchen, heard alike all over it. It is made at a peak <paramref name="level"/>
    /// like any other, and played at a <paramref name="volume"/> that keeps it well under what happens in the kitchen.
    /// </summary>
    public static SoundGroup Ambience(string name, float seconds, float level, float volume, Func<float, Wave> make) =>
        Looping(name, seconds, level, make) with
        {
            Bus = SoundBus.Ambient,
            Volume = volume,
            MaxVoices = 1,
            NearDistance = AmbienceNearDistance,
        };

    private static Wave Seamless(float seconds, Func<float, Wave> make) =>
        make(seconds + LoopOverlap).Lasting(seconds + LoopOverlap).Looped(seconds);

    public static SoundGroup Group(string name, params SoundVariation[] variations) => new(name, variations);

    public static SoundGroup Single(string name, float seconds, float level, Func<Wave> make) =>
        Group(name, Shot(name, seconds, level, make));

    public static SoundGroup Looping(string name, float seconds, float level, Func<float, Wave> make) =>
        Group(name, Loop(name, seconds, level, make));

    /// <summary>A few takes of something heard often; <paramref name="make"/> gets each take's number.</summary>
    public static SoundGroup Takes(string name, float seconds, float level, Func<int, Wave> make) =>
        new(
            name,
            [
                .. Enumerable
                    .Range(0, TakesPerGroup)
                    .Select(take => Shot($"{name} {take + 1}", seconds, level, () => make(take))),
            ]
        )
        {
            PitchSpread = 0.05f,
            MinInterval = 0.04f,
        };
}
