namespace Brindlemoor.Engine.Maths;

/// <summary>Smooth gradient noise, the same in every run.</summary>
public static class Noise
{
    private const int Period = 256;
    private static readonly int[] Lattice = Shuffled();

    /// <summary>
    /// Gradient noise in 0..1 over the plane, 0.5 at every whole (x, y), changing smoothly in between and repeating
    /// every 256 units.
    /// </summary>
    public static float Perlin(float x, float y)
    {
        var (cellX, cellY) = (MathF.Floor(x), MathF.Floor(y));
        var (fx, fy) = (x - cellX, y - cellY);
        int ix = Wrap(cellX);
        int iy = Wrap(cellY);
        var (u, v) = (Fade(fx), Fade(fy));

        float bottom = Calc.LerpUnclamped(Slope(ix, iy, fx, fy), Slope(ix + 1, iy, fx - 1, fy), u);
        float top = Calc.LerpUnclamped(Slope(ix, iy + 1, fx, fy - 1), Slope(ix + 1, iy + 1, fx - 1, fy - 1), u);
        // The signed noise stays within ±√½ in two dimensions.
        return Calc.Clamp01(0.5f + Calc.LerpUnclamped(bottom, top, v) * MathF.Sqrt(0.5f));
    }

    private static float Slope(int x, int y, float dx, float dy)
    {
        int hash = Lattice[(Lattice[x & (Period - 1)] + y) & (Period - 1)];
        float angle = hash * (2 * MathF.PI / Period);
        return MathF.Cos(angle) * dx + MathF.Sin(angle) * dy;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static int Wrap(float cell) => (int)(cell - MathF.Floor(cell / Period) * Period);

    private static int[] Shuffled()
    {
        var order = Enumerable.Range(0, Period).ToArray();
        uint state = 0x2545F491;
        for (int i = Period - 1; i > 0; i--)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            int j = (int)(state % (uint)(i + 1));
            (order[i], order[j]) = (order[j], order[i]);
        }
        return order;
    }
}
