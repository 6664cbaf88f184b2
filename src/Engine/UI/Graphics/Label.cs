/*
 * Lays out text lazily and paints it glyph by glyph. Natural parses the text at full size for
 * measuring; Fitted picks the block to paint for the present rectangle, which is the natural one
 * if it fits and otherwise a shrunken copy. Both results are kept until SetText sees a change, so
 * a property that affects glyphs or their arrangement must be set through it, while SetLook is
 * enough for the rest. Paint draws the outlines first, then letters and pictures.
 */
namespace Brindlemoor.Engine.UI;

/// <summary>Text, with the tags that <see cref="RichText"/> reads. Text that does not fit shrinks, then is cut short.</summary>
public sealed class Label : Graphic
{
    private readonly TextBlock natural = new();
    private readonly TextBlock fitted = new();
    private bool parsed;
    /// <summary>
    /// The block chosen for the size beside it. A different size or a null makes Fitted choose
    /// again.
    /// </summary>
    private (Vector2 Size, TextBlock Block)? fit;

    public string Text
    {
        get;
        set => SetText(ref field, value ?? "");
    } = "";
    public float FontSize
    {
        get;
        set => SetText(ref field, value);
    } = 16;
    public FontWeight Weight
    {
        get;
        set => SetText(ref field, value);
    }

    /// <summary>In ems.</summary>
    public float LineHeight
    {
        get;
        set => SetText(ref field, value);
    } = 1.3f;
    public Align HorizontalAlign
    {
        get;
        set => SetText(ref field, value);
    }
    public Align VerticalAlign
    {
        get;
        set => SetLook(ref field, value);
    } = Align.Center;
    public bool Wrap
    {
        get;
        set => SetText(ref field, value);
    }
    public bool ReadsTags
    {
        get;
        set => SetText(ref field, value);
    } = true;

    /// <summary>How far the text may shrink to fit its rectangle; none lets it run over.</summary>
    public float? SmallestScale
    {
        get;
        set => SetText(ref field, value);
    } = 0.75f;
    /// <summary>
    /// A new set moves no text, because a picture takes its width from its glyph and not from the
    /// sprite.
    /// </summary>
    public SpriteSet? InlineSprites
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>
    /// Rounded up so that a rectangle of this width holds the text: 99.2 becomes 100.
    /// </summary>
    public float PreferredWidth => MathF.Ceiling(Natural.NaturalWidth);

    /// <summary>At the rectangle's present width.</summary>
    public float PreferredHeight
    {
        get
        {
            // The property parses if needed, after which the field can be read directly. Arranging
            // comes first, because the height depends on where lines break.
            Natural.Arrange(RectTransform.Width, Wrap);
            return MathF.Ceiling(natural.Height);
        }
    }

    /// <summary>Whether some of the text is cut off or lies outside the rectangle even after shrinking.</summary>
    public bool Overflows => Text.Length > 0 && !Fits(Fitted, RectTransform.Rect.Size);

    private TextBlock Natural
    {
        get
        {
            if (!parsed)
                natural.Set(Text, StyleAt(1), ReadsTags);
            parsed = true;
            return natural;
        }
    }

    private TextBlock Fitted
    {
        get
        {
            var size = RectTransform.Rect.Size;
            // With no stored fit the left side is null, which differs from any size.
            if (fit?.Size != size)
                fit = (size, FitInto(size));
            return fit.Value.Block;
        }
    }

    /// <summary>How far from the start of a one-line text a character stands.</summary>
    internal float OffsetOf(int index)
    {
        float offset = 0;
        // An index past the end gives the full length. Advances are those of the unshrunk text.
        foreach (ref readonly var glyph in Natural.Glyphs[..Math.Min(index, natural.Glyphs.Length)])
            offset += glyph.Advance;
        return offset;
    }

    internal override Extent Measure(Axis axis)
    {
        // The first number is the least width, the second the wanted one. Text that may shrink or
        // wrap can be squeezed to nothing; other text insists on its full width.
        if (axis == Axis.Horizontal)
            return new Extent(SmallestScale is null && !Wrap ? PreferredWidth : 0, PreferredWidth);

        float height = PreferredHeight;
        // Wrapped text insists on one line at most: at size 16 and line height 1.3 that is 20.8,
        // however many lines it wants.
        return new Extent(Wrap ? MathF.Min(height, FontSize * LineHeight) : height, height);
    }

