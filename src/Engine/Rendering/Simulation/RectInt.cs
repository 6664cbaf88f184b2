namespace Brindlemoor.Engine.Rendering;

/// <summary>A rectangle of whole texels: its lower-left corner and its size.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height)
{
    /// <summary>The part of it that lies within a texture of that size.</summary>
    public RectInt ClampedTo(int width, int height)
    {
        var (left, bottom) = (Math.Clamp(X, 0, width), Math.Clamp(Y, 0, height));
        var (right, top) = (Math.Clamp(X + Width, left, width), Math.Clamp(Y + Height, bottom, height));
        return new(left, bottom, right - left, top - bottom);
    }
}
