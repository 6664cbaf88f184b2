using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Mobile;

public sealed partial class HalvaneSettings
{
    public const string KeyMusic = "musicVol";
    public const string KeySFX = "soundsVol";

    public SettingsSwitch ToggleMusic = null!;
    public SettingsSwitch ToggleSfx = null!;

    public void OnMusicToggle(bool isOn)
    {
        Prefs.SetFloat(KeyMusic, isOn ? 1 : 0);
        MusicPlayer.Current.IfExists()?.UpdateVolume();
        var bus = Sound.Bus("[Music]");
        (bus.Volume, bus.Muted) = (isOn ? 1 : 0, !isOn);
        ToggleMusic.Show(isOn);
    }

    public void OnSfxToggle(bool isOn)
    {
        Prefs.SetFloat(KeySFX, isOn ? 1 : 0);
        Sound.Bus("[SFX]").Muted = Sound.Bus("[Ambient]").Muted = !isOn;
        ToggleSfx.Show(isOn);
    }

    private void LoadSound()
    {
        OnMusicToggle(Prefs.GetFloat(KeyMusic, 1) != 0);
        OnSfxToggle(Prefs.GetFloat(KeySFX, 1) != 0);
    }
}
