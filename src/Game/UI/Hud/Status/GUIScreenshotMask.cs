namespace Brindlemoor.Game.UI.Hud;

/// <summary>Freezes the kitchen as the player sees it into the picture on its object.</summary>
public sealed class GUIScreenshotMask : Behaviour
{
    public Texture? Snapshot { get; private set; }

    /// <summary>Captures only the first time, and after the screen has changed its size.</summary>
    public void CreateSnapshot(bool show)
    {
        if (Snapshot is null || (Snapshot.Width, Snapshot.Height) != (Screen.Width, Screen.Height))
            Snapshot = Capture();
        Require<RawImage>().Texture = Snapshot;
        if (show)
            SetShown(true);
    }

    public void SetShown(bool shown) => SceneObject.SetActive(shown);

    private static RenderTexture Capture()
    {
        var picture = new RenderTexture(Screen.Width, Screen.Height);
        if (Camera.Main is not { } eye)
            return picture;

        // Frames are drawn before destroyed objects go, so this camera draws once.
        var still = new SceneObject("Snapshot", eye).Add<Camera>();
        (still.FieldOfView, still.CullingMask, still.TargetTexture) = (eye.FieldOfView, eye.CullingMask, picture);
        still.SceneObject.Destroy();
        return picture;
    }
}
