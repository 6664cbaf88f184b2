using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// The sun's depth map turned into the exponent of how deep its caster lies, and blurred: a surface's share of
/// sunlight then falls off smoothly behind a caster's edge instead of in one step. The blur adds the exponentials in
/// log space, so that no hardness makes them overflow a float. The blur across runs from the depths themselves, so
/// that a moving caster needs only its own part of the map converted again.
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
    /// Converts what the caller has just redrawn of <paramref name="depths"/>, or all of it if the light's values
    /// changed. The conversion blurs across, and a second pass blurs along; each does only the changed part and the
    /// margin that the blur spreads it by.
    /// </summary>
    /// <param name="changed">Each left, bottom, right and top in -1..1; none if nothing was redrawn.</param>
    public void Update(DirectionalESMLight light, GpuTexture depths, int size, IReadOnlyList<Vector4> changed)
    {
        float exponent = Math.Max(light.Hardness, 0);
        float blur = Math.Max(light.BlurAmount, 0);
        size = Math.Max(size / Shrink, 1);
        if (esm?.Width != size || made != (exponent, blur))
            (changed, made, Exponent) = ([ScreenArea.Whole], (exponent, blur), exponent);
        if (esm?.Width != size)
            Allocate(size);
        if (changed.Count == 0)
            return;

        // Each blur reaches two of its steps to either side, and a texel more for the smoothing between texels.
        int reach = (int)MathF.Ceiling(2 * blur * size / BlurReference) + 1;
        gpu.SetState(Blending.None);
        // Read as plain depths rather than compared with one.
        depths.Set(GLEnum.TextureCompareMode, (int)GLEnum.None);
        var program = gpu.UseScreen("esm-blit.frag", "CONVERT");
        program.Set("_ShadowMapMain", SourceUnit);
        program.Set("_ShadowHardness", exponent);
        foreach (var area in changed)
            Pass(program, depths, temp!, area, 2 * reach, new(blur / BlurReference, 0, 0, 0));
        depths.Set(GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        program = gpu.UseScreen("esm-blit.frag", "BLUR");
        program.Set("uSource", SourceUnit);
        foreach (var area in changed)
            Pass(program, shadowMapTemp, esm!, area, reach, new(0, blur / BlurReference, 0, 0));
        gpu.Switch(EnableCap.ScissorTest, false);
    }

    /// <summary>Makes the next update convert the whole map, which has not followed the depths in the meantime.</summary>
    public void Forget() => made = (float.NaN, float.NaN);

    public void Dispose()
    {
        esm?.Dispose();
        temp?.Dispose();
        esmShadow.Dispose();
        shadowMapTemp.Dispose();
    }

    private void Pass(
        ShaderProgram program,
        GpuTexture from,
        Framebuffer into,
        Vector4 area,
        int margin,
        Vector4 offset
    )
    {
        into.Bind();
        ScreenArea.Scissor(gpu, into, area, margin);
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
