namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// Shows what a camera sees in the raw image on its own object, drawn at the screen's size, and makes the picture
/// afresh whenever the window changes size.
/// </summary>
public sealed class RenderDisplay : Behaviour
{
    public Camera camera = null!;

    [NotCloned]
    public RenderTexture? texture;

    [NotCloned]
    public int width;

    [NotCloned]
    public int height;

    protected override void OnCreate()
    {
        (width, height) = (Screen.Width, Screen.Height);
        SetUpTexture();
        Require<RawImage>().Enabled = true;
    }

    // The camera draws only while its picture can be seen.
    protected override void OnEnable()
    {
        if (texture is not null)
            camera.Enabled = true;
    }

    protected override void OnDisable() => camera.Enabled = false;

    protected override void OnUpdate()
    {
        if ((Screen.Width, Screen.Height) == (width, height))
            return;
        (width, height) = (Screen.Width, Screen.Height);
        SetUpTexture();
    }

    public void SetUpTexture()
    {
        // The picture it replaces is only ever shown here, so it can go at once.
        texture?.Destroy();
        texture = new RenderTexture(width, height);
        camera.TargetTexture = texture;
        Require<RawImage>().Texture = texture;
        camera.Enabled = true;
    }
}
