/*
 * Keeps its values in public fields because Quality returns most of them by ref, which a property
 * could not supply.
 */
namespace Brindlemoor.Engine.Rendering;

/// <summary>One world's values behind <see cref="Quality"/>.</summary>
internal sealed class QualitySettings
{
    public QualityLevel Level = QualityLevel.High;
    public bool SoftShadows = true;
    public ShadowResolution ShadowResolution = ShadowResolution.High;
    public AnisotropicFiltering Anisotropy = AnisotropicFiltering.PerTexture;
    public int VSyncCount = 1;
}
