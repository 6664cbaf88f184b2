namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// A software driver builds a draw anew for a texture whose sides are not both powers of two, so a picture of any other
/// size is given to the card resampled to the nearest such sides. It is sampled by coordinates from 0 to 1, which lay
/// it over a surface just as before.
/// </summary>
internal static class PowerOfTwoSides
{
    /// <summary>The power of two nearest to <paramref name="side"/>, counting by halving and doubling.</summary>
    public static int Nearest(int side)
    {
        if (side <= 1)
            return 1;
        int below = (int)BitOperations.RoundUpToPowerOf2((uint)side + 1) / 2;
        // side lies between below and 2 * below: the nearer of the two by ratio.
        return (long)side * side > 2L * below * below ? 2 * below : below;
    }

    /// <summary>
    /// The picture resampled to <paramref name="width"/> by <paramref name="height"/>: each new texel a weighted mean of
    /// the old ones it covers (a tent as wide as the larger of a new and an old texel), so that a smaller picture keeps
    /// no stair-steps and a larger one is smooth; with <paramref name="smooth"/> off, the nearest old texel. Colour is
    /// weighed by alpha, so that the colourless ground round a cut-out shape darkens no edge. Four bytes a texel, rows
    /// from the bottom.
    /// </summary>
    /// <param name="wrap">Whether the picture repeats, so that its edges are mixed with the opposite ones.</param>
    public static byte[] Resampled(
        byte[] pixels,
        int fromWidth,
        int fromHeight,
        int width,
        int height,
        bool wrap,
        bool smooth
    )
    {
        const int Bpp = Texture.BytesPerPixel;
        var resampled = new byte[width * height * Bpp];
        if (!smooth)
        {
            for (int y = 0; y < height; y++)
            {
                int fromY = (int)((y + 0.5) * fromHeight / height);
                for (int x = 0; x < width; x++)
                {
                    int fromX = (int)((x + 0.5) * fromWidth / width);
                    pixels
                        .AsSpan()
                        .Slice((fromY * fromWidth + fromX) * Bpp, Bpp)
                        .CopyTo(resampled.AsSpan((y * width + x) * Bpp));
                }
            }
            return resampled;
        }

        // Each new row on its own: its old rows mixed into one row of alpha-weighted colour and alpha, as floats,
        // which is then mixed across; rows side by side on other cores, holding no more than a row each.
        var columns = Weights(fromWidth, width, wrap);
        var rows = Weights(fromHeight, height, wrap);
        var source = pixels;
        Parallel.For(
            0,
            height,
            BackgroundWork.Loop,
            () => new float[fromWidth * Bpp],
            (y, _, mixed) =>
            {
                Array.Clear(mixed);
                foreach (var (from, weight) in rows[y])
                {
                    int row = from * fromWidth * Bpp;
                    for (int x = 0; x < fromWidth; x++)
                    {
                        int at = row + x * Bpp;
                        float alpha = source[at + 3] * weight;
                        mixed[x * Bpp] += source[at] * alpha;
                        mixed[x * Bpp + 1] += source[at + 1] * alpha;
                        mixed[x * Bpp + 2] += source[at + 2] * alpha;
                        mixed[x * Bpp + 3] += alpha;
                    }
                }
                for (int x = 0; x < width; x++)
                {
                    float r = 0,
                        g = 0,
                        b = 0,
                        a = 0;
                    foreach (var (from, weight) in columns[x])
                    {
                        int at = from * Bpp;
                        r += mixed[at] * weight;
                        g += mixed[at + 1] * weight;
                        b += mixed[at + 2] * weight;
                        a += mixed[at + 3] * weight;
                    }
                    int into = (y * width + x) * Bpp;
                    if (a > 0)
                    {
                        resampled[into] = ToByte(r / a);
                        resampled[into + 1] = ToByte(g / a);
                        resampled[into + 2] = ToByte(b / a);
                    }
                    resampled[into + 3] = ToByte(a);
                }
                return mixed;
            },
            _ => { }
        );
        return resampled;
    }

    /// <summary>For each new texel along a side, the old texels that it is made of and their weights, which sum to 1.</summary>
    private static (int From, float Weight)[][] Weights(int from, int to, bool wrap)
    {
        double scale = (double)from / to;
        double reach = Math.Max(scale, 1);
        var weights = new (int, float)[to][];
        for (int i = 0; i < to; i++)
        {
            double centre = (i + 0.5) * scale - 0.5;
            int first = (int)Math.Ceiling(centre - reach);
            int last = (int)Math.Floor(centre + reach);
            List<(int, float)> taps = [];
            double sum = 0;
            for (int j = first; j <= last; j++)
            {
                double weight = 1 - Math.Abs(j - centre) / reach;
                if (weight <= 0)
                    continue;
                int texel = wrap ? ((j % from) + from) % from : Math.Clamp(j, 0, from - 1);
                taps.Add((texel, (float)weight));
                sum += weight;
            }
            weights[i] = [.. taps.Select(tap => (tap.Item1, (float)(tap.Item2 / sum)))];
        }
        return weights;
    }

    private static byte ToByte(float value) => (byte)Math.Clamp(value + 0.5f, 0, 255);
}
