namespace Brindlemoor.Engine.Maths;

// Smooth gradient noise, the same in every run.
public static partial class Calc
{
    private const int NoisePeriod = 256;
    private static readonly int[] NoiseLattice = ShuffledLattice();

    /// <summary>
    /// Gradient noise in 0..1 over the plane, 0.5 at every whole (x, y), changing smoothly in between and repeating
    /// every 256 units.
    /// </summary>
    public static float PerlinNoise(float x, float y)
    {
        var (cellX, cellY) = (MathF.Floor(x), MathF.Floor(y));
        var (fx, fy) = (x - cellX, y - cellY);
        int ix = NoiseCell(cellX);
        int iy = NoiseCell(cellY);
        var (u, v) = (NoiseFade(fx), NoiseFade(fy));

        float bottom = LerpUnclamped(NoiseSlope(ix, iy, fx, fy), NoiseSlope(ix + 1, iy, fx - 1, fy), u);
        float top = LerpUnclamped(NoiseSlope(ix, iy + 1, fx, fy - 1), NoiseSlope(ix + 1, iy + 1, fx - 1, fy - 1), u);
        // The signed noise stays within ±√½ in two dimensions.
        return Clamp01(0.5f + LerpUnclamped(bottom, top, v) * MathF.Sqrt(0.5f));
    }

    private static float NoiseSlope(int x, int y, float dx, float dy)
    {
        int hash = NoiseLattice[(NoiseLattice[x & (NoisePeriod - 1)] + y) & (NoisePeriod - 1)];
        float angle = hash * (2 * MathF.PI / NoisePeriod);
        return MathF.Cos(angle) * dx + MathF.Sin(angle) * dy;
    }

    private static float NoiseFade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static int NoiseCell(float cell) => (int)(cell - MathF.Floor(cell / NoisePeriod) * NoisePeriod);

    private static int[] ShuffledLattice()
    {
        var order = Enumerable.Range(0, NoisePeriod).ToArray();
        uint state = 0x2545F491;
        for (int i = NoisePeriod - 1; i > 0; i--)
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
