using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>A texture object of four bytes a pixel, or of depths.</summary>
internal sealed unsafe class GpuTexture(GL gl, TextureTarget target = TextureTarget.Texture2D) : IDisposable
{
    /// <summary>Uploads use a unit of their own, so that they never disturb a pass.</summary>
    private const TextureUnit UploadUnit = TextureUnit.Texture15;

    public uint Handle { get; } = gl.GenTexture();

    /// <summary>The version of the asset that it holds.</summary>
    public int Version { get; set; } = -1;

    /// <summary>In 0..1; for a normal map, its mean factor on the roughness.</summary>
    public float MeanAlpha { get; set; }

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

    public GpuTexture StoreDepths(int width, int height)
    {
        Select();
        var (w, h, format) = ((uint)width, (uint)height, InternalFormat.DepthComponent24);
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
        if (shrunk is not (GLEnum.Linear or GLEnum.Nearest))
            gl.GenerateMipmap(target);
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
}
