using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The video tab: a preset and the switches of its features. Choosing a preset shows its values at once; a switch
/// moved by hand makes the choice a custom one. Nothing is applied until the window saves.
/// </summary>
public sealed class GUISettingsVideo : Behaviour
{
    public GUISettingsArrows videoSettingsTypeSwitcher = null!;
    public GUISettingsArrows antialiasingSwitcher = null!;
    public GUISettingsArrows ambientOcclusionSwitcher = null!;
    public GUISettingsArrows reflectionsSwitcher = null!;
    public GUISettingsArrows bloomSwitcher = null!;
    public GUISettingsArrows anisoSwitcher = null!;
    public GUISettingsArrows shadowsSwitcher = null!;
    public GUISettingsArrows particlesSwitcher = null!;
    public GUISettingsArrows resolutionSwitcher = null!;
    public GUISettingsArrows fullscreenSwitcher = null!;

    /// <summary>Shown while a change waits for a restart to be seen in full.</summary>
    public SceneObject settingsChangedText = null!;

    [NotCloned]
    private GUISettingsArrows[]? customSettings;

    [NotCloned]
    private bool initialized;

    private static QualityManager? Manager => QualityManager.Me.IfExists();

    /// <summary>The nine feature switchers, in the order of their features.</summary>
    public GUISettingsArrows[] CustomSettings =>
        customSettings ??= [
            antialiasingSwitcher,
            ambientOcclusionSwitcher,
            reflectionsSwitcher,
            bloomSwitcher,
            anisoSwitcher,
            shadowsSwitcher,
            particlesSwitcher,
            resolutionSwitcher,
            fullscreenSwitcher,
        ];

    private bool IsCustom => videoSettingsTypeSwitcher.value == videoSettingsTypeSwitcher.lastValue;

    /// <summary>Applies what the tab shows, through the quality manager, which stores it.</summary>
    /// <param name="verticalSync">The level of vertical synchronisation, which the controls tab chooses.</param>
    public void ApplyUIValues(int verticalSync)
    {
        if (!initialized)
            InitQualityPresets();
        if (Manager is not { } manager)
            return;
        var chosen = IsCustom
            ? new QualityPreset
            {
                QualityType = QualityPresetType.Custom,
                Antialiasing = antialiasingSwitcher.value,
                AmbientOcclusion = ambientOcclusionSwitcher.value,
                ScreenSpaceReflection = reflectionsSwitcher.value,
                Bloom = bloomSwitcher.value,
                AnisotropicFiltering = anisoSwitcher.value,
                Shadows = shadowsSwitcher.value,
                Effects = particlesSwitcher.value,
            }
            : manager.Qualities[(QualityPresetType)videoSettingsTypeSwitcher.value].Copy();
        chosen.VerticalSynchronization = verticalSync;
        chosen.Resolution = resolutionSwitcher.ValueShown;
        chosen.Fullscreen = fullscreenSwitcher.value;
        manager.UpdateOverallQualitySettings(chosen, init: false);
    }

    /// <summary>Offers the display's sizes and shows the levels in force.</summary>
    public void InitQualityPresets()
    {
        if (!initialized)
        {
            initialized = true;
            videoSettingsTypeSwitcher.Init();
            videoSettingsTypeSwitcher.Stepped.Add(SetVideoPreset);
            // The size and the mode belong to every preset, so choosing them leaves the preset as it is.
            foreach (var feature in CustomSettings)
            {
                feature.Init();
                feature.Stepped.Add(
                    feature == resolutionSwitcher || feature == fullscreenSwitcher
                        ? SetUnsavedChangesWarrning
                        : SetVideoPresetCustom
                );
            }
        }
        foreach (var feature in CustomSettings.Where(feature => feature.AvaiableResolutions))
            feature.SetEntries(new Resolutions().GetAvaiableResolutions());
        if (Manager is { } manager)
            SetUIValuesFromPreset(manager.CurrentQualityPreset);
    }

    public void SetUIValuesFromPreset(QualityPreset preset)
    {
        videoSettingsTypeSwitcher.value = (int)preset.QualityType;
        ambientOcclusionSwitcher.value = preset.AmbientOcclusion;
        anisoSwitcher.value = preset.AnisotropicFiltering;
        antialiasingSwitcher.value = preset.Antialiasing;
        bloomSwitcher.value = preset.Bloom;
        reflectionsSwitcher.value = preset.ScreenSpaceReflection;
        shadowsSwitcher.value = preset.Shadows;
        particlesSwitcher.value = preset.Effects;
        resolutionSwitcher.value = Math.Max(Array.IndexOf(resolutionSwitcher.textValues, preset.Resolution), 0);
        fullscreenSwitcher.value = preset.Fullscreen;
    }

    /// <summary>Shows a preset's features, keeping the size and the mode that the player has chosen.</summary>
    public void SetUIValuesFromPreset(QualityPresetType type)
    {
        if (Manager?.Qualities.GetValueOrDefault(type) is not { } preset)
            return;
        var (size, fullScreen) = (resolutionSwitcher.value, fullscreenSwitcher.value);
        SetUIValuesFromPreset(preset);
        (resolutionSwitcher.value, fullscreenSwitcher.value) = (size, fullScreen);
    }

    public void SetVideoPreset()
    {
        if (!IsCustom)
            SetUIValuesFromPreset((QualityPresetType)videoSettingsTypeSwitcher.value);
        SetUnsavedChangesWarrning();
    }

    public void SetVideoPresetCustom()
    {
        videoSettingsTypeSwitcher.value = videoSettingsTypeSwitcher.lastValue;
        SetUnsavedChangesWarrning();
    }

    /// <summary>The effects' templates are chosen at the start, so a new effects level shows only after a restart.</summary>
    public void SetUnsavedChangesWarrning() =>
        settingsChangedText.SetActive(
            Manager is { } manager && particlesSwitcher.value != manager.CurrentQualityPreset.Effects
        );

    public void ToggleChangedSettings(bool active) => settingsChangedText.SetActive(active);

    public void ReadLastPreset()
    {
        if (Manager is { } manager)
            SetUIValuesFromPreset(manager.CurrentQualityPreset);
    }

    protected override void OnEnable()
    {
        if (!initialized)
            InitQualityPresets();
    }
}
