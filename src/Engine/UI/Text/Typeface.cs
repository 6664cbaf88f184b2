using SkiaSharp;

namespace Brindlemoor.Engine.UI;

/// <summary>One weight of the font, measured in ems.</summary>
internal sealed class Typeface
{
    /// <summary>Capitals are centred in their line, which is what the eye takes for centred text.</summary>
    public const float CapHeight = 0.727f;

    private const float MeasuringSize = 256;

    private static readonly Lazy<Typeface>[] Weights =
    [
        .. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Typeface>(() => new Typeface(weight))),
    ];

    private readonly SKFont font;
    private readonly KerningTable kerning;
    private readonly float unitsPerEm;
    private readonly Dictionary<char, (ushort Id, float Advance)> glyphs = [];

    private Typeface(FontWeight weight)
    {
        var face = SKTypeface.FromStream(FontFiles.Open(weight));
        font = new SKFont(face, MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        kerning = new KerningTable(face.GetTableData(KerningTable.Tag));
        unitsPerEm = face.UnitsPerEm;
    }

    public static Typeface Of(FontWeight weight) => Weights[(int)weight].Value;

    public (ushort Id, float Advance) Glyph(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            ushort id = font.GetGlyph(character);
            glyphs[character] = glyph = (id, font.GetGlyphWidths([id])[0] / MeasuringSize);
        }
        return glyph;
    }

    public float Kerning(ushort left, ushort right) => kerning.Between(left, right) / unitsPerEm;

    /// <summary>The glyph's outline at a size in pixels, with y down from the baseline.</summary>
    public SKPath Outline(ushort glyph, float size)
    {
        var path = font.GetGlyphPath(glyph) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return path;
    }
}
