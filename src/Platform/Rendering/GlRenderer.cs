using Brindlemoor.Platform.Windowing;

namespace Brindlemoor.Platform.Rendering;

/// <summary>Draws the current world. It belongs to the thread of its window and may outlive any number of worlds.</summary>
public sealed partial class GlRenderer : IDisposable
{
    private const int FramesBetweenSweeps = 60;

    private readonly GlWindow window;
    private readonly Gpu gpu;
    private readonly ShotRenderer shots;
    private readonly Lighting lighting;
    private readonly Studio studio;
    private readonly SimulationRunner simulation;
    private readonly DepthPass depths;
    private readonly List<Camera> cameras = [];
    private Framebuffer? screen;
    private int frame;

    /// <summary>The frame being drawn into the window spreads its compiling over frames, behind a cover.</summary>
    private bool spreading;

    /// <summary>Drawing a frame of the window, which may spread the making of a new scene's light over many frames.</summary>
    private bool framing;

    /// <summary>Whether the last frame drawn into the window was drawn behind a cover.</summary>
    private bool covered;

    /// <summary>What builds the driver's code for new draws beside the window's thread.</summary>
    internal SideCompilers Side => gpu.Side;

    public GlRenderer(GlWindow window)
    {
        this.window = window;
        gpu = new(window.Gl);
        shots = new(gpu);
        lighting = new(gpu, shots);
        studio = new(gpu, shots);
        simulation = new(gpu);
        depths = new(gpu);
    }

    /// <summary>Smooths edges with four samples a pixel in place of a filter; on unless the driver is software.</summary>
    public bool Multisample
    {
        get => shots.Multisample;
        set => shots.Multisample = value;
    }

    /// <summary>
    /// At Low, the share of the window's width and height at which the scene is drawn into it and then stretched
    /// smoothly over it; the interface keeps the window's pixels, and stills are drawn whole. Shading pixels is most
    /// of a frame on a software driver: at 0.75 a Low frame shades nine sixteenths of them, and the kitchen looks a
    /// little softer, never blocky. Held between 0.75 and 1.
    /// </summary>
    public float LowSceneScale
    {
        get;
        set => field = Math.Clamp(value, 0.75f, 1);
    } = 0.75f;

    /// <summary>The size of the scene's picture in the last frame drawn into the window.</summary>
    internal (int Width, int Height) WindowSceneSize { get; private set; }

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int UploadCount => gpu.Meshes.Count + gpu.Textures.Count;

    /// <summary>Draws a frame into the window, ready for <see cref="GlWindow.Present"/>.</summary>
    public void Draw()
    {
        window.MakeCurrent();
        var (width, height) = window.PixelSize;
        if (screen is null || (screen.Width, screen.Height) != (width, height))
            screen = new(gpu.Gl, width, height);
        var scene = RenderScene.Current;
        studio.TakeWantedPictures(patient: false, behindCover: scene.WarmUp.Spread || lighting.IsMaking(scene));
        spreading = scene.WarmUp.Spread;
        if (spreading && !covered)
            lighting.GiveBackAfterWarmUp();
        covered = spreading;
        framing = true;
        DrawFrame(screen);
        (spreading, framing) = (false, false);
    }

    /// <summary>Puts a texture's latest pixels on the graphics card now, as drawing it next would; for timing.</summary>
    public void Upload(Texture texture)
    {
        window.MakeCurrent();
        gpu.Textures.Get(texture);
    }

    /// <summary>Returns when everything asked for has really been drawn; for timing.</summary>
    public void Finish() => gpu.Gl.Finish();

    /// <summary>The window's picture as the last frame left it.</summary>
    internal Texture ReadWindow()
    {
        window.MakeCurrent();
        return screen!.Read();
    }

    /// <summary>Frees what destroyed and collected assets held, as happens by itself about once a second.</summary>
    public void FreeOrphans()
    {
        window.MakeCurrent();
        gpu.Meshes.FreeOrphans();
        gpu.Textures.FreeOrphans();
    }

    public void Dispose()
    {
        window.MakeCurrent();
        shots.Canvases.Dispose();
        studio.Dispose();
        simulation.Dispose();
        depths.Dispose();
        lighting.Dispose();
        shots.Dispose();
        gpu.Dispose();
    }

    private void DrawFrame(Framebuffer target)
    {
        DrawWorld(target);
        target.Bind();
        shots.Canvases.DrawOverlay();
    }

