using System.Globalization;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

// One operation a setting: each stores its key and applies it. Stored values are checked, since the preferences may
// have been edited by hand.
public sealed partial class GUISettings
{
    public const string MouseKey = "mouseSens";
    public const string TextSpeedKey = "textSpeed";
    public const string HintorialKey = "hintorialOn";
    public const string ContextKey = "contextOn";
    public const string InputLibraryKey = "inputLibrary";
    public const string VibrationKey = "vibration";
    public const string VSyncKey = "vsync";

    /// <summary>The quality manager's own keys, of which only a player's choice is ever stored.</summary>
    private const string StoredPresetKey = "Quality_TypePreset";
    private const string StoredResolutionKey = "Resolution";
    private const string StoredFullscreenKey = "Fullscreen";

    public void SetMouseSensitivity(float value)
    {
        Prefs.SetFloat(MouseKey, value);
        if (GUIKitchen.Me.Exists() && KitchenInput.Me.IfExists() is { } input)
            input.mouseSensitivity = value;
    }

    public void SetTextSpeed(float value)
    {
        Prefs.SetFloat(TextSpeedKey, value);
        Intercom.TextSpeed = value;
    }

    public void SetHintorialEnabled(bool on)
    {
        Prefs.SetInt(HintorialKey, on ? 1 : 0);
        Hintorial.Me.IfExists()?.raisingEnabled = on;
    }

    public void SetContextEnabled(bool on)
    {
        Prefs.SetInt(ContextKey, on ? 1 : 0);
        ContextStrategyController.Me.IfExists()?.IsContextControllMode = on;
        OnContextControlChange?.Invoke(on);
    }

    public void SetVibrationEnabled(int value)
    {
        Prefs.SetInt(VibrationKey, value);
        KitchenInput.Me.IfExists()?.IsForceFeedbackLocked = value == 0;
    }

    public void SaveJoystickType(int value)
    {
        Prefs.SetInt(InputLibraryKey, value);
        ApplyJoystickType(value);
    }

    /// <summary>Shows the stored input device and applies it; 0 leaves the choice to whatever was used last.</summary>
    public void SetJoystickType()
    {
        int stored = StoredInputLibrary();
        joystickSwitcher.value = stored;
        ApplyJoystickType(stored);
    }

    public bool GetContextEnabled() => Prefs.GetInt(ContextKey, 1) > 0;

    public void GetVibrationValue()
    {
        vibrationSwitcher.value = StoredVibration();
        KitchenInput.Me.IfExists()?.IsForceFeedbackLocked = vibrationSwitcher.value == 0;
    }

    public void SetMouseSensitivityText(float value) =>
        mouseValueText.Text = (value > 1 ? value * value : value).ToString("0.00", CultureInfo.InvariantCulture);

    public void SetTextSpeedText(float value) =>
        textSpeedValueText.Text = value.ToString("0.00", CultureInfo.InvariantCulture);

    public void SetSoundsText(float value) => soundsValueText.Text = Percent(value);

    public void SetMusicText(float value) => musicValueText.Text = Percent(value);

    public void SetAmbientText(float value) => ambientValueText.Text = Percent(value);

    private static string Percent(float value) => $"{MathF.Round(value * 100).ToString(CultureInfo.InvariantCulture)}%";

    private static void ApplyJoystickType(int value)
    {
        JoyfulInput.DetectMode = value == 0 ? DetectInputLibrary.AUTO : DetectInputLibrary.MANUAL;
        JoyfulInput.Library = value == 0 ? JoyfulInput.Library : (InputLibrary)value;
        CoroutineManager
            .Me.IfExists()
            ?.StartWaitForNextFrame(() =>
            {
                if (KitchenInput.Me.IfExists() is { } input)
                    input.OnJoystickChange?.Invoke(JoyfulInput.Library);
            });
    }

    /// <summary>A stored slider value within the slider's range, or 1 when it is not a number.</summary>
    private static float Stored(string key, Slider slider)
    {
        float stored = Prefs.GetFloat(key, 1);
        return Math.Clamp(float.IsNaN(stored) ? 1 : stored, slider.MinValue, slider.MaxValue);
    }

    private static int StoredInputLibrary() =>
        Prefs.GetInt(InputLibraryKey, 0) is var stored && Enum.IsDefined((InputLibrary)stored) ? stored : 0;

    private static int StoredVibration() => Prefs.GetInt(VibrationKey, 0) == 1 ? 1 : 0;

    /// <summary>
    /// Puts the player's stored picture in force. Until the player chooses one the restaurant draws as the high preset
    /// does, in the game's window as it was opened; nothing is stored for it.
    /// </summary>
    private static void ApplyStoredVideo()
    {
        if (QualityManager.Me.IfExists() is not { Qualities.Count: > 0 } manager)
            return;
        if (!Prefs.Has(StoredPresetKey))
        {
            if (manager.Qualities.GetValueOrDefault(QualityPresetType.High) is not { } usual)
                return;
            // The phone's quality level, set just before, leaves its own shadows behind: a restaurant applies the
            // preset that it shows.
            var high = WithTheWindowAsItIs(usual.Copy());
            if (GameManager.Edition == GameEdition.Restaurant)
                manager.UpdateOverallQualitySettings(high, init: true);
            else
                manager.Assume(high);
            return;
        }
        var stored = manager.LoadSettingsFromPrefs();
        bool sizeChosen = Prefs.Has(StoredResolutionKey) && Prefs.Has(StoredFullscreenKey);
        if (!sizeChosen || !new Resolutions().GetAvaiableResolutions().Contains(stored.Resolution))
            WithTheWindowAsItIs(stored);
        stored.Fullscreen = stored.Fullscreen == 1 ? 1 : 0;
        manager.UpdateOverallQualitySettings(stored, init: true);
    }

    private static QualityPreset WithTheWindowAsItIs(QualityPreset preset)
    {
        (preset.Resolution, preset.Fullscreen) = (
            Resolutions.TextOf(Screen.Width, Screen.Height),
            Screen.FullScreen ? 1 : 0
        );
        return preset;
    }
}
