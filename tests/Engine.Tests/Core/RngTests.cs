/*
 * Checks that Rng's named streams depend on the seed and the name alone and do not disturb the
 * world's own stream. Draw and the local Stream each start a new host from a seed, so equal
 * results mean equal streams.
 */
namespace Brindlemoor.Engine.Tests.Core;

public sealed class RngTests
{
    /// <summary>
    /// Takes eight values from the world's stream; `between` runs after each of them, where a test
    /// can draw from another stream.
    /// </summary>
    private static float[] Draw(int seed, Action<int>? between = null)
    {
        using var host = new HeadlessHost(seed);
        var draws = new float[8];
        for (int i = 0; i < draws.Length; i++)
        {
            draws[i] = Rng.Value;
            between?.Invoke(i);
        }
        return draws;
    }

    [Fact]
    public void Drawing_from_a_stream_of_its_own_leaves_the_worlds_stream_where_it_was()
    {
        var plain = Draw(7);
        var interleaved = Draw(7, i => Rng.Of("lamps").Range(0, 100 + i));

        Assert.Equal(plain, interleaved);
        // Without this, a generator that ignored its seed would pass.
        Assert.NotEqual(plain, Draw(8));
    }

    [Fact]
    public void A_purposes_stream_is_the_same_for_the_same_seed_and_differs_between_purposes()
    {
        float[] Stream(int seed, string purpose)
        {
            using var host = new HeadlessHost(seed);
            return [.. Enumerable.Range(0, 8).Select(_ => Rng.Of(purpose).Value)];
        }

        Assert.Equal(Stream(3, "lamps"), Stream(3, "lamps"));
        Assert.NotEqual(Stream(3, "lamps"), Stream(3, "doors"));
        Assert.NotEqual(Stream(3, "lamps"), Stream(4, "lamps"));
        Assert.NotEqual(Stream(3, "lamps"), Draw(3));
    }
}
