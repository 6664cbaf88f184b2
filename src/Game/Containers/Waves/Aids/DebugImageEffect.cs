namespace Brindlemoor.Game.Containers;

/// <summary>
/// A developer's aid on a camera that draws into a texture: after each of its pictures it keeps a copy of it in main
/// memory, to be looked at or written out, and gives up the copy before. The picture itself goes on unchanged. With
/// <see cref="outputDepth"/> the copy is how far each pixel lies instead, four full-precision channels a texel, drawn
/// from the camera's place and lens with the depth-copy shader.
/// </summary>
public sealed class DebugImageEffect : Behaviour
{
    public const string DepthCopierName = "Depth Copy Camera";

    public bool outputDepth;

    /// <summary>The shader the depth is drawn with; the engine's own depth shader when none is given.</summary>
    public string? m_DepthCopyShader;

    [NotCloned]
    private Camera thisCamera = null!;

    // Stands for the depth-copy material: made once, on the first depth copy, and given up with the aid.
    [NotCloned]
    private Camera? depthCopier;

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
        depthCopier.IfExists()?.SceneObject.DestroyNow();
        depthCopier = null;
    }

    private void AskForCopy(Camera camera)
    {
        if (!Enabled)
            return;
        if (outputDepth)
            CopyDepth(camera);
        else if (camera.TargetTexture is { } picture)
            picture.CopyToCpu(Keep);
    }

    private void CopyDepth(Camera camera)
    {
        var copier = depthCopier.IfExists() ?? (depthCopier = MakeDepthCopier());
        copier.ReplacementShader = m_DepthCopyShader ?? Shaders.Depth;
        copier.TakeViewOf(camera);
        var copy = new SimulationTexture(camera.PixelWidth, camera.PixelHeight)
        {
            Precision = SimulationPrecision.Full,
        };
        copier.Render(copy);
        Keep(copy);
    }

    private Camera MakeDepthCopier() =>
        new SceneObject(DepthCopierName, Transform).Add(new Camera { Enabled = false, BackgroundColor = Color.White });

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
