namespace Brindlemoor.Game.Containers;

public sealed partial class WaterSurface
{
    private const string MaskProperty = "_Mask";
    private const int MaskSize = 256;
    private const string MaskUProperty = "_MaskU";
    private const string MaskVProperty = "_MaskV";

    /// <summary>Draws the surface's mask while the surface shows, if the surface has one.</summary>
    public Camera? clipCamera;

    [NotCloned]
    public RenderTexture? renderTexture;

    /// <summary>Gives the surface a camera that draws its mask from now on, or with none, takes its mask away.</summary>
    public void UseClipCamera(Camera? camera)
    {
        ReleaseMask();
        clipCamera = camera;
        CreateMask();
        camera?.Enabled = surfaceRenderer.Enabled;
    }

    private void CreateMask()
    {
        if (!clipCamera.Exists())
            return;
        renderTexture.IfExists()?.DestroyNow();
        renderTexture = new RenderTexture(MaskSize, MaskSize) { Name = $"{SceneObject.Name} mask" };
        clipCamera.TargetTexture = renderTexture;
        surfaceRenderer.Material.SetTexture(MaskProperty, renderTexture);
    }

    /// <summary>
    /// Tells the surface's material where its mask lies: an orthographic camera's picture is an even map of the world,
    /// so a point's u and v are each a plane's measure of it. A camera with perspective gives no such map, and the
    /// surface then ignores its mask.
    /// </summary>
    private void FrameMask()
    {
        if (!clipCamera.Exists() || !renderTexture.Exists())
            return;
        var (u, v) = clipCamera.Orthographic ? MaskPlanes(clipCamera) : default;
        surfaceRenderer.Material.SetVector(MaskUProperty, u);
        surfaceRenderer.Material.SetVector(MaskVProperty, v);
    }

    /// <summary>The planes that measure a point's u and v in what an orthographic camera sees.</summary>
    public static (Vector4 U, Vector4 V) MaskPlanes(Camera camera)
    {
        var origin = camera.WorldToViewportPoint(Vector3.Zero);
        var x = camera.WorldToViewportPoint(Vector3.Right) - origin;
        var y = camera.WorldToViewportPoint(Vector3.Up) - origin;
        var z = camera.WorldToViewportPoint(Vector3.Forward) - origin;
        return (new(x.X, y.X, z.X, origin.X), new(x.Y, y.Y, z.Y, origin.Y));
    }

    private void ReleaseMask()
    {
        if (clipCamera.Exists())
            clipCamera.TargetTexture = null;
        renderTexture.IfExists()?.DestroyNow();
        renderTexture = null;
        surfaceRenderer.Material.SetVector(MaskUProperty, Vector4.Zero);
        surfaceRenderer.Material.SetVector(MaskVProperty, Vector4.Zero);
    }
}
