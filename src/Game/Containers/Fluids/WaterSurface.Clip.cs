namespace Brindlemoor.Game.Containers;

public sealed partial class WaterSurface
{
    private const string MaskProperty = "_Mask";
    private const int MaskSize = 256;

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

    private void ReleaseMask()
    {
        if (clipCamera.Exists())
            clipCamera.TargetTexture = null;
        renderTexture.IfExists()?.DestroyNow();
        renderTexture = null;
    }
}
