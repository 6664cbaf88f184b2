/*
 * Reports the computer until that report is accepted, and the play time and settings at each quit.
 * Changes of the context controls add to running totals during play, which OnQuit then sends
 * together with the frame rates from FPSMeasureManager. Durations are stepped in the first form
 * and exact in the second.
 */
using System.Runtime.InteropServices;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Services;

/// <summary>The reports of the computer, the play time and the player's settings.</summary>
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Holds 1 once the specification was accepted; 0 or a missing entry means it is still to be
    /// sent.
    /// </summary>
    public const string SpecificationPrefsKey = "user_hardware_spec";
    private const int PlayTimeStepSeconds = 300;
    private const int BytesPerMegabyte = 1 << 20;

    // Real seconds spent with the context controls on and off, and when each was last chosen.
    private float _contextModeSessionTime;
    private float _nonContextModeSessionTime;
    /// <summary>
    /// Both marks start at 0, so the first change counts the time since the clock's zero towards
    /// the opposite mode.
    /// </summary>
    private float _contextModeLastTime;
    private float _nonContextModeLastTime;

    /// <summary>Minutes, rounded up to whole steps of <paramref name="aliquot"/> seconds.</summary>
    public static int ConvertToTimeInterval(float time, int aliquot) => Calc.CeilToInt(time / aliquot) * (aliquot / 60);

    /// <summary>
    /// Each change closes the span of the mode being left and opens the other, so calls must
    /// alternate. On at 100 s and off at 160 s gives 100 s without and 60 s with the controls.
    /// </summary>
    public void OnContextControlChange(bool value)
    {
        float now = (float)Time.UnscaledNow;
        if (value)
        {
            _nonContextModeSessionTime += now - _nonContextModeLastTime;
            _contextModeLastTime = now;
        }
        else
        {
            _contextModeSessionTime += now - _contextModeLastTime;
            _nonContextModeLastTime = now;
        }
    }

    protected override void OnQuit()
    {
        SendPlayTime();
        SendSettings();
    }

    /// <summary>Offered at every start until it has been accepted once.</summary>
    private void SendHardwareSpecification()
    {
        if (Prefs.GetInt(SpecificationPrefsKey, 0) != 0)
            return;

        var (graphics, processor) = (Hardware.GraphicsDevice, Hardware.Processor);
        int graphicsClass = HardwarePresets.GetPresetID(graphics, HardwarePresetType.GPU);
        int processorClass = HardwarePresets.GetPresetID(processor, HardwarePresetType.CPU);
        // Dividing by 2^20 turns 8 GiB into 8192; this figure goes out unrounded in the second
        // form.
        int memory = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);
        // The mark is set only in the callback, so a record dropped by the tutorial or refused by
        // the engine's analytics is offered again at the next start.
        SendCustomEvent(
            new("HardwareSpecification", "hardwareSpecification")
            {
                { "graphics_device_name", "graphicsDeviceName", graphicsClass, graphics },
                { "processor_type", "processorType", processorClass, processor },
                { "operating_system", "opSystem", RuntimeInformation.OSDescription },
                { "system_memory_size", "systemMemory", HardwarePresets.GetMemoryCeiling(memory), memory },
            },
            () => Prefs.SetInt(SpecificationPrefsKey, 1)
        );
    }

    private void SendPlayTime()
    {
        var record = new AnalyticsEvent("OnApplicationQuit", "onApplicationQuit");
        AddDuration("session_time", "sessionTime", (float)Time.UnscaledNow);
        AddDuration("control_context_on", "controlContextOn", _contextModeSessionTime);
        AddDuration("control_context_off", "controlContextOff", _nonContextModeSessionTime);

        // Without a frame rate manager the three rates go out as 0.
        var rates = FPSMeasureManager.Me.IfExists();
        record.Add("fps_min", "fPSMin", rates?.MinFps ?? 0);
        record.Add("fps_max", "fPSMax", rates?.MaxFps ?? 0);
        record.Add("fps_avg", "fPSAvg", rates?.AvgFps ?? 0);
        SendAlways(record);

        // Steps are 300 seconds long: 301 seconds gives 10 minutes in the first form and 301 in
        // the second, and 0 stays 0.
        void AddDuration(string name, string secondName, float seconds) =>
            record.Add(name, secondName, ConvertToTimeInterval(seconds, PlayTimeStepSeconds), seconds);
    }

    private void SendSettings()
    {
        // Without a player the modifier counts as 1, reported as 100.
        float sensitivity = Player.Me.IfExists()?.m_MouseLook.SensitivityTestModifier ?? 1;
        SendAlways(
            new("MobileSettings")
            {
                { "settings_mobile_music", (int)Prefs.GetFloat("musicVol", 1) },
                { "settings_mobile_sfx", (int)Prefs.GetFloat("soundsVol", 1) },
                { "settings_mobile_quality", Prefs.GetInt("SETTINGS_KEY_QUALITY", 1) },
                { "settings_mobile_sensivity", (int)(sensitivity * 100) },
                { "settings_mobile_lang", Localization.Languages.IndexOf(Localization.language) },
                { "settings_mobile_fps", Prefs.GetInt("SETTINGS_FPS", 60) },
                { "settings_mobile_save_frequency_seconds", Prefs.GetInt("SETTINGS_KEY_SAVE_FREQ", 120) },
                { "settings_mobile_movement_joystick_state", Prefs.GetBool("SETTINGS_JOYSTICK_MOVEMENT_STATE", false) },
                { "settings_mobile_teleport_system", Prefs.GetBool("SETTINGS_TELEPORT_SYSTEM", false) },
            }
        );
    }
}
