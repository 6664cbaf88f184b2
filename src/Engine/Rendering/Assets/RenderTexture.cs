namespace Brindlemoor.Engine.Rendering;

/// <summary>A texture that a <see cref="Camera"/> draws into. The picture stays on the graphics card.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height)
        : base(Math.Max(width, 1), Math.Max(height, 1)) => (Repeat, Mipmaps) = (false, false);
}
