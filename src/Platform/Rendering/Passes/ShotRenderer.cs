using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>Runs the passes that make one picture of a set of renderers.</summary>
internal sealed class ShotRenderer(Gpu gpu) : IDisposable
{
    private const int FramesToKeepBuffers = 30;

    /// <summary>
    /// A software rasteriser starts shading only when the draws are flushed: flushing every so often lets its threads
    /// shade what has been sent while the rest is being sent, which on eight cores saves about a seventh of a frame.
    /// Each flush also costs its threads a round over the whole picture, so the batches are large: measured frame by
    /// frame in turn, 200 draws a batch was 2 to 4 per cent faster than 60 in both qualities, and 400 no better.
    /// </summary>
    private const int DrawsPerFlush = 200;

    /// <summary>
    /// At Low, since its first draw that reads the sun's shadows no longer makes the driver catch up in the middle of
    /// the solid pass, the threads that shade sit idle until the first flush: in the widest view, frame by frame in
    /// turn, 100 draws a batch made a Low frame 1 to 2 ms shorter than 200, and 50 or 75 no shorter than 100.
    /// </summary>
    private const int LowDrawsPerFlush = 100;

    private readonly Dictionary<(int, int), ViewBuffers> buffersBySize = [];
    private readonly DrawList list = new(new CoarseMeshes());
    private readonly SurfacePass surfaces = new(gpu);
    private readonly QuadPass quads = new(gpu);
    private readonly DecalPass decals = new(gpu);
    private readonly OutlinePass outlines = new(gpu);
    private readonly PostPass post = new(gpu);
    private long frame;
    private Action<int>? flushEverySoOften;
    private int drawsPerFlush = DrawsPerFlush;

    public bool Multisample { get; set; } = !gpu.IsSoftware;

    public CanvasPass Canvases { get; } = new(gpu);

    /// <inheritdoc cref="SurfacePass.BeginWarmUp"/>
    public void BeginWarmUp(ProgramWarmUp? warmUp) => surfaces.BeginWarmUp(warmUp);

    /// <inheritdoc cref="SurfacePass.EndWarmUp"/>
    public (int Compiled, int Waiting)? EndWarmUp() => surfaces.EndWarmUp();

    private ViewBuffers BuffersFor(int width, int height)
    {
        if (!buffersBySize.TryGetValue((width, height), out var buffers))
            buffersBySize[(width, height)] = buffers = new(gpu.Gl, width, height);
        buffers.LastUsedFrame = frame;
        return buffers;
    }

    public void EndFrame()
    {
        frame++;
        list.Coarse?.NextFrame();
        foreach (var (size, buffers) in buffersBySize)
        {
            if (frame - buffers.LastUsedFrame > (buffersBySize.Count > 4 ? 2 : FramesToKeepBuffers))
            {
                buffers.Dispose();
                buffersBySize.Remove(size);
            }
        }
    }

    public void Draw(RenderScene scene, Lighting lighting, in Shot shot, Framebuffer target)
    {
        if (shot.View.Near >= shot.View.Far)
        {
            target.Clear(shot.Background);
            return;
        }

        var (width, height) = shot.SceneSize(target);
        var buffers = BuffersFor(width, height);
        bool multisample = Multisample && shot is { Quality: > QualityLevel.Low, Profile.Antialiasing: true };
        list.Gather(scene.Renderers, shot, target.Height);
        lighting.LookFrom(shot.View);
        surfaces.Begin(shot, lighting);

        (multisample ? buffers.Multisampled : buffers.Scene.Target).Clear(shot.Background);
        DrawOpaque(shot);
        if (multisample)
            buffers.Multisampled.CopyTo(
                buffers.Scene.Target,
                ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit
            );

        decals.DrawContactShadows(list.Loose, shot.View, buffers);
        post.DarkenCreases(shot, buffers);
        decals.DrawProjectors(scene.Projectors, shot, buffers);
        decals.DrawDecals(scene, lighting, shot, buffers);
        buffers.Scene.Target.Bind();
        DrawSeeThrough(shot);
        post.ThroughPasses(shot, buffers);
        DrawWorldCanvases(shot);
        outlines.Draw(list.Outlined, shot.View, buffers);
        post.Finish(shot, buffers, target, edgesAreSmooth: multisample);
    }

    /// <summary>Draws over what the target holds, hidden by none of it and without effects.</summary>
    public void DrawOver(RenderScene scene, Lighting lighting, in Shot shot, Framebuffer target)
    {
        list.Gather(scene.Renderers, shot, target.Height);
        lighting.LookFrom(shot.View);
        surfaces.Begin(shot, lighting);
        target.Clear(color: null);
        DrawOpaque(shot);
        DrawSeeThrough(shot);
        DrawWorldCanvases(shot);
    }

    public void Dispose()
    {
        quads.Dispose();
        foreach (var buffers in buffersBySize.Values)
            buffers.Dispose();
    }

    private void DrawOpaque(in Shot shot)
    {
        gpu.SetState(Blending.None, depthTest: true, depthWrite: true);
        drawsPerFlush = shot.Quality == QualityLevel.Low ? LowDrawsPerFlush : DrawsPerFlush;
        surfaces.DrawInRuns(list.Opaque, flushEverySoOften ??= FlushEverySoOften);
    }

    private void FlushEverySoOften(int place)
    {
        if (gpu.IsSoftware && (place + 1) % drawsPerFlush == 0)
            gpu.Gl.Flush();
    }

    private void DrawSeeThrough(in Shot shot)
    {
        gpu.SetState(Blending.Premultiplied, depthTest: true);
        surfaces.Interrupt();
        foreach (var item in list.SeeThrough)
        {
            if (item.Mesh is not null)
            {
                surfaces.Draw(item);
                continue;
            }
            quads.Draw(item, shot.View);
            surfaces.Interrupt();
        }
    }

    /// <summary>Interface in the world is no light, so the camera's passes leave it out.</summary>
    private void DrawWorldCanvases(in Shot shot)
    {
        if (shot.Camera is { } camera)
            Canvases.DrawInWorld(camera, shot.View.WorldToClip);
    }
}
