/*
 * Turns marked-up text into a flat list of glyphs, each carrying the style in force where it
 * stood. Parse scans once and offers each bracketed piece to State, which either applies it and
 * returns true or leaves it to be added as plain characters. State keeps the running style beside
 * the plain one, which closing tags for weight, size, alignment and line height go back to; only
 * colors nest. Names are matched exactly, so capitals make a tag plain text.
 */
using System.Globalization;

namespace Brindlemoor.Engine.UI;

/// <summary>
/// Reads text with the tags b, u, color, size, align, line-height, sprite and br. Whatever is not a well-formed tag
/// stays in the text.
/// </summary>
internal static class RichText
{
    private const int DeepestNesting = 8;

    public static void Parse(ReadOnlySpan<char> text, TextStyle plain, bool readTags, List<TextGlyph> glyphs)
    {
        glyphs.Clear();
        var state = new State(plain, stackalloc Color?[DeepestNesting], glyphs);
        for (int i = 0; i < text.Length; i++)
        {
            // Takes the nearest closing bracket. In "a < b <b>" the first piece is " b <b", which
            // is no tag, so only its "<" is added and the scan still finds the real tag.
            int length = readTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            // An empty "<>" has length 1 and stays text. After a tag, i lands on its ">" and the
            // loop steps past it.
            if (length > 1 && state.ReadTag(text.Slice(i + 1, length - 1)))
                i += length;
            else if (text[i] != '\r')
                state.Add(text[i]);
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> value) =>
        value is ['#', ..] && Color.TryParseHex(value, out var color) ? color : NamedColor(value);

    // Muted, so that they can be read on light and on dark panels.
    private static Color? NamedColor(ReadOnlySpan<char> name) =>
        name switch
        {
            "white" => Color.Hex("#FFFFFF"),
            "black" => Color.Hex("#000000"),
            "grey" or "gray" => Color.Hex("#8C8C8C"),
            "red" => Color.Hex("#E0503C"),
            "orange" => Color.Hex("#E8862A"),
            "yellow" => Color.Hex("#E8B224"),
            "green" => Color.Hex("#45A552"),
            "blue" => Color.Hex("#3F8FD8"),
            "purple" => Color.Hex("#9560C8"),
            _ => null,
        };

    /// <summary>A percentage of the whole, a multiple of it in "em", or a plain number of units.</summary>
    private static float? ParseLength(ReadOnlySpan<char> value, float whole)
    {
        // With a whole of 20, "150%", "1.5em" and "30" all give 30. An empty value fails to parse,
        // so value[^1] below has a character to read.
        if (!float.TryParse(value.TrimEnd("%em"), CultureInfo.InvariantCulture, out float number))
            return null;
        // Parsing accepts NaN and infinities, which would spoil every later position.
        if (!float.IsFinite(number) || number < 0)
            return null;
        return value[^1] == '%' ? number / 100 * whole
            : value.EndsWith("em") ? number * whole
            : number;
    }

    private static Align? ParseAlign(ReadOnlySpan<char> value) =>
        value switch
        {
            "left" => Align.Start,
            "center" => Align.Center,
            "right" => Align.End,
            _ => null,
        };

    private ref struct State(TextStyle plain, Span<Color?> outerColors, List<TextGlyph> glyphs)
    {
        private readonly TextStyle plain = plain;
        private readonly Span<Color?> outerColors = outerColors;
        private TextStyle style = plain;
        private int colorDepth;

        public readonly void Add(char character)
        {
            var glyph = TextGlyph.Of(character, style);
            // Kerning is known only once the next glyph arrives, so it is added to the advance of
            // the one before. Both must have the same weight, because the pair is looked up in a
            // single typeface, and pictures have no letter shape to kern.
            if (
                glyphs is [.., var last]
                && last.Style.Weight == style.Weight
                && last.Character != TextGlyph.PictureMark
            )
            {
                last.Advance += Typeface.Of(style.Weight).Kerning(last.Id, glyph.Id) * style.Size;
                glyphs[^1] = last;
            }
            glyphs.Add(glyph);
        }

        public bool ReadTag(ReadOnlySpan<char> tag)
        {
            int equals = tag.IndexOf('=');
            return equals < 0 ? ReadBareTag(tag) : ReadValueTag(tag[..equals], tag[(equals + 1)..].Trim('"'));
        }

        private bool ReadBareTag(ReadOnlySpan<char> tag)
        {
            switch (tag)
            {
                case "br":
                    Add('\n');
                    return true;
                case "b" or "/b":
                    style.Weight = tag is "b" ? FontWeight.Bold : plain.Weight;
                    return true;
                case "u" or "/u":
                    style.Underlined = tag is "u";
                    return true;
                case "/color":
                    // Goes back to the color that the matching tag replaced; with none saved, the
                    // color is cleared.
                    style.Color = colorDepth > 0 ? outerColors[--colorDepth] : null;
                    return true;
                case "/size":
                    style.Size = plain.Size;
                    return true;
                case "/align":
                    style.Align = plain.Align;
                    return true;
                case "/line-height":
                    style.LineHeight = plain.LineHeight;
                    return true;
                default:
                    return false;
            }
        }

        private bool ReadValueTag(ReadOnlySpan<char> name, ReadOnlySpan<char> value)
        {
            // A value that fails its guard falls through to the default, so "<size=big>" is shown
            // as written.
            switch (name)
            {
                case "color" when ParseColor(value) is { } color:
                    // Deeper colors still apply, but are not saved, which keeps the index within
                    // the span.
                    if (colorDepth < DeepestNesting)
                        outerColors[colorDepth++] = style.Color;
                    style.Color = color;
                    return true;
                // Relative sizes refer to the plain size, so nested ones do not multiply.
                case "size" when ParseLength(value, plain.Size) is { } size:
                    style.Size = size;
                    return true;
                case "align" when ParseAlign(value) is { } align:
                    style.Align = align;
                    return true;
                // Stored as a multiple of the plain size: at size 20 and line height 1.2 the whole
                // is 24, so "150%" gives 36 / 20 = 1.8.
                case "line-height" when ParseLength(value, plain.LineHeight * plain.Size) is { } height:
                    style.LineHeight = height / plain.Size;
                    return true;
                case "sprite" when ushort.TryParse(value, out ushort number):
                    // Bypasses Add, so the glyph before a picture keeps its advance unkerned.
                    glyphs.Add(TextGlyph.Picture(number, style));
                    return true;
                default:
                    return false;
            }
        }
    }
}
