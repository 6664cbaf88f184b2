using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>A texture object of four bytes a pixel, of one, of floats, or of depths.</summary>
internal sealed unsafe class GpuTexture(GL gl, TextureTarget target = TextureTarget.Texture2D) : IDisposable
{
    /// <summary>Uploads use a unit of their own, so that they never disturb a pass.</summary>
    public const TextureUnit UploadUnit = TextureUnit.Texture15;

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>The version of the asset that it holds.</summary>
    public int Version { get; set; } = -1;

    /// <summary>In 0..1; for a normal map, its mean factor on the roughness.</summary>
    public float? MeanAlpha { get; set; }

    public AnisotropicFiltering Anisotropy { get; set; }

    /// <summary>Sets the size and, unless <paramref name="pixels"/> is empty, the content; smooth and clamped.</summary>
    public GpuTexture Store(int width, int height, ReadOnlySpan<byte> pixels = default, int depth = 1)
    {
        Select();
        var (w, h, rgba, bytes) = ((uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte);
        fixed (byte* first = pixels)
        {
            if (target == TextureTarget.Texture3D)
                gl.TexImage3D(target, 0, InternalFormat.Rgba8, w, h, (uint)depth, 0, rgba, bytes, first);
            else
                gl.TexImage2D(target, 0, InternalFormat.Rgba8, w, h, 0, rgba, bytes, first);
        }
        return Sampled(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
    }

    /// <summary>
    /// Adds the smaller levels. A software driver would take ten times as long to make them itself. Each is made over
    /// the last in one borrowed buffer, as a pixel of a level is written only after those it is made of were read.
    /// </summary>
    public void StoreMipmaps(int width, int height, ReadOnlySpan<byte> pixels)
    {
        Select();
        ReadOnlySpan<uint> texels = MemoryMarshal.Cast<byte, uint>(pixels);
        uint[] levels = ArrayPool<uint>.Shared.Rent(Math.Max(width / 2, 1) * Math.Max(height / 2, 1));
        try
        {
            for (int level = 1; width > 1 || height > 1; level++)
            {
                Halve(texels, levels, ref width, ref height);
                texels = levels.AsSpan(0, width * height);
                gl.TexImage2D(
                    target,
                    level,
                    InternalFormat.Rgba8,
                    (uint)width,
                    (uint)height,
                    0,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    texels
                );
            }
        }
        finally
        {
            ArrayPool<uint>.Shared.Return(levels);
        }
    }

    /// <summary>One byte a texel, read as red; smooth and clamped.</summary>
    public GpuTexture StoreBytes(int width, int height)
    {
        Select();
        var (w, h) = ((uint)width, (uint)height);
        gl.TexImage2D(target, 0, InternalFormat.R8, w, h, 0, PixelFormat.Red, PixelType.UnsignedByte, null);
        return Sampled(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
    }

    /// <summary>One 32-bit float a texel, smooth and clamped.</summary>
    public GpuTexture StoreFloats(int width, int height)
    {
        Select();
        var (w, h) = ((uint)width, (uint)height);
        gl.TexImage2D(target, 0, InternalFormat.R32f, w, h, 0, PixelFormat.Red, PixelType.Float, null);
        return Sampled(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
    }

    /// <param name="halfPrecision">Two bytes a texel instead of four: enough where the depths span a few metres.</param>
    public GpuTexture StoreDepths(int width, int height, bool halfPrecision = false)
    {
        Select();
        var format = halfPrecision ? InternalFormat.DepthComponent16 : InternalFormat.DepthComponent24;
        var (w, h) = ((uint)width, (uint)height);
        gl.TexImage2D(target, 0, format, w, h, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        return Sampled(GLEnum.Nearest, GLEnum.Nearest, GLEnum.ClampToEdge);
    }

    public GpuTexture Sampled(GLEnum shrunk, GLEnum enlarged, GLEnum wrap)
    {
        Set(GLEnum.TextureMinFilter, (int)shrunk);
        Set(GLEnum.TextureMagFilter, (int)enlarged);
        Set(GLEnum.TextureWrapS, (int)wrap);
        Set(GLEnum.TextureWrapT, (int)wrap);
        Set(GLEnum.TextureWrapR, (int)wrap);

        return this;
    }

    public void Set(GLEnum parameter, int value)
    {
        Select();
        gl.TexParameter(target, parameter, value);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    /// <summary>Makes it the texture that the next calls change.</summary>
    public void Select()
    {
        gl.ActiveTexture(UploadUnit);
        gl.BindTexture(target, Handle);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Halve(ReadOnlySpan<uint> texels, Span<uint> half, ref int width, ref int height)
    {
        // Two channels are summed at once, each with a spare byte to carry into.
        const uint EvenBytes = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        var (stride, right, above) = (width, width > 1 ? 1 : 0, height > 1 ? width : 0);
        (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            int at = 2 * (y * stride + x);
            var (a, b, c, d) = (texels[at], texels[at + right], texels[at + above], texels[at + above + right]);
            half[y * width + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
        }

        static uint Mean(uint a, uint b, uint c, uint d) =>
            ((a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes) + Rounding) >> 2 & EvenBytes;
    }
}
