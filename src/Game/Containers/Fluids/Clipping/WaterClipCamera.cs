namespace Brindlemoor.Game.Containers;

/// <summary>
/// Draws a water surface's mask. Just before it draws, every other cutting plane that has a clip camera shows its
/// renderer as a cross-section cut at this camera's plane, and this camera's own plane shows its renderer as it is.
/// Once it has drawn, the others show their own again, so that no other camera sees the cross-sections.
/// </summary>
public sealed class WaterClipCamera : Behaviour
{
    /// <summary>Every cutting plane that has a clip camera, in the order they started.</summary>
    public static readonly List<ICuttingPlane> allCutting = [];

    [NotCloned]
    private Camera thisCamera = null!;

    [NotCloned]
    private ICuttingPlane? opForThisCamera;

    protected override void OnCreate()
    {
        thisCamera = Require<Camera>();
        thisCamera.BeforeDrawing += Cut;
        thisCamera.AfterDrawing += Close;
    }

    protected override void OnDestroy()
    {
        thisCamera.BeforeDrawing -= Cut;
        thisCamera.AfterDrawing -= Close;
    }

    private void Cut(Camera _)
    {
        opForThisCamera ??= allCutting.Find(plane => plane.ClipCamera == thisCamera);
        if (opForThisCamera is null)
            return;
        foreach (var other in allCutting)
        {
            if (other != opForThisCamera && other.CutRenderer.Exists())
                other.SetOtherMaterial(opForThisCamera);
        }
        opForThisCamera.RevertMaterial();
    }

    private void Close(Camera _)
    {
        foreach (var other in allCutting)
        {
            if (other != opForThisCamera)
                other.RevertMaterial();
        }
    }
}
