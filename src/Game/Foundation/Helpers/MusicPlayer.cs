namespace Brindlemoor.Game.Foundation;

public enum MusicMode
{
    MainMenu = 0,
    Radio = 1,
}

/// <summary>What the kitchen and its menus ask of the music: which source plays, and at what volume.</summary>
public interface IMusicPlayer
{
    void ChangeMusicSource(MusicMode onWhich, bool instantDecreasePreviousMode, bool instantIncreaseCurrentMode);

    void InstantMute(MusicMode which);

    void IncreaseRadio();

    void DecreaseMenuMusic();

    /// <summary>Stops every fade that is under way.</summary>
    void StopAllRoutines();

    /// <summary>Applies the player's music volume.</summary>
    void UpdateVolume();

    /// <summary>Holds all sound silent for a moment, as at the start of a day.</summary>
    void StartVolume();
}

/// <summary>Where the music registers itself when it starts. Until it has, nothing plays and nothing is asked.</summary>
public static class MusicPlayer
{
    public static IMusicPlayer? Current { get; set; }
}
