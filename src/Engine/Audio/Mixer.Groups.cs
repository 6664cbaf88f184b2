/*
 * Keeps the named groups and buses and turns a request to play a name into a voice. Play looks up
 * the group, chooses a variation, returns a matching loop if one runs, checks the limits, and only
 * then builds the voice and hands it to Add. A refused request gives null, and unknown names are
 * logged once.
 */
using System.Runtime.InteropServices;

namespace Brindlemoor.Engine.Audio;

// Named groups and buses.
public sealed partial class Mixer
{
    private readonly Dictionary<string, GroupState> _groups = [];
    private readonly Dictionary<string, SoundBus> _buses = [];
    private readonly HashSet<(string Group, string? Variation)> _reportedMissing = [];

    /// <summary>
    /// A view straight into the list's storage: no voice may be added or removed while a caller
    /// walks it.
    /// </summary>
    internal ReadOnlySpan<Voice> Voices => CollectionsMarshal.AsSpan(_voices);

    internal void Register(SoundGroup group) => _groups[group.Name] = new(group);

    /// <summary>
    /// The bus is made on first request, so a volume set before any sound uses it is kept.
    /// </summary>
    internal SoundBus Bus(string name) => CollectionsMarshal.GetValueRefOrAddDefault(_buses, name, out _) ??= new();

    internal GroupState? Group(string name)
    {
        if (_groups.TryGetValue(name, out var group))
            return group;
        ReportMissing(name, null);
        return null;
    }

    internal Voice? Play(
        string name,
        Transform? owner,
        bool follows,
        float volume,
        float? pitch,
        float delay,
        string? variationName
    )
    {
        if (string.IsNullOrEmpty(name) || Group(name) is not { } group)
            return null;
        if (group.Choose(variationName) is not { } variation)
        {
            ReportMissing(name, variationName);
            return null;
        }
        // Checked before the limits, so repeating a loop returns its voice even when the group is
        // full; the new volume and pitch are not applied.
        if (variation.Loops && RunningLoop(group, variation.Clip, owner) is { } running)
            return running;
        if (!HasRoomFor(group))
            return null;

        // The spread applies only when no pitch is given: a variation pitch of 1.2 and a spread of
        // 0.95 start at 1.14, while a requested 1.2 stays 1.2.
        float spread = group.TakeTurn(Time.UnscaledNow);
        var voice = new Voice(variation.Clip)
        {
            Group = group,
            Bus = Bus(group.Definition.Bus),
            Loops = variation.Loops,
            Volume = volume,
            Pitch = pitch ?? group.VariationPitches.GetValueOrDefault(variation.Name, 1) * spread,
            Delay = delay,
            Owner = owner,
            FollowsOwner = follows,
            Position = owner?.Position,
            NearDistance = group.Definition.NearDistance,
        };
        Add(voice);
        return voice;
    }

    /// <summary>A loop asked for twice at one place is one sound, not two.</summary>
    private Voice? RunningLoop(GroupState group, AudioClip clip, Transform? owner)
    {
        foreach (var voice in _voices)
        {
            if (
                voice.IsPlaying
                && !voice.IsFadingOut
                && voice.Group == group
                && voice.Clip == clip
                && voice.Owner == owner
            )
                return voice;
        }
        return null;
    }

    private bool HasRoomFor(GroupState group)
    {
        int playing = 0;
        int ofGroup = 0;
        foreach (var voice in _voices)
        {
            playing += voice.IsPlaying ? 1 : 0;
            ofGroup += voice.IsPlaying && voice.Group == group ? 1 : 0;
        }
        // Counted before the new voice is added, so with a group limit of 4 a request passes at 3
        // playing and fails at 4.
        return playing < MaxVoices
            && ofGroup < group.Definition.MaxVoices
            && Time.UnscaledNow - group.LastStart >= group.Definition.MinInterval;
    }

    private void ReportMissing(string group, string? variation)
    {
        if (_reportedMissing.Add((group, variation)))
            Log.Warning(
                variation is null
                    ? $"Unknown sound group \"{group}\""
                    : $"Sound group \"{group}\" has no \"{variation}\""
            );
    }
}
