namespace Brindlemoor.Engine.Audio;

/// <summary>
/// Plays and controls named sound groups. Playing gives null when the name is empty or unknown, or the group is at
/// its voice limit. Nothing here touches an <see cref="AudioSource"/>, except through the bus that it names.
/// </summary>
public static class Sound
{
    private static Mixer Mixer => World.Current.Get<Mixer>();

    public static float MasterVolume
    {
        get => Mixer.MasterVolume;
        set => Mixer.MasterVolume = Calc.Clamp01(value);
    }

    public static void Register(SoundGroup group) => Mixer.Register(group);

    public static SoundBus Bus(string name) => Mixer.Bus(name);

    /// <summary>Heard alike from everywhere.</summary>
    public static Voice? Play(
        string group,
        float volume = 1,
        float? pitch = null,
        float delay = 0,
        string? variation = null
    ) => Mixer.Play(group, null, follows: false, volume, pitch, delay, variation);

    /// <summary>Heard from where the object is now. A loop ends when the object is destroyed or deactivated.</summary>
    public static Voice? PlayAt(
        string group,
        Transform at,
        float volume = 1,
        float? pitch = null,
        float delay = 0,
        string? variation = null
    ) => Mixer.Play(group, at, follows: false, volume, pitch, delay, variation);

    /// <summary>Like <see cref="PlayAt"/>, but moves with the object.</summary>
    public static Voice? PlayFollowing(
        string group,
        Transform target,
        float volume = 1,
        float? pitch = null,
        float delay = 0,
        string? variation = null
    ) => Mixer.Play(group, target, follows: true, volume, pitch, delay, variation);

    public static bool IsPlaying(string group)
    {
        foreach (var voice in Mixer.Voices)
        {
            if (Matches(voice, null, group))
                return true;
        }
        return false;
    }

    public static void StopAll() => Each(null, null, 0, static (voice, _) => voice.Stop());

    public static void StopGroup(string group) => Each(null, group, 0, static (voice, _) => voice.Stop());

    public static void StopAllOf(Transform owner) => Each(owner, null, 0, static (voice, _) => voice.Stop());

    public static void StopGroupOf(Transform owner, string group) =>
        Each(owner, group, 0, static (voice, _) => voice.Stop());

    public static void FadeOutGroup(string group, float seconds = Voice.DefaultFadeOut) =>
        Each(null, group, seconds, static (voice, time) => voice.FadeOut(time));

    public static void FadeOutGroupOf(Transform owner, string group, float seconds = Voice.DefaultFadeOut) =>
        Each(owner, group, seconds, static (voice, time) => voice.FadeOut(time));

    /// <summary>
    /// Holds what is playing now, except the ambience, so that a pause never leaves the room dead silent. Sounds
    /// started afterwards are heard, as a pause menu needs.
    /// </summary>
    public static void PauseAll()
    {
        var ambience = Mixer.Bus(SoundBus.Ambient);
        foreach (var voice in Mixer.Voices)
        {
            if (Matches(voice, null, null) && voice.Bus != ambience)
                voice.IsPaused = true;
        }
        Mixer.Publish();
    }

    public static void ResumeAll() => Each(null, null, 0, static (voice, _) => voice.IsPaused = false);

    /// <summary>Scales all of a group's voices, present and future; clamped to 0..1.</summary>
    public static void SetGroupVolume(string group, float volume) => Mixer.Group(group)?.Volume = Calc.Clamp01(volume);

    /// <summary>Sets the pitch at which a variation starts from now on.</summary>
    public static void SetVariationPitch(string group, string variation, float pitch) =>
        Mixer.Group(group)?.VariationPitches[variation] = pitch;

    private static void Each(Transform? owner, string? group, float argument, Action<Voice, float> action)
    {
        foreach (var voice in Mixer.Voices)
        {
            if (Matches(voice, owner, group))
                action(voice, argument);
        }
        Mixer.Publish();
    }

    private static bool Matches(Voice voice, Transform? owner, string? group) =>
        voice is { IsPlaying: true, Group: { } own }
        && (owner is null || voice.Owner == owner)
        && (group is null || own.Definition.Name == group);
}
