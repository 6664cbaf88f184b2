/*
 * Keeps the graphics choice in the preferences and turns it back into a preset. Saving writes the
 * live record. Loading leaves that record and the renderer alone, so the caller has to apply the
 * result, and it looks presets up in Qualities, so it belongs after Init has filled them.
 * StoredLevels drives saving, loading, resetting and the range check in Accept, so a new feature
 * with levels needs a row there.
 */
namespace Brindlemoor.Game.Foundation;

public sealed partial class QualityManager
{
    private const string PresetKey = "Quality_TypePreset";

    /// <summary>
    /// The features that are stored as levels, the level of each in a custom preset that has none, and the highest
    /// level that each can be given.
    /// </summary>
    private static readonly (QualityType Feature, int Fallback, int Highest)[] StoredLevels =
    [
        (QualityType.Antialiasing, 2, 2),
        (QualityType.AmbientOcclusion, 2, 2),
        (QualityType.ScreenSpaceReflection, 2, 2),
        (QualityType.Bloom, 1, 1),
        (QualityType.AnisotropicFiltering, 2, 2),
        (QualityType.Shadows, 3, 3),
        (QualityType.VerticalSynchronization, 0, 2),
        (QualityType.Effects, 2, (int)QualityVFX.High),
    ];

    /// <summary>
    /// Shadows is kept under Quality_Shadows for the custom preset and under Shadows otherwise, so
    /// the two sets of levels do not overwrite each other.
    /// </summary>
    public static string GetKeyName(QualityType type, bool custom) => custom ? $"Quality_{type}" : type.ToString();

    public void SaveSettingsToPrefs()
    {
        var now = CurrentQualityPreset;
        SetQualityTypePlayerPrefs((int)now.QualityType);
        SetPlayerPrefs(QualityType.Resolution, now.Resolution, custom: false);
        SetPlayerPrefs(QualityType.Fullscreen, now.Fullscreen, custom: false);
        // Under a ready-made preset the levels go to the plain keys, so custom levels stored
        // earlier survive. LoadSettingsFromPrefs reads levels from the custom keys only.
        foreach (var (feature, _, _) in StoredLevels)
            SetPlayerPrefs(feature, now.LevelOf(feature), now.QualityType == QualityPresetType.Custom);
    }

    /// <summary>The stored choice as a preset. Nothing is applied.</summary>
    public QualityPreset LoadSettingsFromPrefs()
    {
        // With nothing stored the choice is Ultra. A stored number without a loaded preset, such
        // as the -1 that ResetPrefsValues writes, leads to the Custom branch below.
        var type = (QualityPresetType)GetQualityTypePlayerPrefs((int)QualityPresetType.Ultra);
        QualityPreset loaded;
        if (type != QualityPresetType.Custom && Qualities.TryGetValue(type, out var chosen))
        {
            // A copy, so that changing the result leaves the levels of the preset in Qualities
            // alone.
            loaded = chosen.Copy();
        }
        else
        {
            Qualities[QualityPresetType.Custom] = loaded = new() { QualityType = QualityPresetType.Custom };
            // Stored numbers may lie out of range: 7 for Shadows becomes 3, and -2 becomes 0.
            foreach (var (feature, fallback, highest) in StoredLevels)
                loaded.LevelOf(feature) = Calc.Clamp(GetPlayerPrefs(feature, fallback, custom: true), 0, highest);
        }

        // The window's size and mode are the same for every preset.
        string resolution = GetPlayerPrefs(QualityType.Resolution, GetDefaultResolution(), custom: false);
        int fullscreen = GetPlayerPrefs(QualityType.Fullscreen, 1, custom: false);
        // The copy of a ready-made preset is not in Qualities, so it is appended to get the same
        // values.
        foreach (var preset in Qualities.Values.Append(loaded))
            (preset.Resolution, preset.Fullscreen) = (resolution, fullscreen);
        return loaded;
    }

    public void ResetPrefsValues()
    {
        SetQualityTypePlayerPrefs(-1);
        // Level 1 is within the range of each feature reset here. Only the preferences change, not
        // the live record.
        foreach (var (feature, _, _) in StoredLevels.Where(stored => stored.Feature != QualityType.Effects))
        {
            SetPlayerPrefs(feature, 1, custom: false);
            SetPlayerPrefs(feature, 1, custom: true);
        }
    }

    /// <summary>
    /// For a feature without a row, Array.Find gives a default tuple and so 0.
    /// </summary>
    private static int Highest(QualityType feature) =>
        Array.Find(StoredLevels, stored => stored.Feature == feature).Highest;

    /// <summary>
    /// Uses the form that UpdateResolution splits at the x.
    /// </summary>
    public string GetDefaultResolution() => $"{Screen.Width}x{Screen.Height}";

    public int GetQualityTypePlayerPrefs(int fallback) => Prefs.GetInt(PresetKey, fallback);

    public void SetQualityTypePlayerPrefs(int value) => Prefs.SetInt(PresetKey, value);

    public int GetPlayerPrefs(QualityType type, int fallback, bool custom) =>
        Prefs.GetInt(GetKeyName(type, custom), fallback);

    public string GetPlayerPrefs(QualityType type, string fallback, bool custom) =>
        Prefs.GetString(GetKeyName(type, custom), fallback);

    public void SetPlayerPrefs(QualityType type, int value, bool custom) =>
        Prefs.SetInt(GetKeyName(type, custom), value);

    public void SetPlayerPrefs(QualityType type, string value, bool custom) =>
        Prefs.SetString(GetKeyName(type, custom), value);
}
