using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Sounds;

/// <summary>Turns waves into clips and groups: cut to length, brought to a peak <c>level</c>, and free of clicks.</summary>
internal static class Recording
{
    private const float LoopOverlap = 0.3f;
    private const int TakesPerGroup = 3;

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
        new(
            new(
                name,
                seconds,
                () =>
                    [
                        .. make(seconds + LoopOverlap)
                            .Lasting(seconds + LoopOverlap)
                            .Looped(seconds)
                            .Normalised(level)
                            .Samples,
                    ]
            ),
            Loops: true
        );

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
