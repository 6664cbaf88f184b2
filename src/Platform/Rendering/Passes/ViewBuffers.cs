using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>The working textures for pictures of one size; the optional ones are made when first needed.</summary>
internal sealed class ViewBuffers : IDisposable
{
    private const uint Samples = 4;
    private const int BlurShrink = 4;

    private readonly GL gl;
    private readonly int width;
    private readonly int height;
    private readonly List<IDisposable> owned = [];
    private readonly (Layer, Layer)?[] occlusion = new (Layer, Layer)?[2];

    public ViewBuffers(GL gl, int width, int height)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        Depth = Own(new GpuTexture(gl).StoreDepths(width, height)).Handle;
        Scene = Own(new Layer(gl, width, height, Depth));
    }

    public uint Depth { get; }
    public Layer Scene { get; }

    /// <summary>The scene's colour without its depths, for passes that read those.</summary>
    public Framebuffer ColorOnly => field ??= Own(new Framebuffer(gl, width, height, Scene.Texture));

    public Framebuffer Multisampled => field ??= Own(Framebuffer.Multisampled(gl, width, height, Samples));

    /// <summary>A second picture that shares the scene's depths: the outline mask, then a finished still.</summary>
    public Layer Spare => field ??= Own(new Layer(gl, width, height, Depth));

    public Layer Bloom => field ??= Shrunk(BlurShrink);
    public Layer Defocused => field ??= Shrunk(BlurShrink);
    public Layer HalfBlurred => field ??= Shrunk(BlurShrink);

    public long LastUsedFrame { get; set; }

    public (Layer Grainy, Layer Smooth) Occlusion(bool coarse) =>
        occlusion[coarse ? 1 : 0] ??= (
            Shrunk(coarse ? 6 : 4).ReadUnfiltered(),
            Shrunk(coarse ? 6 : 4).ReadUnfiltered()
        );

    public void Dispose() => owned.ForEach(part => part.Dispose());

    private Layer Shrunk(int divisor) => Own(new Layer(gl, width / divisor, height / divisor));

    private T Own<T>(T part)
        where T : IDisposable
    {
        owned.Add(part);
        return part;
    }
}
