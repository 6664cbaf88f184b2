namespace Brindlemoor.Game.Containers;

/// <summary>
/// The depth of the objects that displace a surface, as an orthographic camera looking straight down on the simulated
/// area would see it: one metre a texel, the area's corner at the step's position. Each texel's depth is found by a
/// ray down through the colliders on <see cref="renderedLayers"/>, in shares of the camera's depth range; where
/// nothing lies, the depth is the far plane's, 1.
/// </summary>
public sealed class HeightOffsetRenderer : SimulationOutput
{
    public const string CameraName = "Wave Depth Camera";
    public const string TextureName = "Displacing Objects Depth";

    /// <summary>The layers of the objects that displace the surface.</summary>
    public int renderedLayers;

    /// <summary>The camera's height above the step, in metres; a ray reaches no deeper than its far plane.</summary>
    public float cameraYOffset;

    [NotCloned]
    public Camera? depthCamera;

    public float FarClipPlane { get; private set; }
    public float NearClipPlane { get; private set; }

    public override void LoadData() => FindTextureManager();

    public override void RunStep()
    {
        if (simTextureManager is null)
            FindTextureManager();
        var camera = depthCamera.Exists() ? depthCamera : depthCamera = CreateCamera();
        var factory = simTextureManager!;
        var (width, height) = (factory.resolutionU, factory.resolutionV);
        camera.OrthographicSize = width / 2f;
        camera.Transform.Position = Transform.Position + new Vector3(width / 2f, cameraYOffset, height / 2f);

        var output = factory.CreateOutputTexture(TextureName);
        var texels = output.BeginWrite();
        var (near, far) = (camera.NearClip, camera.FarClip);
        var top = camera.Transform.Position.Y;
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            var from = (Transform.Position + new Vector3(x + 0.5f, 0, y + 0.5f)) with { Y = top - near };
            float depth = PhysicsWorld.Raycast(
                from,
                Vector3.Down,
                out var hit,
                far - near,
                renderedLayers,
                triggers: false
            )
                ? hit.Distance / (far - near)
                : 1;
            int at = (y * width + x) * SimulationTexture.Channels;
            texels[at] = texels[at + 1] = texels[at + 2] = depth;
            texels[at + 3] = 1;
        }
        UpdateOutput(output);
        (FarClipPlane, NearClipPlane) = (far, near);
    }

    protected override void OnDestroy() => DestroyDepthCamera();

    public void DestroyDepthCamera()
    {
        depthCamera.IfExists()?.SceneObject.DestroyNow();
        depthCamera = null;
    }

    private Camera CreateCamera()
    {
        var holder = new SceneObject(CameraName, Transform);
        holder.Transform.LocalRotation = Quaternion.AngleAxis(90, Vector3.Right);
        var camera = holder.Add(
            new Camera
            {
                Orthographic = true,
                CullingMask = renderedLayers,
                BackgroundColor = Color.White,
                Enabled = false,
            }
        );
        return camera;
    }
}