    /// <summary>What every camera sees, without the interface laid over the screen.</summary>
    private void DrawWorld(Framebuffer target)
    {
        // Before the sweep, which would free the textures of passes still queued.
        simulation.Run(SimulationPasses.Current);
        var scene = BeginFrame();
        SortCameras(scene);
        foreach (var camera in cameras)
        {
            if (camera.TargetTexture is { } texture)
                DrawIntoTexture(scene, camera, texture);
        }

        // Only the window's own cameras may skip draws: pictures, bakes and textures are kept.
        shots.BeginWarmUp(spreading ? scene.WarmUp : null);
        DrawScreenCameras(scene, target);
        // The pictures asked for are shown with the scene, so it waits for them too.
        if (shots.EndWarmUp() is var (compiled, waiting))
            scene.WarmUp.Report(compiled, waiting + studio.Waiting);
        lighting.GiveBackLeftovers(scene.WarmUp, studio.HasPicturesToTake);
    }

    private RenderScene BeginFrame()
    {
        shots.EndFrame();
        gpu.Side.Tidy();
        if (++frame % FramesBetweenSweeps == 0)
        {
            FreeOrphans();
            // A picture taken, a texture freed or a program compiled leaves pages that the C library keeps; asking
            // for them back costs a tenth of a millisecond when there are none.
            NativeHeap.GiveBackFreePages();
        }
        gpu.Textures.Anisotropy = Quality.Anisotropy;
        lighting.Update(RenderScene.Current, spread: framing);
        // A bake on its way may still read them.
        if (RenderScene.Current.WarmUp.Light >= 1)
            gpu.Textures.LetGoOfPixels();

        return RenderScene.Current;
    }

    private void SortCameras(RenderScene scene)
    {
        cameras.Clear();
        foreach (var camera in scene.Cameras)
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }
    }

    private void DrawIntoTexture(RenderScene scene, Camera camera, RenderTexture texture)
    {
        WillDraw(scene, camera);
        using var target = new Framebuffer(gpu.Gl, texture.Width, texture.Height, gpu.Textures.Get(texture));
        shots.Draw(scene, lighting, Shot.Of(camera, target), target);
        camera.HasDrawn();
        if (texture.IsCopyWanted)
            texture.DeliverCopy(target.Read());
    }

    private void DrawScreenCameras(RenderScene scene, Framebuffer target)
    {
        // Whatever comes before the last camera that clears would be painted over.
        int first = cameras.FindLastIndex(static camera => camera is { TargetTexture: null, IsOverlay: false });
        if (first < 0)
            target.Clear(Color.Black);
        else
        {
            WillDraw(scene, cameras[first]);
            var shot = Shot.Of(cameras[first], target);
            if (framing && shot.Quality == QualityLevel.Low)
                shot = shot with { SceneScale = LowSceneScale };
            if (framing)
                WindowSceneSize = shot.SceneSize(target);
            shots.Draw(scene, lighting, shot, target);
            cameras[first].HasDrawn();
        }

        for (int i = first + 1; i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is not null)
                continue;
            WillDraw(scene, cameras[i]);
            shots.DrawOver(scene, lighting, Shot.Of(cameras[i], target), target);
            cameras[i].HasDrawn();
        }
    }

    /// <summary>Tells the camera's listeners, then draws the pictures that they, or anyone before, asked for.</summary>
    private void WillDraw(RenderScene scene, Camera camera)
    {
        camera.WillDraw();
        if (scene.RendersWanted.Count == 0)
            return;
        KeyValuePair<Camera, SimulationTexture>[] wanted = [.. scene.RendersWanted];
        scene.RendersWanted.Clear();
        foreach (var (asking, target) in wanted)
        {
            if (!asking.Exists() || !target.Exists() || !simulation.CanRun)
                continue;
            using var into = new Framebuffer(gpu.Gl, target.Width, target.Height, gpu.Simulated.Get(target));
            if (asking.ReplacementShader == Shaders.Depth)
                depths.Draw(scene, asking, into);
            else
                shots.Draw(scene, lighting, Shot.Of(asking, into), into);
            // Where the processor runs the passes, they read its copy of the texels.
            if (!SimulationPasses.Current.OnGraphicsCard)
                DepthPass.ReadBack(gpu, into, target);
        }
    }
}
