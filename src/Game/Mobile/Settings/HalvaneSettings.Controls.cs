using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Mobile;

public sealed partial class HalvaneSettings
{
    public const string KeyLookSensitivity = "SETTINGS_LOOK_SENSITIVITY";
    public const string KeyMovementJoystickStateIsSticky = "SETTINGS_JOYSTICK_MOVEMENT_STATE_IS_STICKY";
    public const string KeyMovementJoystickState = "SETTINGS_JOYSTICK_MOVEMENT_STATE";
    public const string KeyTeleportSystem = "SETTINGS_TELEPORT_SYSTEM";
    private const float DefaultSensitivity = 0.03f;
    private const int SensitivitySteps = 100;

    public Label SensitivityText = null!;
    public SettingsSwitch ToggleJoystick = null!;
    public HalvaneSettingsControlsButton JoystickContols = null!;
    public HalvaneSettingsControlsButton TeleportSystemContols = null!;

    /// <summary>Its parent is what is shown or hidden.</summary>
    public RigStick? MovementJoystick;

    public event Action<bool>? OnContextControlChange;

    public static bool JoystickIsOn => Prefs.GetBool(KeyMovementJoystickState);

    /// <summary>On unless it was switched off in favour of the stick.</summary>
    public static bool TeleportIsOn => Prefs.GetBool(KeyTeleportSystem, true) || !JoystickIsOn;

    public void Button_IncreaseSensitivity() => UpdateSensitivity(1);

    public void Button_DecreaseSensitivity() => UpdateSensitivity(-1);

    public void OnJoystickStateStickToggle(bool isOn)
    {
        Prefs.SetBool(KeyMovementJoystickStateIsSticky, isOn);
        MovementJoystick.IfExists()?.Sticky = isOn;
        ToggleJoystick.Show(isOn);
    }

    public void Button_SetControlsJoystick() =>
        SetSchemes(joystick: !JoystickIsOn, teleport: TeleportIsOn || JoystickIsOn);

    public void Button_SetControlsTeleportSystem() =>
        SetSchemes(joystick: JoystickIsOn || TeleportIsOn, teleport: !TeleportIsOn);

    [Reserved]
    public void SetContextEnabled(bool enabled)
    {
        Prefs.SetBool("contextOn", enabled);
        ContextStrategyController.Me.IsContextControllMode = enabled;
        OnContextControlChange?.Invoke(enabled);
    }

    private void LoadControls()
    {
        UpdateSensitivity(0);
        OnJoystickStateStickToggle(Prefs.GetBool(KeyMovementJoystickStateIsSticky));
        ShowSchemes();
    }

    private void UpdateSensitivity(int steps)
    {
        var stored = Prefs.GetFloat(KeyLookSensitivity, DefaultSensitivity);
        var known = float.IsFinite(stored) ? Calc.Clamp01(stored) : DefaultSensitivity;
        var hundredths = Calc.Clamp(Calc.RoundToInt(known * SensitivitySteps) + steps, 0, SensitivitySteps);
        var modifier = (float)hundredths / SensitivitySteps;
        Player.Me.m_MouseLook.SensitivityTestModifier = modifier;
        Prefs.SetFloat(KeyLookSensitivity, modifier);
        SensitivityText.Text = $"{hundredths}";
    }

    private void SetSchemes(bool joystick, bool teleport)
    {
        Prefs.SetBool(KeyMovementJoystickState, joystick);
        Prefs.SetBool(KeyTeleportSystem, teleport);
        HalvaneTeleportSystem.Me.SetTeleportSystem(teleport);
        ShowSchemes();
    }

    private void ShowSchemes()
    {
        JoystickContols.ToggleActive(JoystickIsOn);
        TeleportSystemContols.ToggleActive(TeleportIsOn);
        MovementJoystick.IfExists()?.Transform.Parent?.SceneObject.SetActive(JoystickIsOn);
    }
}
