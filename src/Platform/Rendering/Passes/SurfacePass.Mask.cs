namespace Brindlemoor.Platform.Rendering;

internal sealed partial class SurfacePass
{
    private const string MaskName = "_Mask";

    /// <summary>
    /// A liquid's mask is a picture of its vessel from above, black on white, and the liquid shows only over the vessel;
    /// "_MaskU" and "_MaskV" take a point of the world to the picture's u and v.
    /// </summary>
    private static RenderTexture? MaskOf(Material material) =>
        material.GetTexture(MaskName) is RenderTexture mask && mask.Exists() && material.GetVector("_MaskU") != default
            ? mask
            : null;

    private void SetMask(ShaderProgram program, Material material)
    {
        gpu.Bind(MaskUnit, gpu.Textures.Get(MaskOf(material)));
        program.Set("uMaskU", material.GetVector("_MaskU"));
        program.Set("uMaskV", material.GetVector("_MaskV"));
    }
}
