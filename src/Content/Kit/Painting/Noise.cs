namespace Brindlemoor.Content.Kit;

/// <summary>Repeatable noise in 0..1. The flat kinds take texture coordinates and tile over 0..1.</summary>
public static class Noise
{
    /// <summary>An unrelated value for every whole-numbered cell.</summary>
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        uint bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D + 0x27D4EB2F;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return ((bits ^ (bits >> 15)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Soft blotches, so many across and so many up. Unequal counts give streaks.</summary>
    public static float Soft(float u, float v, int across, int up, int seed = 0)
    {
        var (x, y) = (u * across, v * up);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (left, right) = (Wrap(column, across), Wrap(column + 1, across));
        var (bottom, top) = (Wrap(row, up), Wrap(row + 1, up));
        float blend = Ease(x - column);
        return float.Lerp(
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), blend),
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), blend),
            Ease(y - row)
        );
    }

    /// <summary>Blotches with ever finer detail laid over them, like clouds or stone.</summary>
    public static float Cloudy(float u, float v, int across, int up, int seed = 0, int layers = 3)
    {
        float sum = 0;
        float total = 0;
        for (int layer = 0; layer < layers; layer++)
        {
            float weight = 1f / (1 << layer);
            sum += weight * Soft(u, v, across << layer, up << layer, seed + layer * 31);
            total += weight;
        }
        return sum / total;
    }

    /// <summary>1 along thin wandering lines and 0 between them: veins, marbling, cracks.</summary>
    public static float Veins(float u, float v, int across, int up, float width = 0.03f, int seed = 0) =>
        Step(width, 0, MathF.Abs(Cloudy(u, v, across, up, seed) - 0.5f));

    /// <summary>Scattered points: the distance in cells to the nearest, and a value that is that point's own.</summary>
    public static (float Distance, float Id) Cells(float u, float v, int across, int up, int seed = 0)
    {
        var point = new Vector2(u * across, v * up);
        var nearest = (Distance: float.MaxValue, Id: 0f);
        for (int i = 0; i < 9; i++)
        {
            int column = (int)MathF.Floor(point.X) + i % 3 - 1;
            int row = (int)MathF.Floor(point.Y) + i / 3 - 1;
            var (x, y) = (Wrap(column, across), Wrap(row, up));
            float distance = Vector2.Distance(point, new(column + Hash(x, y, seed), row + Hash(x, y, seed + 1)));
            if (distance < nearest.Distance)
                nearest = (distance, Hash(x, y, seed + 2));
        }
        return nearest;
    }

    /// <summary>1 inside scattered dots of about <paramref name="radius"/> cells, else 0: pores, seeds, flecks.</summary>
    public static float Specks(float u, float v, int across, int up, float radius = 0.2f, int seed = 0)
    {
        var (distance, id) = Cells(u, v, across, up, seed);
        return Step(radius, radius * 0.6f, distance / (0.5f + id * 0.5f));
    }

    /// <summary>Soft blotches in space, one unit wide.</summary>
    public static float Solid(Vector3 point, int seed = 0)
    {
        const int Period = 1024;
        int layer = (int)MathF.Floor(point.Z);
        float Slice(int z) => Soft(point.X / Period, point.Y / Period, Period, Period, seed + z * 7919);
        return float.Lerp(Slice(layer), Slice(layer + 1), Ease(point.Z - layer));
    }

    /// <summary>A softly varying vector with parts in -1..1.</summary>
    public static Vector3 Offset(Vector3 point, int seed = 0) =>
        new Vector3(Solid(point, seed), Solid(point, seed + 101), Solid(point, seed + 202)) * 2 - Vector3.One;

    /// <summary>Goes smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, in either order.</summary>
    public static float Step(float from, float to, float value) => Ease(Math.Clamp((value - from) / (to - from), 0, 1));

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private static int Wrap(int value, int count) => (value % count + count) % count;
}
