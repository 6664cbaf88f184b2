using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>Something to draw into: the window, or textures.</summary>
internal sealed class Framebuffer : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> renderbuffers = [];

    /// <summary>Draws into the given textures, which stay their owner's; 0 leaves one out.</summary>
    public Framebuffer(GL gl, int width, int height, uint color, uint depth = 0)
        : this(gl, width, height)
    {
        Handle = gl.GenFramebuffer();
        Bind();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, color, 0);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depth, 0);
        if (color == 0)
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
    }

    /// <summary>The window's own.</summary>
    public Framebuffer(GL gl, int width, int height) => (this.gl, Width, Height) = (gl, width, height);

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>One with several samples a pixel, which can only be copied from.</summary>
    public static Framebuffer Multisampled(GL gl, int width, int height, uint samples)
    {
        var target = new Framebuffer(gl, width, height, color: 0);
        target.Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        target.Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples);
        gl.DrawBuffer(DrawBufferMode.ColorAttachment0);
        gl.ReadBuffer(ReadBufferMode.ColorAttachment0);
        return target;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds it and clears its depths, and its colour when one is given.</summary>
    public void Clear(Color? color)
    {
        Bind();
        gl.DepthMask(true);
        if (color is { } c)
            gl.ClearColor(c.R, c.G, c.B, c.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    /// <summary>
    /// Copies to another, within the scissor if that is on, and leaves that one bound. Colour alone may be copied to
    /// another size, stretched smoothly when asked, pixel by pixel otherwise.
    /// </summary>
    public void CopyTo(Framebuffer other, ClearBufferMask what = ClearBufferMask.ColorBufferBit, bool smoothly = false)
    {
        other.Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        bool stretched = smoothly && (other.Width, other.Height) != (Width, Height);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            other.Width,
            other.Height,
            what,
            stretched ? BlitFramebufferFilter.Linear : BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>
    /// Copies a rectangle of pixels to the same place in a target of the same size and format. The scissor test must
    /// be off: a driver then copies the memory as it is, rather than drawing it as a picture.
    /// </summary>
    public void CopyTo(Framebuffer other, (int X, int Y, int Width, int Height) area, ClearBufferMask what)
    {
        other.Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        var (right, top) = (area.X + area.Width, area.Y + area.Height);
        gl.BlitFramebuffer(area.X, area.Y, right, top, area.X, area.Y, right, top, what, BlitFramebufferFilter.Nearest);
    }

    public Texture Read()
    {
        var picture = new Texture(Width, Height);
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, picture.Pixels.AsSpan());
        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void Attach(GLEnum attachment, GLEnum format, uint samples)
    {
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(GLEnum.Renderbuffer, renderbuffers[^1]);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, renderbuffers[^1]);
    }
}
