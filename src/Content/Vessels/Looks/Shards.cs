using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Vessels;

/// <summary>The pieces that a dish breaks into: wedges with jagged edges that together make the whole again.</summary>
internal static class Shards
{
    private const int Count = 6;
    private const int StepsPerShard = 4;
    private const float SmallestRadius = 0.004f;

    /// <summary>Each shape lies where it does in the unbroken dish.</summary>
    public static Shape[] Of(Cavity cavity)
    {
        var section = Array.ConvertAll(
            TablewareLooks.ShellOf(cavity).Section,
            point => point with { X = MathF.Max(point.X, SmallestRadius) }
        );
        var rings = Array.ConvertAll(section, cavity.Ring);
        return [.. Enumerable.Range(0, Count).Select(Shard)];

        Shape Shard(int index)
        {
            var shard = Shapes.Loft([
                .. Enumerable.Range(0, StepsPerShard + 1).Select(step => Slice(index, (float)step / StepsPerShard)),
            ]);
            return shard.Volume < 0 ? shard.InsideOut() : shard;
        }

        Vector3[] Slice(int index, float share) =>
            [
                .. section.Select(
                    (point, i) => Along(rings[i], float.Lerp(Crack(index, point.X), Crack(index + 1, point.X), share))
                ),
            ];
    }

    /// <summary>Where a crack runs at this distance from the middle, as a share of the way round.</summary>
    private static float Crack(int index, float radius) =>
        (index + 0.5f * Noise.Hash(index % Count, 0) + 0.14f * MathF.Sin(radius * 70 + index % Count * 2)) / Count;

    private static Vector3 Along(Vector3[] ring, float turn)
    {
        var place = Calc.Repeat(turn, 1) * ring.Length;
        return Vector3.Lerp(ring[(int)place % ring.Length], ring[((int)place + 1) % ring.Length], place % 1);
    }
}
