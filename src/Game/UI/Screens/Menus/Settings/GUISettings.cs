/*
 * Carries each setting between the stored preferences, the controls and the running game.
 * ReadSettings fills the controls, Save pushes them out and flushes the preferences, and
 * LoadAndApplySettings applies stored values with no window open. Show hooks the listeners before
 * it reads, then opens the first tab; Hide closes the window and calls back whoever opened it. The
 * video tab and the language list hold choices of their own, which Save asks them to apply.
 * OnUpdate handles the pad's tab and save buttons and keeps the focus inside the window.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The restaurant's settings, on three tabs: controls, sound and picture. Every value lives in the preferences under
/// a fixed key; the window shows the stored values when it opens and applies and stores what it shows on Save.
/// </summary>
public sealed partial class GUISettings : Behaviour
{
    /// <summary>
    /// Used for wrapping in OnUpdate, while ShowTab clamps to the length of settingsTabs, so a new
    /// tab must change both.
    /// </summary>
    private const int TabCount = 3;

    public event Action<bool>? OnContextControlChange;

    public SettingsTab[] settingsTabs = [];

    public Slider mouseSlider = null!;
    public Slider textSpeedSlider = null!;
    public Toggle hintorialToggle = null!;
    public Toggle contextControlToggle = null!;
    public Label mouseValueText = null!;
    public Label textSpeedValueText = null!;
    public Label soundsValueText = null!;
    public Label musicValueText = null!;
    public Label ambientValueText = null!;
    public Button restoreHintorialButton = null!;
    public Button restoreNotesButton = null!;
    public GUISettingsLanguageControl languageControl = null!;

    /// <summary>The volume sliders, which store and apply a volume as they move.</summary>
    public GUIAudioSettings audioSettings = null!;
    public GUISettingsArrows joystickSwitcher = null!;
    public GUISettingsArrows vSyncSwitcher = null!;
    public GUISettingsArrows vibrationSwitcher = null!;
    public GUISettingsVideo _videoSettings = null!;

    /// <summary>
    /// Called once per opening: Show sets it and Hide clears it.
    /// </summary>
    [NotCloned]
    private Action? OnClose;

    /// <summary>
    /// An index into settingsTabs. ShowTab clamps it, and OnUpdate relies on that when it looks up
    /// the control to focus.
    /// </summary>
    [NotCloned]
    public int currentTab;

    /// <summary>
    /// Show and InitSettings both reach TryInitListeners; this flag keeps the handlers from being
    /// added twice.
    /// </summary>
    [NotCloned]
    private bool listenersInitialized;

    public bool IsActive => SceneObject.ActiveSelf;

    public void Show(Action? onClose)
    {
        SceneObject.SetActive(true);
        // Clears a restart notice left by switches that were moved during an earlier opening.
        _videoSettings.ToggleChangedSettings(false);
        TryInitListeners();
        ReadSettings();
        ShowTab(0);
        HandleNotesButtonHiding();
        OnClose = onClose;
    }

    /// <summary>Unsaved choices are dropped: the next opening shows what is stored.</summary>
    public void Hide()
    {
        // An open language list takes the first request to close: the check shuts the list, and
        // the window stays up until Hide is called again.
        if (IsLangDropdownOpen())
            return;
        // The field is emptied before the call, so a callback that opens the window again can set
        // a new one without losing it.
        var onClose = OnClose;
        OnClose = null;
        // ReadSettings refreshes only the vertical sync from the preset, so the video tab's
        // unsaved switches have to be put back here.
        if (QualityManager.Me.IfExists() is { } quality)
            _videoSettings.SetUIValuesFromPreset(quality.CurrentQualityPreset);
        SceneObject.SetActive(false);
        onClose?.Invoke();
    }

    /// <summary>
    /// Leaves the window open. The volumes are missing here because their sliders have already
    /// stored them.
    /// </summary>
    public void Save()
    {
        SetMouseSensitivity(mouseSlider.Value);
        SetTextSpeed(textSpeedSlider.Value);
        SaveJoystickType(joystickSwitcher.value);
        SetVibrationEnabled(vibrationSwitcher.value);
        SetHintorialEnabled(hintorialToggle.IsOn);
        SetContextEnabled(contextControlToggle.IsOn);
        languageControl.Apply();
        // Goes to the preferences and also into the quality preset, and the preset is where
        // ReadSettings takes it from.
        Prefs.SetInt(VSyncKey, vSyncSwitcher.value);
        _videoSettings.ApplyUIValues(vSyncSwitcher.value);
        // Comes after the setters and the video tab, so that what they wrote is flushed too.
        Prefs.Flush();
        ShowValues();
    }

    /// <summary>
    /// Prepares the window without opening it. The search includes inactive objects because the
    /// video page may be hidden at this point.
    /// </summary>
    public void InitSettings()
    {
        _videoSettings = GetInChildren<GUISettingsVideo>(includeInactive: true)!;
        TryInitListeners();
        ReadSettings();
    }

    /// <summary>Applies what is stored, without showing the window.</summary>
    public void LoadAndApplySettings()
    {
        SetMouseSensitivity(Stored(MouseKey, mouseSlider));
        SetTextSpeed(Stored(TextSpeedKey, textSpeedSlider));
        audioSettings.Init();
        // A missing key reads as 1, so hintorials and context control are on until the player
        // turns them off.
        SetHintorialEnabled(Prefs.GetInt(HintorialKey, 1) == 1);
        SetContextEnabled(Prefs.GetInt(ContextKey, 1) == 1);
        SetJoystickType();
        // A stored 0 means no vibration and so locks force feedback; with no KitchenInput present
        // the step is skipped.
        KitchenInput.Me.IfExists()?.IsForceFeedbackLocked = StoredVibration() == 0;
        ApplyStoredVideo();
    }

    /// <summary>
    /// Out-of-range numbers are clamped: with three tabs, 5 opens tab 2. While the language list is
    /// open, the request only closes that list.
    /// </summary>
    public void ShowTab(int index)
    {
        if (IsLangDropdownOpen() || settingsTabs.Length == 0)
            return;
        currentTab = Math.Clamp(index, 0, settingsTabs.Length - 1);
        for (int i = 0; i < settingsTabs.Length; i++)
        {
            settingsTabs[i].switcherToEnable.SetSelected(i == currentTab);
            settingsTabs[i].content.SetActive(i == currentTab);
        }
        // The focus moves last, once the page holding the control is active.
        settingsTabs[currentTab].objectToSelect.IfExists()?.Select();
    }

    public void ShowTab0() => ShowTab(0);

    public void ShowTab1() => ShowTab(1);

    public void ShowTab2() => ShowTab(2);

    public void RestoreHintorial() => Hintorial.Me.IfExists()?.ResetAll();

    public void RestoreNotes() => GUITrickNote.ShowAll();

    /// <summary>The trick notes lie in a running kitchen, so only then can they come back.</summary>
    public void HandleNotesButtonHiding()
    {
        bool notes = GameManager.DuringGame;
        restoreNotesButton.SceneObject.SetActive(notes);
        var language = languageControl.dropdown;
        // Up and down must skip the notes button while it is hidden, so the hintorial button and
        // the language list are then linked directly to each other.
        restoreHintorialButton.SelectOnDown = notes ? restoreNotesButton : language;
        language.SelectOnUp = notes ? restoreNotesButton : restoreHintorialButton;
    }

    /// <summary>Closes the language list when it is open, and says whether it was.</summary>
    public bool IsLangDropdownOpen()
    {
        var dropdown = languageControl.dropdown;
        if (!dropdown.Exists() || !dropdown.IsOpen)
            return false;
        dropdown.Close();
        return true;
    }

    /// <summary>
    /// The shoulders wrap round: right from tab 2 gives (2 + 1) % 3 = 0, left from tab 0 gives (0 +
    /// 3 - 1) % 3 = 2. Adding TabCount keeps the left step from going negative.
    /// </summary>
    protected override void OnUpdate()
    {
        bool pad = JoyfulInput.IsJoystickControl;
        // The D-pad steps through a tab's lines, so the shoulders go from tab to tab, as in the store.
        if (pad && Gamepads.Down(PadButton.RightShoulder))
            ShowTab((currentTab + 1) % TabCount);
        else if (pad && Gamepads.Down(PadButton.LeftShoulder))
            ShowTab((currentTab + TabCount - 1) % TabCount);
        if (pad && JoyfulInput.GetButtonDown(JoyfulInput.AltClick, InputLibraryType.JOYSTICK))
            Save();
        // Without a pad, a focus that has left the window is brought back to the current tab's
        // control.
        if (!pad && !GUIGenericWindow.SelectedObjectIsAChildOf<GUISettings>() && settingsTabs.Length > 0)
            settingsTabs[currentTab].objectToSelect.IfExists()?.Select();
    }

    /// <summary>
    /// Must run before the arrows are used, since their Init wires the buttons and builds the bars.
    /// </summary>
    private void TryInitListeners()
    {
        if (listenersInitialized)
            return;
        listenersInitialized = true;
        joystickSwitcher.Init();
        vSyncSwitcher.Init();
        vibrationSwitcher.Init();
        mouseSlider.ValueChanged.Add(SetMouseSensitivityText);
        textSpeedSlider.ValueChanged.Add(SetTextSpeedText);
        audioSettings.soundsSlider.ValueChanged.Add(SetSoundsText);
        audioSettings.musicSlider.ValueChanged.Add(SetMusicText);
        audioSettings.ambientSlider.ValueChanged.Add(SetAmbientText);
        audioSettings.Init();
    }

    private void ReadSettings()
    {
        mouseSlider.Value = Stored(MouseKey, mouseSlider);
        textSpeedSlider.Value = Stored(TextSpeedKey, textSpeedSlider);
        audioSettings.soundsSlider.Value = Volumes.Read(Volumes.Sounds);
        audioSettings.musicSlider.Value = Volumes.Read(Volumes.Music);
        audioSettings.ambientSlider.Value = Volumes.Read(Volumes.Ambience);
        hintorialToggle.IsOn = Prefs.GetInt(HintorialKey, 1) > 0;
        contextControlToggle.IsOn = GetContextEnabled();
        SetJoystickType();
        // Shows the level in force rather than the stored key, or 0 when there is no quality
        // manager.
        vSyncSwitcher.value = QualityManager.Me.IfExists()?.CurrentQualityPreset.VerticalSynchronization ?? 0;
        GetVibrationValue();
        languageControl.ShowCurrent();
        ShowValues();
    }

    /// <summary>
    /// Writes the labels straight from the sliders, so they are right even if no ValueChanged
    /// handler has run.
    /// </summary>
    private void ShowValues()
    {
        SetMouseSensitivityText(mouseSlider.Value);
        SetTextSpeedText(textSpeedSlider.Value);
        SetSoundsText(audioSettings.soundsSlider.Value);
        SetMusicText(audioSettings.musicSlider.Value);
        SetAmbientText(audioSettings.ambientSlider.Value);
    }
}
