/*
 * Computes a surface's colour, height and roughness at one point, with u and v in 0..1.
 * Paint.Surface has a painter called for each pixel from parallel loops, then takes slopes from
 * neighbouring heights, wrapping at the borders. A painter must therefore depend on nothing but
 * its arguments and meet itself at opposite edges, which is why noise counts and repeats are whole
 * numbers. Heights share the unit of the metres given to Paint.Surface.
 */
namespace Brindlemoor.Content.Kit;

/// <summary>The painters behind <see cref="Materials"/>. The grey ones take their colour from the material.</summary>
public static class Finishes
{
    private static readonly Color Grout = Color.Hex("#B9B3A6");

    public static Texel Brushed(float u, float v)
    {
        // Few blotches across and many up stretch into scratches along u. The weights add up to 1,
        // so the grey below peaks at 0.86 + 0.08 + 0.06 = 1.
        float lines = 0.6f * Noise.Soft(u, v, 3, 256) + 0.4f * Noise.Soft(u, v, 2, 48, 1);
        float smudge = Noise.Cloudy(u, v, 2, 3, 2);
        float sheen = Noise.Soft(u, v, 1, 9, 4);
        float buckle = Noise.Soft(u, v, 3, 1, 5);
        return new(
            Grey(0.86f + 0.08f * lines + 0.06f * sheen),
            lines * 0.00002f + buckle * 0.004f,
            0.72f + 0.16f * lines + 0.12f * smudge
        );
    }

    public static Texel CastIron(float u, float v)
    {
        float pits = Noise.Cloudy(u, v, 32, 32, 3, layers: 2);
        return new(Palette.Iron.Shaded(0.85f + 0.3f * pits), pits * 0.00025f, 0.8f + 0.2f * Noise.Soft(u, v, 4, 4));
    }

    public static Texel Wood(float u, float v)
    {
        float rings = (v * 22 + 4.5f * Noise.Cloudy(u, v, 2, 5, 4, layers: 2)) % 1;
        // Climbs to 1 at 0.9 and falls back to 0 by 1, so the wrap into the next ring leaves no
        // jump: 0.675 gives 0.5.
        float late = Noise.Step(0.45f, 0.9f, rings) * Noise.Step(1, 0.9f, rings);
        float pores = Noise.Step(0.55f, 0.9f, Noise.Soft(u, v, 20, 256, 5));
        float dark = 0.13f * late + 0.08f * pores + 0.12f * Noise.Soft(u, v, 1, 9, 6);
        // Blue loses most and red least, so darker grain also turns warmer.
        return new(new(1 - dark * 0.85f, 1 - dark * 1.05f, 1 - dark * 1.3f, 1), -pores * 0.00006f, 0.8f + 0.2f * late);
    }

    public static Texel WallTile(float u, float v)
    {
        // Half-tile stagger tiles upwards only because the row count, 8, is even.
        var (edge, id) = Tiles(u, v, 4, 8, stagger: 0.5f);
        float glaze = Noise.Step(0.0012f, 0.003f, edge);
        float height = 0.0016f * Noise.Step(0.001f, 0.009f, edge) + 0.0012f * Noise.Soft(u, v, 14, 14, (int)(id * 99));
        return new(Grout.Under(Palette.White.Shaded(0.95f + 0.05f * id), glaze), height, float.Lerp(1, 0.16f, glaze));
    }

    public static Texel Terracotta(float u, float v)
    {
        var (edge, id) = Tiles(u, v, 4, 4);
        float clay = Noise.Step(0.0022f, 0.0042f, edge);
        float mottle = Noise.Cloudy(u, v, 10, 10, (int)(id * 99), layers: 4);
        var color = Color.Hex("#A5684E").Under("#C4946F", id * 0.7f).Shaded(0.86f + 0.24f * mottle);
        float height = 0.002f * Noise.Step(0.002f, 0.008f, edge) + 0.0006f * mottle;
        return new(Grout.Shaded(0.95f).Under(color, clay), height, float.Lerp(1, 0.34f + 0.2f * mottle, clay));
    }

    public static Texel Marble(float u, float v)
    {
        // Both calls share a seed, so the faint wide vein lies centred on the thin one. Slanting
        // by u + v still tiles, since crossing v = 1 shifts it by a whole 1.
        float veins =
            Noise.Veins(u + v, v, 5, 3, 0.03f, 7) * Noise.Soft(u, v, 5, 5, 8)
            + 0.2f * Noise.Veins(u + v, v, 5, 3, 0.12f, 7);
        return new(Palette.White.Under("#74777C", 0.75f * veins + 0.2f * Noise.Cloudy(u, v, 5, 5, 9, layers: 4)));
    }

    public static Texel Plaster(float u, float v)
    {
        float trowel = Noise.Cloudy(u, v, 8, 8, 10, layers: 4);
        return new(Palette.Cream.Shaded(0.97f + 0.04f * trowel), trowel * 0.0012f);
    }

    public static Texel Brushwork(float u, float v)
    {
        float strokes = Noise.Cloudy(u, v, 2, 32, 11, layers: 2);
        return new(Grey(0.95f + 0.05f * strokes), strokes * 0.00012f, 0.85f + 0.15f * strokes);
    }

    public static Texel Weave(float u, float v)
    {
        // Where both sines share a sign the thread rises, otherwise it sinks: u = v = 1/48 gives
        // 1, u = 3/48 with v = 1/48 gives 0.
        float threads = 0.5f + 0.5f * MathF.Sin(u * MathF.Tau * 12) * MathF.Sin(v * MathF.Tau * 12);
        return new(Grey(0.82f + 0.1f * threads + 0.08f * Noise.Soft(u, v, 2, 24, 12)), threads * 0.0003f);
    }

    /// <summary>For a grid of tiles: the distance to the nearest joint in texture units, and a 0..1 value that is the tile's own.</summary>
    public static (float Edge, float Id) Tiles(float u, float v, int across, int up, float stagger = 0)
    {
        int row = (int)(v * up);
        var (x, y) = (u * across + row % 2 * stagger, v * up);
        float edge = MathF.Min(MathF.Abs(x - MathF.Round(x)) / across, MathF.Abs(y - MathF.Round(y)) / up);
        // The remainder joins the halves of a staggered tile cut by the border: with 4 across, x =
        // 4.3 and x = 0.3 both give column 0.
        return (edge, Noise.Hash((int)x % across, row));
    }

    private static Color Grey(float level) => new(level, level, level, 1);
}
