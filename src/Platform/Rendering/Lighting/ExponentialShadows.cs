using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// The sun's depth map turned into the exponent of how deep its caster lies, and blurred: a surface's share of
/// sunlight then falls off smoothly behind a caster's edge instead of in one step. The blur adds the exponentials in
/// log space, so that no hardness makes them overflow a float.
/// </summary>
internal sealed class ExponentialShadows(Gpu gpu) : IDisposable
{
    /// <summary>The width that a blur's amount in texels refers to.</summary>
    private const float BlurReference = 2048;

    private const int SourceUnit = 0;

    /// <summary>
    /// The map has this share of the depth map's side: its blur softens every edge anyway, and a software driver
    /// converts a quarter of the texels four times as fast, which matters when loose things move in the sun.
    /// </summary>
    private const int Shrink = 2;

    private readonly GpuTexture esmShadow = new(gpu.Gl);
    private readonly GpuTexture shadowMapTemp = new(gpu.Gl);
    private Framebuffer? esm;
    private Framebuffer? temp;
    private (float Hardness, float Blur) made = (float.NaN, float.NaN);

    public uint Texture => esmShadow.Handle;

    /// <summary>The exponent per unit of the map's depth (0 nearest, 1 farthest), as the last conversion used it.</summary>
    public float Exponent { get; private set; }

    /// <summary>
    /// Converts <paramref name="depths"/>, which the caller has just drawn, or again if the light's values changed.
    /// </summary>
    public void Update(DirectionalESMLight light, GpuTexture depths, int size, bool redrawn)
    {
        float exponent = Math.Max(light.Hardness, 0);
        float blur = Math.Max(light.BlurAmount, 0);
        size = Math.Max(size / Shrink, 1);
        if (esm?.Width != size)
            Allocate(size);
        else if (!redrawn && made == (exponent, blur))
            return;
        (made, Exponent) = ((exponent, blur), exponent);

        gpu.SetState(Blending.None);
        // Read as plain depths rather than compared with one.
        depths.Set(GLEnum.TextureCompareMode, (int)GLEnum.None);
        esm!.Bind();
        var convert = gpu.UseScreen("esm-blit.frag", "CONVERT");
        convert.Set("_ShadowMapMain", SourceUnit);
        convert.Set("_ShadowHardness", exponent);
        gpu.Bind(SourceUnit, depths.Handle);
        gpu.DrawScreen();
        depths.Set(GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        var spread = gpu.UseScreen("esm-blit.frag", "BLUR");
        spread.Set("uSource", SourceUnit);
        Blur(spread, esmShadow, temp!, new(blur / BlurReference, 0, 0, 0));
        Blur(spread, shadowMapTemp, esm, new(0, blur / BlurReference, 0, 0));
    }

    public void Dispose()
    {
        esm?.Dispose();
        temp?.Dispose();
        esmShadow.Dispose();
        shadowMapTemp.Dispose();
    }

    private void Blur(ShaderProgram program, GpuTexture from, Framebuffer into, Vector4 offset)
    {
        into.Bind();
        program.Set("_Offset", offset);
        gpu.Bind(SourceUnit, from.Handle);
        gpu.DrawScreen();
    }

    private void Allocate(int size)
    {
        esm?.Dispose();
        temp?.Dispose();
        esmShadow.StoreFloats(size, size);
        shadowMapTemp.StoreFloats(size, size);
        esm = new(gpu.Gl, size, size, esmShadow.Handle);
        temp = new(gpu.Gl, size, size, shadowMapTemp.Handle);
    }
}
