namespace Brindlemoor.Engine.Audio;

/// <summary>One clip of a <see cref="SoundGroup"/>, known by the clip's name.</summary>
public sealed record SoundVariation(AudioClip Clip, bool Loops = false)
{
    public string Name => Clip.Name;
}
