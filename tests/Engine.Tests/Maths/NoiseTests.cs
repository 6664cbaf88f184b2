/*
 * Samples Calc.PerlinNoise at fixed points and checks its range, smoothness and period against set
 * bounds.
 */
namespace Brindlemoor.Engine.Tests.Maths;

public sealed class NoiseTests
{
    [Fact]
    public void Perlin_noise_stays_in_0_to_1_is_smooth_and_varies()
    {
        float lowest = 1,
            highest = 0,
            steepest = 0;
        for (int i = 0; i < 20000; i++)
        {
            // x climbs from -300 to about 442 while y cycles through 97 rows, so cells on both
            // sides of zero are sampled.
            var (x, y) = (i * 0.0371f - 300, (i % 97) * 0.113f + 41.5f);
            float value = Calc.PerlinNoise(x, y);
            (lowest, highest) = (MathF.Min(lowest, value), MathF.Max(highest, value));
            steepest = MathF.Max(steepest, MathF.Abs(Calc.PerlinNoise(x + 0.001f, y) - value));
        }

        Assert.InRange(lowest, 0, 0.25f);
        Assert.InRange(highest, 0.75f, 1);
        Assert.True(steepest < 0.005f, $"a step of 1 mm changed it by {steepest}");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, -7)]
    [InlineData(-200, 1000)]
    public void Perlin_noise_is_one_half_on_the_lattice_and_repeats_every_256(float x, float y)
    {
        Assert.Equal(0.5f, Calc.PerlinNoise(x, y), 0.0001f);
        // The two points lie 256 apart on both axes: 0.3 + 256 = 256.3 and 0.6 - 256 = -255.4.
        Assert.Equal(Calc.PerlinNoise(x + 0.3f, y + 0.6f), Calc.PerlinNoise(x + 256.3f, y - 255.4f), 0.001f);
    }
}
