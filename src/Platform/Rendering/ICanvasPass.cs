namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// Draws the interface. Both calls find the target bound, premultiplied blending on, and culling and depth writes
/// off; they may change any state, but must leave the scissor and stencil tests off.
/// </summary>
internal interface ICanvasPass : IDisposable
{
    /// <summary>Draws the world-space canvases that a camera sees, with the depth test on.</summary>
    void DrawInWorld(Camera camera, Matrix4x4 worldToClip);

    /// <summary>Draws the screen's canvases over everything, with the depth test off.</summary>
    void DrawOverlay(int width, int height);
}
