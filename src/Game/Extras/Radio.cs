using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Extras;

/// <summary>The kitchen radio.</summary>
// TODO(extras): switching it on, its stations, and its volume.
public sealed class Radio : Clickable
{
    public Mode ActualMode;

    public enum Mode
    {
        InternetStations = 0,
        OwnMusic = 1,
        NormalStations = 2,
    }

    public bool TurnedOn => false;

    public void UpdateVolume(bool readPrefs) { }
}
