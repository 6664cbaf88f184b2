namespace Brindlemoor.Content.Sounds;

/// <summary>Every sound group of the game. A clip is synthesised when it is first heard.</summary>
public static class SoundLibrary
{
    public static readonly IReadOnlyList<SoundGroup> Groups =
    [
        // First, because they are heard as soon as the kitchen stands.
        .. AmbientSounds.Groups(),
        .. HandlingSounds.Groups(),
        .. CookingSounds.Groups(),
        .. MachineSounds.Groups(),
        .. InterfaceSounds.Groups(),
        .. HazardSounds.Groups(),
    ];

    /// <summary>The loops that play from the room itself rather than as sound groups.</summary>
    public static readonly IReadOnlyList<AudioClip> Hums = [AmbientSounds.HoodFan, AmbientSounds.ColdStoreHum];

    /// <summary>Makes the groups known to the current world.</summary>
    public static void Register()
    {
        foreach (var group in Groups)
            Sound.Register(group);
    }

    /// <summary>Synthesises everything in the background, so that no frame waits for a sound. For hosts with a speaker.</summary>
    public static Task Prepare() =>
        Task.Run(() =>
        {
            foreach (var hum in Hums)
                _ = hum.Samples;
            foreach (var variation in Groups.SelectMany(group => group.Variations))
                _ = variation.Clip.Samples;
        });
}
