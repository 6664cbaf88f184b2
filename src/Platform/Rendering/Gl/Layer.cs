using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>A colour texture with the framebuffer that draws into it.</summary>
internal sealed class Layer : IDisposable
{
    private readonly GpuTexture color;

    public Layer(GL gl, int width, int height, uint depth = 0)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        color = new GpuTexture(gl).Store(width, height);
        Target = new(gl, width, height, color.Handle, depth);
    }

    public Framebuffer Target { get; }
    public uint Texture => color.Handle;

    /// <summary>From now on reads of it take the nearest texel, unfiltered: read at a texel's centre, it is exact.</summary>
    public Layer ReadUnfiltered()
    {
        color.Sampled(GLEnum.Nearest, GLEnum.Nearest, GLEnum.ClampToEdge);
        return this;
    }

    public void Dispose()
    {
        Target.Dispose();
        color.Dispose();
    }
}
