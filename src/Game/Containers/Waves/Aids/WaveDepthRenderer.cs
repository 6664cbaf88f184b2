namespace Brindlemoor.Game.Containers;

/// <summary>
/// The depth of the water as one of <see cref="selectedCameras"/> sees it, drawn just before that camera draws: a
/// camera of its own takes the other's place and lens and draws with <see cref="depthShader"/> into a new texture of
/// the other's size, which becomes the output and the "_DepthTex" of the water's material. Each camera is drawn at
/// most once a run of the flow.
/// </summary>
public sealed class WaveDepthRenderer : SimulationOutput
{
    public const string CameraName = "Water Mesh Depth Camera";
    public const string DepthTextureName = "_DepthTex";
    public const string TextureSuffix = " Water Depth";

    public bool renderDepthMap = true;

    /// <summary>Looked up by <see cref="defaultShaderName"/> when none is given.</summary>
    public string? depthShader;

    public WaveMeshGroup? selectedWater;
    public List<Camera> selectedCameras = [];

    [NotCloned]
    public Camera? depthCamera;

    [NotCloned]
    public SimulationTexture? depthTexture;

    [NotCloned]
    public bool renderingDepth;

    [NotCloned]
    public Camera? lastRenderingCamera;

    [NotCloned]
    private readonly List<Camera> hooked = [];

    public string defaultShaderName => Shaders.Depth;

    /// <exception cref="InvalidOperationException">No depth shader is given and the default one is unknown.</exception>
    public override void LoadData()
    {
        FindTextureManager();
        if (depthShader is null)
            depthShader = Shaders.IsKnown(defaultShaderName)
                ? defaultShaderName
                : throw new InvalidOperationException(
                    "No depth rendering shader detected, and default shader can't be found"
                );
        if (!depthCamera.Exists())
            depthCamera = CreateCamera();
        Hook();
    }

    public override void RunStep() => lastRenderingCamera = null;

    /// <exception cref="InvalidOperationException">The depth shader has been taken away.</exception>
    public void CalculateDepth(Camera currentCamera)
    {
        if (
            !IsActiveAndEnabled
            || !renderDepthMap
            || renderingDepth
            || currentCamera == lastRenderingCamera
            || !selectedCameras.Contains(currentCamera)
        )
            return;
        lastRenderingCamera = currentCamera;
        RenderDepth(currentCamera);
    }

    protected override void OnDestroy()
    {
        foreach (var camera in hooked)
            camera.BeforeDrawing -= CalculateDepth;
        hooked.Clear();
        DestroyDepthCamera();
    }

    public void DestroyDepthCamera()
    {
        depthCamera.IfExists()?.SceneObject.DestroyNow();
        depthCamera = null;
    }

    // The selected cameras call on it before they draw, so that the depth is ready for their picture.
    private void Hook()
    {
        foreach (var camera in selectedCameras.Where(camera => camera.Exists() && !hooked.Contains(camera)))
        {
            camera.BeforeDrawing += CalculateDepth;
            hooked.Add(camera);
        }
    }

    private void RenderDepth(Camera current)
    {
        if (depthCamera.IfExists() is not { } camera)
            return;
        if (depthShader is null)
            throw new InvalidOperationException("Depth Rendering Shader missing");
        renderingDepth = true;
        try
        {
            camera.TakeViewOf(current);
            camera.BackgroundColor = Color.White;
            camera.ReplacementShader = depthShader;

            var factory = simTextureManager!;
            (factory.resolutionU, factory.resolutionV) = (current.PixelWidth, current.PixelHeight);
            var texture = depthTexture = factory.CreateOutputTexture(current.SceneObject.Name + TextureSuffix);
            camera.Render(texture);
            UpdateOutput(texture);
            selectedWater.IfExists()?.selectedMaterial?.SetTexture(DepthTextureName, texture);
        }
        finally
        {
            renderingDepth = false;
        }
    }

    private Camera CreateCamera()
    {
        var holder = new SceneObject(CameraName, Transform);
        return holder.Add(new Camera { Enabled = false, ReplacementShader = depthShader });
    }
}
