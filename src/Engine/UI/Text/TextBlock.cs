using System.Runtime.InteropServices;

namespace Brindlemoor.Engine.UI;

/// <summary>A text broken into lines for a width.</summary>
internal sealed class TextBlock
{
    private const char Ellipsis = '…';

    // Rounding must not wrap a text that was given exactly the width it asked for.
    private const float Slack = 0.05f;

    private readonly List<TextGlyph> glyphs = [];
    private TextStyle plain;

    public ReadOnlySpan<TextGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The width of the longest line when nothing is wrapped.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>The height of all lines, as last arranged.</summary>
    public float Height { get; private set; }

    public void Set(string text, TextStyle style, bool readTags)
    {
        plain = style;
        RichText.Parse(text, style, readTags, glyphs);

        NaturalWidth = 0;
        for (int start = 0; start < glyphs.Count; )
        {
            int end = LineEnd(start, float.PositiveInfinity);
            NaturalWidth = MathF.Max(NaturalWidth, WidthOf(start, end));
            start = end;
        }
    }

    /// <summary>Drops the end of a text that is too wide, and marks the cut.</summary>
    public void Shorten(float width)
    {
        if (NaturalWidth <= width + Slack || glyphs.Count == 0)
            return;

        var mark = TextGlyph.Of(Ellipsis, glyphs[^1].Style);
        while (glyphs.Count > 0 && (glyphs[^1].Character == ' ' || WidthOf(0, glyphs.Count) + mark.Advance > width))
            glyphs.RemoveAt(glyphs.Count - 1);
        glyphs.Add(mark);
    }

    public void Arrange(float width, bool wrap)
    {
        Height = glyphs.Count == 0 ? plain.Size * plain.LineHeight : 0;
        for (int start = 0; start < glyphs.Count; )
        {
            int end = LineEnd(start, wrap ? width + Slack : float.PositiveInfinity);
            PlaceLine(
                CollectionsMarshal.AsSpan(glyphs)[start..end],
                width - WidthOf(start, end),
                isLast: end == glyphs.Count
            );
            start = end;
        }
    }

    private void PlaceLine(Span<TextGlyph> line, float spareWidth, bool isLast)
    {
        float size = 0;
        foreach (ref var glyph in line)
            size = MathF.Max(size, glyph.Style.Size);

        float height = size * plain.LineHeight;
        var pen = new Vector2(
            spareWidth * line[^1].Style.Align.Fraction,
            -Height - (height + Typeface.CapHeight * size) / 2
        );
        foreach (ref var glyph in line)
        {
            glyph.Pen = pen;
            pen.X += glyph.Advance;
        }

        // A line-height tag sets the way down to the next line.
        Height += isLast ? height : size * line[^1].Style.LineHeight;
    }

    /// <summary>Where the next line starts. A word that is wider than the line is broken anywhere.</summary>
    private int LineEnd(int start, float width)
    {
        var all = Glyphs;
        int wordStart = start;
        float used = 0;
        for (int i = start; i < all.Length; i++)
        {
            char character = all[i].Character;
            if (character == '\n')
                return i + 1;

            used += all[i].Advance;
            if (character != ' ' && used > width && i > start)
                return wordStart > start ? wordStart : i;
            if (character is ' ' or '-')
                wordStart = i + 1;
        }
        return all.Length;
    }

    private float WidthOf(int start, int end)
    {
        float width = 0;
        float inked = 0;
        foreach (ref readonly var glyph in Glyphs[start..end])
        {
            width += glyph.Advance;
            if (glyph.Character is not (' ' or '\n'))
                inked = width;
        }
        return inked;
    }
}
