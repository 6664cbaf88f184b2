namespace Brindlemoor.Engine.Audio;

/// <summary>A named sound. Playing it plays the variation asked for, or else each in turn.</summary>
public sealed record SoundGroup(string Name, IReadOnlyList<SoundVariation> Variations)
{
    public string Bus { get; init; } = SoundBus.Effects;
    public float Volume { get; init; } = 1;

    /// <summary>Further requests are refused while this many voices of the group play.</summary>
    public int MaxVoices { get; init; } = 4;

    /// <summary>Seconds after one start in which further requests are refused.</summary>
    public float MinInterval { get; init; }

    /// <summary>The pitch of each voice strays by up to this fraction, so that repeats differ.</summary>
    public float PitchSpread { get; init; }

    /// <summary>Metres within which a placed voice is at full volume.</summary>
    public float NearDistance { get; init; } = Voice.DefaultNearDistance;
}
