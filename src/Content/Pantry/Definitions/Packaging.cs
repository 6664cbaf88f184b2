using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Pantry;

/// <summary>A bottle, shaker or carton. It stands on y = 0 with a label towards both -z and +z, and pours from its top.</summary>
/// <param name="Cap">What comes off for pouring, in the body's coordinates.</param>
public sealed record Packaging(Model Body, Model? Cap = null)
{
    /// <summary>Of the body; its height is the spout's.</summary>
    public Vector3 Size { get; } = Body.Shape.Size;

    public Model Closed => Cap is null ? Body : new() { Body, Cap };
}
