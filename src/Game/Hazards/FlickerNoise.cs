namespace Brindlemoor.Game.Hazards;

/// <summary>
/// Smooth two-dimensional gradient noise in 0..1, for the flickering lamps: the same point always gives the same value,
/// and nearby points give nearby values.
/// </summary>
public static class FlickerNoise
{
    private const int Size = 256;

    private static readonly byte[] Permutation = BuildPermutation();

    public static float At(float x, float y)
    {
        var (cellX, cellY) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (fx, fy) = (x - cellX, y - cellY);
        var (u, v) = (Fade(fx), Fade(fy));
        var (xi, yi) = (cellX & (Size - 1), cellY & (Size - 1));
        var bottom = float.Lerp(Gradient(Hash(xi, yi), fx, fy), Gradient(Hash(xi + 1, yi), fx - 1, fy), u);
        var top = float.Lerp(Gradient(Hash(xi, yi + 1), fx, fy - 1), Gradient(Hash(xi + 1, yi + 1), fx - 1, fy - 1), u);
        // Two-dimensional gradient noise stays within ±√½; this spreads it over 0..1.
        return Math.Clamp(float.Lerp(bottom, top, v) * MathF.Sqrt(0.5f) + 0.5f, 0, 1);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static int Hash(int x, int y) => Permutation[(Permutation[x & (Size - 1)] + y) & (Size - 1)];

    private static float Gradient(int hash, float x, float y) =>
        (hash & 3) switch
        {
            0 => x + y,
            1 => -x + y,
            2 => x - y,
            _ => -x - y,
        } * 0.5f;

    /// <summary>A fixed shuffle of 0..255, the same in every run.</summary>
    private static byte[] BuildPermutation()
    {
        var table = Enumerable.Range(0, Size).Select(static i => (byte)i).ToArray();
        uint state = 0x9E3779B9;
        for (var i = Size - 1; i > 0; i--)
        {
            state = state * 1664525 + 1013904223;
            var j = (int)(state % (uint)(i + 1));
            (table[i], table[j]) = (table[j], table[i]);
        }
        return table;
    }
}
