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
        ReadOnlySpan<byte> pixels,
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
                        .Slice((fromY * fromWidth + fromX) * Bpp, Bpp)
                        .CopyTo(resampled.AsSpan((y * width + x) * Bpp));
                }
            }
            return resampled;
        }

        // Alpha-weighted colour and alpha, as floats: first across, then up; rows side by side on other cores.
        var across = new float[width * fromHeight * Bpp];
        var columns = Weights(fromWidth, width, wrap);
        var source = pixels.ToArray();
        Parallel.For(
            0,
            fromHeight,
            BackgroundWork.Loop,
            y =>
            {
                for (int x = 0; x < width; x++)
                {
                    float r = 0,
                        g = 0,
                        b = 0,
                        a = 0;
                    foreach (var (from, weight) in columns[x])
                    {
                        int at = (y * fromWidth + from) * Bpp;
                        float alpha = source[at + 3] * weight;
                        r += source[at] * alpha;
                        g += source[at + 1] * alpha;
                        b += source[at + 2] * alpha;
                        a += alpha;
                    }
                    int into = (y * width + x) * Bpp;
                    (across[into], across[into + 1], across[into + 2], across[into + 3]) = (r, g, b, a);
                }
            }
        );

        var rows = Weights(fromHeight, height, wrap);
        Parallel.For(
            0,
            height,
            BackgroundWork.Loop,
            y =>
            {
                for (int x = 0; x < width; x++)
                {
                    float r = 0,
                        g = 0,
                        b = 0,
                        a = 0;
                    foreach (var (from, weight) in rows[y])
                    {
                        int at = (from * width + x) * Bpp;
                        r += across[at] * weight;
                        g += across[at + 1] * weight;
                        b += across[at + 2] * weight;
                        a += across[at + 3] * weight;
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
            }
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
