namespace Brindlemoor.Game.Foundation;

/// <summary>The features of a graphics preset. Their names are their keys in the preferences.</summary>
public enum QualityType
{
    Antialiasing,
    AmbientOcclusion,
    ScreenSpaceReflection,
    Bloom,
    AnisotropicFiltering,
    Shadows,
    VerticalSynchronization,
    Effects,
    Resolution,
    Fullscreen,
    GlassQuality,
}
