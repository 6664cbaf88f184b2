/*
 * Applies a preset's graphics levels to the renderer, the screen and the post-processing profile,
 * and records them in CurrentQualityPreset. UpdateOverallQualitySettings compares a preset with
 * that record and calls the update of each feature that differs, or of all of them on init. The
 * rendering features pass through Accept, which checks the level against StoredLevels and records
 * it before the caller applies it. Resolution, fullscreen and effects have no such range check.
 */
namespace Brindlemoor.Game.Foundation;

public sealed partial class QualityManager
{
    public void UpdateOverallQualitySettings(QualityPresetType type, bool init) =>
        UpdateOverallQualitySettings(Qualities[type], init);

    /// <param name="data">The levels to apply.</param>
    /// <param name="init">Applies even the features that are unchanged, and stores nothing.</param>
    public void UpdateOverallQualitySettings(QualityPreset data, bool init)
    {
        // This is the live record, not a copy: the updates below write into it, so later
        // comparisons see what earlier steps recorded.
        var now = CurrentQualityPreset;
        UpdateIfChanged(QualityType.Antialiasing, UpdateAntialiasing);
        UpdateIfChanged(QualityType.AmbientOcclusion, UpdateAmbientOcclusion);
        UpdateIfChanged(QualityType.ScreenSpaceReflection, UpdateScreenSpaceReflection);
        UpdateIfChanged(QualityType.Bloom, UpdateBloom);
        UpdateIfChanged(QualityType.AnisotropicFiltering, UpdateAnisotropicFiltering);
        UpdateIfChanged(QualityType.Shadows, UpdateShadows);
        UpdateIfChanged(QualityType.VerticalSynchronization, UpdateVerticalSynchronization);
        // Resolution is text, so it is compared apart from the levels. Its update also sets the
        // full-screen mode but does not record it, so the Fullscreen comparison that follows still
        // sees the old value.
        if (init || data.Resolution != now.Resolution)
            UpdateResolution(data);
        UpdateIfChanged(QualityType.Fullscreen, UpdateFullscreen);
        UpdateIfChanged(QualityType.Effects, UpdateEffects);

        // Has to come before the type is recorded below, or a change to Custom would go unnoticed.
        // The dictionary keeps this very object, not a copy.
        if ((init || data.QualityType != now.QualityType) && data.QualityType == QualityPresetType.Custom)
            Qualities[QualityPresetType.Custom] = data;
        now.QualityType = data.QualityType;
        // Saves the live record rather than the given preset, so a level that Accept refused is
        // not stored.
        if (!init)
            SaveSettingsToPrefs();

        void UpdateIfChanged(QualityType feature, Action<QualityPreset> update)
        {
            if (init || data.LevelOf(feature) != now.LevelOf(feature))
                update(data);
        }
    }

    public void UpdateAntialiasing(QualityPreset? data)
    {
        if (Accept(data, QualityType.Antialiasing, "antialiasing") is not { } level)
            return;
        PostProcessing.Antialiasing = level > 0;
        // Level 1 selects 3 and level 2 selects 4. When antialiasing is off, the previous number
        // stays.
        if (level > 0)
            PostProcessing.AntialiasingPreset = level == 1 ? 3 : 4;
    }

    public void UpdateAmbientOcclusion(QualityPreset? data)
    {
        // Level 0 takes 16 samples with downsampling, level 1 takes 10 without, and level 2 takes
        // 16 without. No level here turns the effect off.
        if (Accept(data, QualityType.AmbientOcclusion, "ambient occlusion") is { } level)
            (PostProcessing.OcclusionSamples, PostProcessing.OcclusionDownsampling) = (
                level == 1 ? 10 : 16,
                level == 0
            );
    }

    public void UpdateScreenSpaceReflection(QualityPreset? data)
    {
        // The level is cast as it is, so 0..2 have to match the numbers of ReflectionDetail.
        if (Accept(data, QualityType.ScreenSpaceReflection, "screen space reflection") is { } level)
            PostProcessing.Reflections = (ReflectionDetail)level;
    }

    public void UpdateBloom(QualityPreset? data)
    {
        if (Accept(data, QualityType.Bloom, "bloom") is { } level)
            PostProcessing.Bloom = level == 1;
    }

    public void UpdateAnisotropicFiltering(QualityPreset? data)
    {
        if (Accept(data, QualityType.AnisotropicFiltering, "anisotropic filtering") is { } level)
            Quality.Anisotropy = (AnisotropicFiltering)level;
    }

    public void UpdateShadows(QualityPreset? data)
    {
        if (Accept(data, QualityType.Shadows, "shadows") is not { } level)
            return;
        Quality.SoftShadows = level > 0;
        // Levels 0 and 1 both get Medium and differ only in soft shadows.
        Quality.ShadowResolution = level switch
        {
            2 => ShadowResolution.High,
            3 => ShadowResolution.VeryHigh,
            _ => ShadowResolution.Medium,
        };
    }

    public void UpdateVerticalSynchronization(QualityPreset? data)
    {
        if (Accept(data, QualityType.VerticalSynchronization, "vertical synchronization") is { } level)
            Quality.VSyncCount = level;
    }

    public void UpdateResolution(QualityPreset? data)
    {
        // The text must have exactly one lower-case x, as in 1920x1080. Anything else is ignored
        // without a log entry.
        if (!IsGiven(data, "setting resolution") || data.Resolution.Split('x') is not [var width, var height])
            return;
        if (width.Length == 0 && height.Length == 0)
            return;
        // A part that is empty, not a number or not positive keeps the present size: 1280x on a
        // screen 1080 high asks for 1280 by 1080.
        Screen.WantedSize = (Pixels(width, Screen.Width), Pixels(height, Screen.Height));
        Screen.FullScreen = data.Fullscreen == 1;
        CurrentQualityPreset.Resolution = data.Resolution;

        static int Pixels(string text, int present) =>
            int.TryParse(text, out int pixels) && pixels > 0 ? pixels : present;
    }

    public void UpdateFullscreen(QualityPreset? data)
    {
        // Any value but 1 means windowed, and it is recorded as given.
        if (IsGiven(data, "fullscreen"))
            (Screen.FullScreen, CurrentQualityPreset.Fullscreen) = (data.Fullscreen == 1, data.Fullscreen);
    }

    /// <summary>Only recorded: the templates are chosen once, at the start.</summary>
    public void UpdateEffects(QualityPreset? data)
    {
        if (IsGiven(data, "setting effects"))
            CurrentQualityPreset.Effects = data.Effects;
    }

    /// <summary>Records and returns the preset's level for a feature, or reports why it cannot be applied.</summary>
    private int? Accept(QualityPreset? data, QualityType feature, string name)
    {
        if (!IsGiven(data, $"setting {name}"))
            return null;
        int level = data.LevelOf(feature);
        // LevelOf returns a reference, so this writes the level into the live record and returns
        // it in one step. A refused level leaves the record as it was.
        if (level >= 0 && level <= Highest(feature))
            return CurrentQualityPreset.LevelOf(feature) = level;
        Log.Error($"Setted quality preset, doesn't contains specified key for {name}!", this);
        return null;
    }

    private bool IsGiven([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] QualityPreset? data, string activity)
    {
        if (data is null)
            Log.Error($"Qualitys preset is null during {activity}!", this);
        return data is not null;
    }
}
