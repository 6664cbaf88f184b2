/*
 * Ties three sliders to the stored volumes. Init loads each stored value into its slider, connects
 * the slider to its setter and makes the volumes heard; from then on a moved slider stores its
 * value and passes it on. Close hides the panel and stores all three values again.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>The volume sliders of sounds, music and ambience.</summary>
public sealed class GUIAudioSettings : Behaviour
{
    private const string SoundsKey = Volumes.Sounds;
    private const string MusicKey = Volumes.Music;
    private const string AmbientKey = Volumes.Ambience;

    public Slider soundsSlider = null!;
    public Slider musicSlider = null!;
    public Slider ambientSlider = null!;

    /// <summary>False in a menu that has no kitchen, and so no radio, behind it.</summary>
    public bool inScene = true;
    public IRadioControls? radio;

    private bool initialized;

    public void Init()
    {
        // A second pass would add each handler to its slider again.
        if (initialized)
            return;

        initialized = true;
        Connect(soundsSlider, SoundsKey, SetSoundsVolume);
        Connect(musicSlider, MusicKey, SetMusicVolume);
        Connect(ambientSlider, AmbientKey, SetAmbientVolume);
        SetSoundsVolume(soundsSlider.Value);
        SetMusicVolume(musicSlider.Value);
        // Heard at once, though stored only once the player sets it.
        ApplyAmbientVolume(ambientSlider.Value);
    }

    public void SetSoundsVolume(float vol)
    {
        Prefs.SetFloat(SoundsKey, vol);
        Sound.Bus(SoundBus.Effects).Volume = vol;
    }

    public void SetMusicVolume(float vol)
    {
        // Stored first, because neither UpdateVolume call below is handed the new volume.
        Prefs.SetFloat(MusicKey, vol);
        if (inScene)
            radio.IfExists()?.UpdateVolume(true);
        MusicPlayer.Current.IfExists()?.UpdateVolume();
    }

    public void SetAmbientVolume(float vol)
    {
        Prefs.SetFloat(AmbientKey, vol);
        ApplyAmbientVolume(vol);
    }

    public void Open() => SceneObject.SetActive(true);

    public void Close()
    {
        // A panel that is already hidden stores nothing, so Close can be called repeatedly.
        if (!SceneObject.ActiveSelf)
            return;

        SceneObject.SetActive(false);
        SetSoundsVolume(soundsSlider.Value);
        SetMusicVolume(musicSlider.Value);
        SetAmbientVolume(ambientSlider.Value);
    }

    /// <summary>
    /// Without a current HazardTools nothing is applied.
    /// </summary>
    private static void ApplyAmbientVolume(float vol) => HazardTools.Current?.SetAmbientVolume(vol);

    private static void Connect(Slider slider, string key, Action<float> apply)
    {
        // The value is set before the handler is added, so loading does not run the setter and
        // store the volume.
        slider.Value = Volumes.Read(key);
        slider.ValueChanged.Add(apply);
    }
}
