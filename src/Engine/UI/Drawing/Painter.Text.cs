namespace Brindlemoor.Engine.UI;

internal sealed partial class Painter
{
    /// <summary>The em, in pixels, of glyphs in the world, and the largest that is kept for the screen.</summary>
    private const float WorldGlyphSize = 48;
    private const float LargestGlyphSize = 160;

    /// <summary>Draws a character with its pen at a point, thickened all round by <paramref name="grow"/>.</summary>
    public void Glyph(FontWeight weight, ushort glyph, float size, Vector2 pen, Color color, float grow)
    {
        float shownSize = size * pixelsPerUnit;
        float drawnSize = pixelsPerUnit > 0 ? Math.Clamp(ToHalves(shownSize), 1, LargestGlyphSize) : WorldGlyphSize;
        float unitsPerTexel = size / drawnSize;
        int subpixel = 0;
        if (upright && shownSize <= LargestGlyphSize)
        {
            var exact = ToPixels(pen);
            float x = exact.X + 0.5f / GlyphAtlas.SubpixelSteps;
            var whole = new Vector2(MathF.Floor(x), MathF.Round(exact.Y));
            subpixel = (int)((x - whole.X) * GlyphAtlas.SubpixelSteps);
            unitsPerTexel = 1 / pixelsPerUnit;
            pen += (whole - exact) * unitsPerTexel;
        }

        var entry = list.Glyphs.Get(new(weight, glyph, drawnSize, subpixel, ToHalves(grow / unitsPerTexel)));
        var box = Rect.FromMinMax(pen + entry.Box.Min * unitsPerTexel, pen + entry.Box.Max * unitsPerTexel);
        Fill(new Brush(box, color) { Uv = entry.Uv });
    }

    private static float ToHalves(float pixels) => MathF.Round(pixels * 2) / 2;
}
