using System.Runtime.CompilerServices;

namespace Brindlemoor.Engine.Rendering;

/// <summary>Reads a texture as a pass on the graphics card does: clamped to its edges, nearest or blended.</summary>
public sealed class TextureSampler
{
    private const float Centred = 1e-4f;

    private readonly Texture? texture;
    private readonly float[] texels = [];
    private readonly int width = 1;
    private readonly int height = 1;
    private readonly bool smooth;

    internal TextureSampler(Texture? texture)
    {
        if (texture is null)
            return;
        (this.texture, width, height, smooth) = (texture, texture.Width, texture.Height, texture.Smooth);
        if (texture is SimulationTexture simulated)
            (texels, this.texture) = (simulated.Texels, null);
    }

    /// <summary>The value at <paramref name="uv"/>, moved by whole texels of this texture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 At(Vector2 uv, int texelsRight = 0, int texelsUp = 0)
    {
        float x = uv.X * width + texelsRight;
        float y = uv.Y * height + texelsUp;
        if (!smooth)
            return Texel((int)MathF.Floor(x), (int)MathF.Floor(y));

        var (left, bottom) = (MathF.Floor(x - 0.5f), MathF.Floor(y - 0.5f));
        var (s, t) = (x - 0.5f - left, y - 0.5f - bottom);
        var (i, j) = ((int)left, (int)bottom);
        // At a texel's centre, as a pass of the same size reads, the blend is that texel alone.
        if (s < Centred && t < Centred)
            return Texel(i, j);
        var below = Vector4.Lerp(Texel(i, j), Texel(i + 1, j), s);
        var above = Vector4.Lerp(Texel(i, j + 1), Texel(i + 1, j + 1), s);
        return Vector4.Lerp(below, above, t);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.AggressiveInlining)]
    private Vector4 Texel(int x, int y)
    {
        x = Math.Clamp(x, 0, width - 1);
        y = Math.Clamp(y, 0, height - 1);
        if (texture is not null)
        {
            var colour = texture.GetPixel(x, y);
            return new(colour.R, colour.G, colour.B, colour.A);
        }
        if (texels.Length == 0)
            return Vector4.Zero;
        int at = (y * width + x) * SimulationTexture.Channels;
        return new(texels[at], texels[at + 1], texels[at + 2], texels[at + 3]);
    }
}
