namespace Brindlemoor.Engine.Rendering;

/// <summary>Draws a sprite in the world, centred in its object's x-y plane and readable from -z.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size => Sprite is { } s ? new Vector2(s.Rect.Width, s.Rect.Height) / s.PixelsPerUnit : default;

    public override Bounds Bounds => new Bounds(Vector3.Zero, new(Size, 0)).Transformed(Transform.LocalToWorld);
}
