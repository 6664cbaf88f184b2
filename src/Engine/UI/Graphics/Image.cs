/*
 * Paints a box in layers from back to front: shadow, contour, body, border. Paint builds one brush
 * from the properties and hands it to the helpers, which vary its box, colour or texture part. A
 * sprite with a border goes through PaintSlices; the other bodies, the contour and the border go
 * through PaintFilled, which applies the fill amount. Setters report changes through SetLook, and
 * nothing is cached here between paints.
 */
using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.UI;

/// <summary>A rounded box, plain or showing a sprite (sliced if it has a border), which may be only partly filled.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool PreserveAspect
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Draws nothing while there is no sprite, instead of a plain box.</summary>
    public bool NeedsSprite
    {
        get;
        set => SetLook(ref field, value);
    }

    public FillMethod FillMethod
    {
        get;
        set => SetLook(ref field, value);
    }
    public float FillAmount
    {
        get;
        // NaN counts as empty and the rest is clamped, so the painting code can rely on 0 to 1.
        set => SetLook(ref field, float.IsNaN(value) ? 0 : Calc.Clamp01(value));
    } = 1;

    /// <summary>At most half the shorter side is used, so a large radius makes a pill or a disc.</summary>
    public float CornerRadius
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Above zero, only a frame or ring of this width is drawn in the image's colour.</summary>
    public float RingWidth
    {
        get;
        set => SetLook(ref field, value);
    }

    public float BorderWidth
    {
        get;
        set => SetLook(ref field, value);
    }
    public Color BorderColor
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The colour at the bottom edge, for a gradient.</summary>
    public Color? BottomColor
    {
        get;
        set => SetLook(ref field, value);
    }
    public Shadow? Shadow
    {
        get;
        set => SetLook(ref field, value);
    }

    public void SetNativeSize()
    {
        // Without a sprite the rectangle keeps its size.
        if (Sprite is { } sprite)
            (RectTransform.Width, RectTransform.Height) = (sprite.Size.X, sprite.Size.Y);
    }

    internal override void Paint(Painter painter)
    {
        if (FillAmount <= 0 || (NeedsSprite && Sprite is null))
            return;

        var area = RectTransform.Rect;
        // Snapped once, so that shadow, body and border share the same edges.
        var box = painter.Snap(PreserveAspect && Sprite is not null ? Rects.Fitted(area, Sprite.Size) : area);
        var brush = new Brush(box, ShownColor)
        {
            Bottom = BottomColor is { } bottom ? Washed(bottom) : null,
            Radius = CornerRadius,
            Border = RingWidth > 0 ? painter.SnapWidth(RingWidth) : 0,
            Texture = Sprite?.Texture,
            Uv = Sprite?.Uv,
        };

        PaintShadow(painter, box);
        PaintContour(painter, brush);
        if (Sprite is not null && Sprite.Border != Vector4.Zero)
            PaintSlices(painter, brush, Sprite);
        else
            PaintFilled(painter, brush);

        if (BorderWidth > 0)
            PaintFilled(
                painter,
                new Brush(box, BorderColor) { Radius = CornerRadius, Border = painter.SnapWidth(BorderWidth) }
            );
    }

    private void PaintShadow(Painter painter, Rect box)
    {
        // A null shadow fails this pattern too, so it also serves as the null check.
        if (Shadow is not var (color, blur, drop))
            return;

        // It fades faster than its box, through which it would otherwise show.
        float opacity = Alpha * painter.InheritedAlpha;
        // Opacity counts twice: at 0.5 the shadow keeps a quarter of its own alpha, at 1 all of
        // it.
        var brush = new Brush(Rects.Moved(box, new Vector2(0, -drop)), color with { A = color.A * opacity * opacity })
        {
            Radius = CornerRadius + blur / 4,
            Blur = blur,
        };
        // Under a fully opaque image the middle of the shadow is hidden, so the box less its
        // corner radius is passed as the part to leave out. A translucent image would show that
        // gap, hence the empty rectangle.
        painter.FillAround(brush, opacity >= 1 ? Rects.Grown(box, -CornerRadius) : default);
    }

    private void PaintContour(Painter painter, Brush brush)
    {
        // Only a sprite gets a contour; a plain box has BorderWidth for that.
        if (Sprite is null || Get<Outline>() is not { Enabled: true } outline)
            return;

        var box = brush.Box;
        brush.Color = outline.Color with { A = outline.Color.A * Alpha };
        // Four copies are shifted diagonally, by 1.5 both ways for a width of 1.5. The body
        // painted afterwards covers their middle and leaves the rim.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)])
        {
            brush.Box = Rects.Moved(box, corner * outline.Width);
            PaintFilled(painter, brush);
        }
    }

    private void PaintFilled(Painter painter, in Brush brush)
    {
        // A full image needs no cutting. For a frame, the empty inside is passed as the part to
        // leave out, inset far enough to clear the rounded corners: a border of 3 and a radius of
        // 8 give 13 on each side.
        if (FillAmount >= 1)
        {
            painter.FillAround(
                brush,
                brush.Border > 0 ? Rects.Grown(brush.Box, -brush.Border - brush.Radius - 2) : default
            );
            return;
        }
        if (FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise)
        {
            painter.FillSector(brush, FillAmount, FillMethod == FillMethod.Clockwise);
            return;
        }

        // Only the edge that moves is replaced below; the other three stay at the brush's full
        // reach. For a box from x = 50 to 250 at 0.25, FromLeft shows up to x = 100 and FromRight
        // shows from x = 200.
        var reach = painter.Reach(brush);
        var (min, max) = (reach.Min, reach.Max);
        int axis = FillMethod is FillMethod.FromLeft or FillMethod.FromRight ? 0 : 1;
        float filled = brush.Box.Size[axis] * FillAmount;
        if (FillMethod is FillMethod.FromLeft or FillMethod.FromBottom)
            max[axis] = brush.Box.Min[axis] + filled;
        else
            min[axis] = brush.Box.Max[axis] - filled;

        // A plain bar keeps its rounded end; a picture is cut.
        var shown = Rect.FromMinMax(min, max);
        // Shortening the box rounds the moving end, but only while it is longer than it is thick,
        // since a shorter one would get a smaller radius. A bar of 200 by 20 is shortened at 0.25
        // (50 long) and cut at 0.05 (10 long).
        if (Sprite is null && brush.Border == 0 && filled > brush.Box.Size[1 - axis])
            painter.Fill(brush with { Box = brush.Box.Intersection(shown) });
        else
            painter.Fill(brush, shown);
    }

    private void PaintSlices(Painter painter, Brush brush, Sprite sprite)
    {
        // The border holds left, bottom, right and top, in the sprite's pixels.
        var (low, high) = (
            new Vector2(sprite.Border.X, sprite.Border.Y),
            new Vector2(sprite.Border.Z, sprite.Border.W)
        );
        var (box, uv) = (brush.Box, sprite.Uv);
        // Borders too large for the box shrink to meet in the middle: 20 + 20 in a width of 30
        // gives 0.75, so 15 each. The lower limit of one avoids dividing by zero on an axis
        // without a border.
        var squeeze = Vector2.Min(Vector2.One, box.Size / Vector2.Max(low + high, Vector2.One));
        var texel = uv.Size / sprite.Size;
        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + low * squeeze, box.Max - high * squeeze, box.Max];
        // The squeeze is left out here, so a squeezed corner still shows its whole picture, only
        // smaller.
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + low * texel, uv.Max - high * texel, uv.Max];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                brush.Box = Cell(edges, x, y);
                brush.Uv = Cell(uvs, x, y);
                painter.Fill(brush);
            }
        }

        // Each entry holds a vertical line in X and a horizontal one in Y, so four entries
        // describe all nine cells.
        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.FromMinMax(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }
}
