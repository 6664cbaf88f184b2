namespace Brindlemoor.Game.Containers;

/// <summary>The sources that disturb one liquid's surface.</summary>
// TODO(waves): running the sources
public sealed class WaveSourceList : Behaviour
{
    public List<WaveSource> Sources = [];

    public void RemoveStep(WaveSource source) => Sources.Remove(source);
}
