namespace Brindlemoor.Engine.Rendering;

/// <summary>The graphics settings in force.</summary>
public static class Quality
{
    private static QualitySettings Settings => RenderScene.Current.Quality;

    /// <summary>Setting it also sets the shadows to what suits the level.</summary>
    public static QualityLevel Level
    {
        get => Settings.Level;
        set
        {
            Settings.Level = (QualityLevel)Math.Clamp((int)value, (int)QualityLevel.Low, (int)QualityLevel.High);
            SoftShadows = Level > QualityLevel.Low;
            ShadowResolution = Level == QualityLevel.High ? ShadowResolution.High : ShadowResolution.Medium;
        }
    }

    public static ref bool SoftShadows => ref Settings.SoftShadows;
    public static ref ShadowResolution ShadowResolution => ref Settings.ShadowResolution;
    public static ref AnisotropicFiltering Anisotropy => ref Settings.Anisotropy;

    /// <summary>Screen refreshes to wait for with each frame; 0 waits for none.</summary>
    public static ref int VSyncCount => ref Settings.VSyncCount;
}
