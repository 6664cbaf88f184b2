namespace Brindlemoor.Platform.Rendering;

/// <summary>One picture to draw: from where, of which layers, and how it is finished.</summary>
internal readonly record struct Shot(View View)
{
    private static readonly PostProfile SmoothEdgesOnly = new() { Bloom = false, OcclusionSamples = 0 };

    public int CullingMask { get; init; } = ~0;
    public Color Background { get; init; }
    public QualityLevel Quality { get; init; } = QualityLevel.High;

    /// <summary>Null for the bare picture.</summary>
    public PostProfile? Profile { get; init; }
    public DepthOfField? DepthOfField { get; init; }
    public ColorGrading? ColorGrading { get; init; }

    /// <summary>Materials that the picture goes through before it is finished.</summary>
    public IReadOnlyList<Material> Passes { get; init; } = [];

    /// <summary>The camera whose world-space canvases belong in it, if any.</summary>
    public Camera? Camera { get; init; }

    /// <summary>
    /// The share of the target's width and height at which the scene is drawn, before it is stretched smoothly over
    /// the whole target; what is laid over the target afterwards keeps the target's own pixels.
    /// </summary>
    public float SceneScale { get; init; } = 1;

    /// <summary>The size of the scene's picture for a target of this size.</summary>
    public (int Width, int Height) SceneSize(Framebuffer target) =>
        SceneScale >= 1
            ? (target.Width, target.Height)
            : (
                Math.Max((int)MathF.Round(target.Width * SceneScale), 1),
                Math.Max((int)MathF.Round(target.Height * SceneScale), 1)
            );

    public static Shot Of(Camera camera, Framebuffer target)
    {
        var effects = camera.Get<PostEffects>() is { Enabled: true } enabled ? enabled : null;
        return new(camera.View with { Aspect = (float)target.Width / target.Height })
        {
            CullingMask = camera.CullingMask,
            Background = camera.BackgroundColor,
            Quality = Brindlemoor.Engine.Rendering.Quality.Level,
            Profile = effects?.Profile ?? SmoothEdgesOnly,
            DepthOfField = effects?.DepthOfField,
            ColorGrading = effects?.ColorGrading,
            Passes = camera.Passes,
            Camera = camera,
        };
    }
}
