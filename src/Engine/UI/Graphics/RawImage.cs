/*
 * Stretches the full 0 to 1 range of a texture over its pixel-snapped rectangle, tinted by the
 * graphic's colour, whatever the texture's proportions.
 */
using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.UI;

/// <summary>Shows a whole texture, such as what a camera has drawn.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture
    {
        get;
        set => SetLook(ref field, value);
    }
    public float CornerRadius
    {
        get;
        set => SetLook(ref field, value);
    }

    internal override void Paint(Painter painter)
    {
        // A brush without a texture would paint a plain box instead.
        if (Texture is null)
            return;

        painter.Fill(
            new Brush(painter.Snap(RectTransform.Rect), ShownColor)
            {
                Texture = Texture,
                Uv = new Rect(0, 0, 1, 1),
                Radius = CornerRadius,
            }
        );
    }
}
