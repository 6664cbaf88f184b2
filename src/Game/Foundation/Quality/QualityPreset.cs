/*
 * Keeps a preset's settings as plain public fields and reaches the integer levels by feature as
 * well as by name. LevelOf maps a feature to its field and hands back a reference, so the same
 * call serves for reading and for writing.
 */
using Feature = Brindlemoor.Game.Foundation.QualityType;

namespace Brindlemoor.Game.Foundation;

/// <summary>A level for each graphics feature; <see cref="QualityManager"/> knows what the levels mean.</summary>
public sealed class QualityPreset : DataAsset
{
    public QualityPresetType QualityType;
    public int Antialiasing;
    public int AmbientOcclusion;
    public int ScreenSpaceReflection;
    public int Bloom;
    public int AnisotropicFiltering;
    public int Shadows;
    public int VerticalSynchronization;
    public int Effects;

    /// <summary>Such as "1280x720".</summary>
    public string Resolution = "";

    /// <summary>1 for full screen.</summary>
    public int Fullscreen;

    /// <summary>
    /// The result is the field itself: LevelOf(Feature.Bloom) = 2 changes Bloom, while a caller
    /// that stores it in a plain int holds a copy.
    /// </summary>
    public ref int LevelOf(Feature feature)
    {
        switch (feature)
        {
            case Feature.Antialiasing:
                return ref Antialiasing;
            case Feature.AmbientOcclusion:
                return ref AmbientOcclusion;
            case Feature.ScreenSpaceReflection:
                return ref ScreenSpaceReflection;
            case Feature.Bloom:
                return ref Bloom;
            case Feature.AnisotropicFiltering:
                return ref AnisotropicFiltering;
            case Feature.Shadows:
                return ref Shadows;
            case Feature.VerticalSynchronization:
                return ref VerticalSynchronization;
            case Feature.Effects:
                return ref Effects;
            case Feature.Fullscreen:
                return ref Fullscreen;
            // Resolution, whose value is a string, and GlassQuality, which has no field, end here,
            // so a loop over the whole enum must leave them out.
            default:
                throw new ArgumentOutOfRangeException(nameof(feature), feature, "This feature has no level.");
        }
    }
}
