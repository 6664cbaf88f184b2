using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// Runs the world's simulation passes as full-screen draws into float textures, and answers reads of their texels a
/// frame later through pixel buffers, so that nothing waits for the graphics card.
/// </summary>
internal sealed unsafe class SimulationRunner(Gpu gpu) : IDisposable
{
    private readonly GL gl = gpu.Gl;
    private readonly SimulationTargets targets = gpu.Simulated;

    /// <summary>Made at the first pass, not with the renderer, which may open before any world.</summary>
    private SimulationTexture? nothing;
    private readonly List<(TexelRead Read, uint Buffer)> inFlight = [];
    private uint framebuffer;
    private bool? canRun;

    /// <summary>Whether this driver draws into four-float textures; where it cannot, the processor runs the passes.</summary>
    /// <remarks>
    /// A rasterizer in software takes the passes too, on the processor itself: there a pass of a few thousand texels
    /// costs a flush of every rasterizer thread, many times what the arithmetic costs when the processor runs it.
    /// </remarks>
    public bool CanRun => canRun ??= Probe();

    /// <summary>Delivers last frame's reads, runs what the frame asked for, and claims the next frame's passes.</summary>
    public void Run(SimulationPasses passes)
    {
        DeliverReads();
        passes.OnGraphicsCard = CanRun && !gpu.IsSoftware;
        if (!CanRun || (passes.Queued.Count == 0 && passes.Reads.Count == 0))
            return;

        gpu.SetState(Blending.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        foreach (var pass in passes.Queued)
            Draw(pass);
        passes.ClearQueued();
        foreach (var read in passes.Reads)
            StartRead(read);
        passes.ClearReads();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        targets.FreeOrphans();
    }

    public void Dispose()
    {
        foreach (var (_, buffer) in inFlight)
            gl.DeleteBuffer(buffer);
        nothing?.DestroyNow();
        if (framebuffer != 0)
            gl.DeleteFramebuffer(framebuffer);
    }

    private bool Probe()
    {
        framebuffer = gl.GenFramebuffer();
        var probe = new SimulationTexture(4, 4);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(probe);
        bool complete = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        probe.DestroyNow();
        if (!complete)
            Log.Warning(
                "This graphics driver cannot draw into float textures: the water's waves run on the processor."
            );
        return complete;
    }

    private void Attach(SimulationTexture target)
    {
        uint handle = targets.Get(target);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, handle, 0);
    }

    private void Draw(QueuedPass pass)
    {
        var program = gpu.UseScreen(FileOf(pass.Program.Name));
        var names = pass.Program.Textures;
        for (int unit = 0; unit < names.Count; unit++)
        {
            var texture = pass.Textures[unit];
            gpu.Bind(unit, texture is SimulationTexture simulated ? targets.Get(simulated) : Handle(texture));
            program.Set(names[unit], unit);
        }
        for (int i = 0; i < pass.Program.Floats.Count; i++)
            program.Set(pass.Program.Floats[i], pass.Floats[i]);

        var target = pass.Target;
        Attach(target);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        gpu.DrawScreen();
    }

    /// <summary>A missing input reads as zero, as on the processor.</summary>
    private uint Handle(Texture? texture) =>
        texture.IfExists() is { } present ? gpu.Textures.Get(present) : targets.Get(nothing ??= Zero());

    private void StartRead(TexelRead read)
    {
        var area = read.Area;
        uint buffer = gl.GenBuffer();
        var size = (nuint)(area.Width * area.Height * sizeof(Vector4));
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, buffer);
        gl.BufferData(BufferTargetARB.PixelPackBuffer, size, null, BufferUsageARB.StreamRead);
        Attach(read.Texture);
        gl.ReadBuffer(ReadBufferMode.ColorAttachment0);
        gl.ReadPixels(area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.Float, null);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        inFlight.Add((read, buffer));
    }

    private void DeliverReads()
    {
        foreach (var (read, buffer) in inFlight)
        {
            var area = read.Area;
            int count = area.Width * area.Height;
            gl.BindBuffer(BufferTargetARB.PixelPackBuffer, buffer);
            var mapped = gl.MapBufferRange(
                BufferTargetARB.PixelPackBuffer,
                0,
                (nuint)(count * sizeof(Vector4)),
                (uint)MapBufferAccessMask.ReadBit
            );
            Vector4[] texels = mapped is null ? [] : new ReadOnlySpan<Vector4>(mapped, count).ToArray();
            gl.UnmapBuffer(BufferTargetARB.PixelPackBuffer);
            gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
            gl.DeleteBuffer(buffer);
            Log.Guard(() => read.Deliver(texels));
        }
        inFlight.Clear();
    }

    private static SimulationTexture Zero()
    {
        var zero = new SimulationTexture(1, 1) { Name = "No simulation input" };
        zero.BeginWrite().Clear();
        return zero;
    }

    /// <summary>"WaveHeight" is drawn by wave-height.frag.</summary>
    private static string FileOf(string program) =>
        string.Concat(
            program.Select(
                (c, i) => char.IsUpper(c) && i > 0 ? $"-{char.ToLowerInvariant(c)}" : $"{char.ToLowerInvariant(c)}"
            )
        ) + ".frag";
}
