using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Extras;

public enum MusicMode
{
    MainMenu = 0,
    Radio = 1,
}

/// <summary>Switches between the menu's music and the kitchen radio.</summary>
public sealed class MusicMenager : Singleton<MusicMenager>
{
    public void ChangeMusicSource(MusicMode mode, bool instantFadeOut, bool instantFadeIn)
    {
        // TODO(extras): fade from one source to the other
    }

    public void StartVolume()
    {
        // TODO(extras): fade the sound in at start-up
    }

    public void UpdateVolume()
    {
        // TODO(extras): apply the stored music volume
    }

    public void InstantMute(MusicMode which)
    {
        // TODO(extras): silence that source
    }

    public void IncreaseRadio()
    {
        // TODO(extras): bring the radio back up after a load
    }

    public void DecreaseMenuMusic()
    {
        // TODO(extras): fade the menu music out
    }
}
