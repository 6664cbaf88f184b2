namespace Brindlemoor.Engine.Rendering;

/// <summary>What is done to the picture of the camera on its object, while enabled. Without it, edges are still smoothed.</summary>
public sealed class PostEffects : Behaviour
{
    public PostProfile Profile { get; set; } = new();

    public DepthOfField DepthOfField { get; set; } = new();

    /// <summary>Applied last, over the finished picture; none by default.</summary>
    public ColorGrading? ColorGrading { get; set; }
}
