using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Mobile;

/// <summary>
/// The switches of sounds and music share their stored value with the volume sliders beside them: a switch turned
/// off sets its volume to 0 and keeps the one it had, which it gives back when turned on; a slider at 0 shows the
/// switch off, and anywhere above, on. So whatever the player last touched decides, also after a restart.
/// </summary>
public sealed partial class HalvaneSettings
{
    public const string KeyMusic = Volumes.Music;
    public const string KeySFX = Volumes.Sounds;

    /// <summary>The volumes that the switches give back when they are turned on again.</summary>
    public const string KeyMusicBeforeOff = "musicVolBeforeOff";
    public const string KeySFXBeforeOff = "soundsVolBeforeOff";

    public SettingsSwitch ToggleMusic = null!;
    public SettingsSwitch ToggleSfx = null!;
    public GUIAudioSettings AudioSettings = null!;

    public void OnMusicToggle(bool isOn)
    {
        float volume = Switched(isOn, KeyMusic, KeyMusicBeforeOff);
        AudioSettings.musicSlider.SetSilently(volume);
        AudioSettings.SetMusicVolume(volume);
        ShowMusic(volume);
    }

    public void OnSfxToggle(bool isOn)
    {
        float volume = Switched(isOn, KeySFX, KeySFXBeforeOff);
        AudioSettings.soundsSlider.SetSilently(volume);
        AudioSettings.SetSoundsVolume(volume);
        ShowSounds(volume);
    }

    private void LoadSound()
    {
        AudioSettings.Init();
        ShowMusic(AudioSettings.musicSlider.Value);
        ShowSounds(AudioSettings.soundsSlider.Value);
    }

    /// <summary>The music's own sources carry its volume, so its bus only falls silent with it.</summary>
    public void ShowMusic(float volume)
    {
        var bus = Sound.Bus(SoundBus.Music);
        (bus.Volume, bus.Muted) = (1, volume == 0);
        ToggleMusic.Toggle.SetSilently(volume > 0);
        ToggleMusic.Show(volume > 0);
    }

    /// <summary>Sounds switched off take the ambience with them; the ambience's own slider only sets its level.</summary>
    public void ShowSounds(float volume)
    {
        Sound.Bus(SoundBus.Effects).Muted = Sound.Bus(SoundBus.Ambient).Muted = volume == 0;
        ToggleSfx.Toggle.SetSilently(volume > 0);
        ToggleSfx.Show(volume > 0);
    }

    /// <summary>The volume that a switch sets: 0 when off, keeping an audible one to give back when on.</summary>
    private static float Switched(bool isOn, string key, string keptKey)
    {
        if (!isOn)
        {
            float current = Volumes.Read(key);
            if (current > 0)
                Prefs.SetFloat(keptKey, current);
            return 0;
        }
        float kept = Volumes.Read(keptKey);
        return kept > 0 ? kept : 1;
    }
}
