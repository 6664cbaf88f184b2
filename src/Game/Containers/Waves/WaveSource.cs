namespace Brindlemoor.Game.Containers;

/// <summary>Stamps waves into a liquid's surface.</summary>
// TODO(waves): the stamping
public sealed class WaveSource : Behaviour
{
    public float inputIntensity;
}
