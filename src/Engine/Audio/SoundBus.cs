namespace Brindlemoor.Engine.Audio;

/// <summary>A volume control shared by a family of sounds.</summary>
public sealed class SoundBus
{
    public const string Effects = "[SFX]";
    public const string Music = "[Music]";
    public const string Ambient = "[Ambient]";

    public float Volume
    {
        get;
        set => field = Calc.Clamp01(value);
    } = 1;

    public bool Muted { get; set; }

    internal float Gain => Muted ? 0 : Volume;
}
