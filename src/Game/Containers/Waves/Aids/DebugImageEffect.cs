namespace Brindlemoor.Game.Containers;

/// <summary>
/// A developer's aid on a camera that draws into a texture: after each of its pictures it keeps a copy of it in main
/// memory, to be looked at or written out, and gives up the copy before. The picture itself goes on unchanged.
/// </summary>
public sealed class DebugImageEffect : Behaviour
{
    [NotCloned]
    private Camera thisCamera = null!;

    /// <summary>The last picture the camera drew while the aid was on; none before the first, or once it is off.</summary>
    [NotCloned, TextureDebug(inputBox = false)]
    public Texture? lastCopy;

    protected override void OnCreate()
    {
        thisCamera = Require<Camera>();
        thisCamera.BeforeDrawing += AskForCopy;
    }

    protected override void OnDisable() => ReleaseCopy();

    protected override void OnDestroy()
    {
        thisCamera.BeforeDrawing -= AskForCopy;
        ReleaseCopy();
    }

    private void AskForCopy(Camera camera)
    {
        if (Enabled && camera.TargetTexture is { } picture)
            picture.CopyToCpu(Keep);
    }

    private void Keep(Texture copy)
    {
        if (!Enabled || !this.Exists())
            return;
        ReleaseCopy();
        lastCopy = copy;
    }

    private void ReleaseCopy()
    {
        lastCopy.IfExists()?.DestroyNow();
        lastCopy = null;
    }
}