    internal override void Paint(Painter painter)
    {
        var block = Fitted;
        var area = RectTransform.Rect;
        // The fraction says how much of the spare height goes above the text: 40 high with a block
        // of 20 and a fraction of 0.5 starts 10 below the top. A block that is too tall has
        // negative spare height and sticks out.
        var topLeft = new Vector2(area.Min.X, area.Max.Y - (area.Height - block.Height) * VerticalAlign.Fraction);
        PaintOutlines(painter, in block, topLeft);

        foreach (ref readonly var glyph in block.Glyphs)
        {
            // A colour from a tag replaces the label's own and takes no wash, but still fades with
            // Alpha.
            var color = glyph.Style.Color is { } tagged ? tagged with { A = tagged.A * Alpha } : ShownColor;
            if (glyph.Character == TextGlyph.PictureMark)
                PaintPicture(painter, glyph, topLeft + glyph.Pen);
            else
                PaintCharacter(painter, glyph, topLeft + glyph.Pen, color, grow: 0);
        }
    }

    /// <summary>
    /// Each outline rings the letters and the outlines before it: the last lies outermost, so it is painted first.
    /// </summary>
    private void PaintOutlines(Painter painter, in TextBlock block, Vector2 topLeft)
    {
        var components = SceneObject.ComponentList;
        // Starts as the sum of all widths and loses each one once painted. With outlines of 1.5
        // and then 2, the second is painted at 3.5 and the first at 1.5.
        float reach = 0;
        foreach (var component in components)
        {
            if (component is Outline { Enabled: true } outline)
                reach += outline.Width;
        }
        for (int i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is not Outline { Enabled: true } outline)
                continue;
            var color = outline.Color with { A = outline.Color.A * Alpha };
            foreach (ref readonly var glyph in block.Glyphs)
                PaintCharacter(painter, glyph, topLeft + glyph.Pen, color, reach);
            reach -= outline.Width;
        }
    }

    private static void PaintCharacter(Painter painter, in TextGlyph glyph, Vector2 pen, Color color, float grow)
    {
        const float UnderlineDrop = 0.18f;
        const float UnderlineWidth = 0.07f;
        // Neither has a letter to draw, so pictures get no outline or underline.
        if (glyph.Character is '\n' or TextGlyph.PictureMark)
            return;

        float size = glyph.Style.Size;
        painter.Glyph(glyph.Style.Weight, glyph.Id, size, pen, color, grow);
        if (glyph.Style.Underlined)
        {
            // Each glyph draws its own piece as wide as its advance, so the pieces of neighbours
            // join into one line.
            var line = new Rect(
                pen.X,
                pen.Y - UnderlineDrop * size,
                glyph.Advance,
                painter.SnapWidth(UnderlineWidth * size)
            );
            painter.Fill(new Brush(painter.Snap(line), color));
        }
    }

    private void PaintPicture(Painter painter, in TextGlyph glyph, Vector2 pen)
    {
        // A missing picture leaves a gap, since its advance is already part of the layout.
        if (InlineSprites?[glyph.Id] is not { } sprite)
            return;

        float side = glyph.Advance;
        // Centres the picture on the capitals: a side of 20 beside capitals 12 high starts 4 below
        // the pen.
        var square = new Rect(pen.X, pen.Y + (Typeface.CapHeight * glyph.Style.Size - side) / 2, side, side);
        painter.Fill(
            new Brush(painter.Snap(Rects.Fitted(square, sprite.Size)), Color.White with { A = Alpha })
            {
                Texture = sprite.Texture,
                Uv = sprite.Uv,
            }
        );
    }

    private TextStyle StyleAt(float scale) => new(Weight, FontSize * scale, HorizontalAlign, LineHeight);

    // The leading above and below the lines may stick out.
    private bool Fits(TextBlock block, Vector2 size) =>
        Wrap ? block.Height <= size.Y + FontSize * (LineHeight - 1) : block.NaturalWidth <= size.X + 0.05f;

    private TextBlock FitInto(Vector2 size)
    {
        const float ShrinkStep = 0.05f;
        Natural.Arrange(size.X, Wrap);
        // Without a smallest scale the text is neither shrunk nor shortened.
        if (SmallestScale is not { } smallest || Fits(natural, size))
            return natural;

        float scale = 1;
        // Tries 0.95, 0.9 and so on, never below the smallest scale, and stops at the first that
        // fits. The text is set anew each time because its size is part of the style.
        do
        {
            scale = MathF.Max(smallest, scale - ShrinkStep);
            fitted.Set(Text, StyleAt(scale), ReadsTags);
            fitted.Arrange(size.X, Wrap);
        } while (scale > smallest && !Fits(fitted, size));

        // Only unwrapped text is shortened; wrapped text that is still too tall keeps its glyphs.
        // Shortening changes the glyphs, so they are arranged again.
        if (!Wrap)
        {
            fitted.Shorten(size.X);
            fitted.Arrange(size.X, wrap: false);
        }
        return fitted;
    }

    private void SetText<T>(ref T setting, T value)
    {
        // Both caches go together, as the fitted block is built from the same text and style. An
        // unchanged value keeps them.
        if (SetLayout(ref setting, value))
            (parsed, fit) = (false, null);
    }
}
