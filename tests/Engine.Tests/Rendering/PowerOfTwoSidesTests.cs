/*
 * Tests the choice of a power-of-two side for a picture and the resampling that brings it there.
 * The pictures are tiny rows of four-byte texels, with alpha last, built by Row and split again by
 * Texels, so that each expected colour can be worked out by hand.
 */
using Brindlemoor.Platform.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

public sealed class PowerOfTwoSidesTests
{
    /// <summary>
    /// By ratio, 11 goes to 8 (11/8 = 1.375) rather than 16 (16/11 = 1.45), while 6 and 12, midway
    /// by difference, go up.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 4)]
    [InlineData(5, 4)]
    [InlineData(6, 8)]
    [InlineData(11, 8)]
    [InlineData(12, 16)]
    [InlineData(88, 64)]
    [InlineData(96, 128)]
    [InlineData(352, 256)]
    [InlineData(704, 512)]
    [InlineData(768, 1024)]
    [InlineData(1024, 1024)]
    public void ASideBecomesThePowerOfTwoNearestByRatio(int side, int nearest) =>
        Assert.Equal(nearest, PowerOfTwoSides.Nearest(side));

    /// <summary>
    /// Its hidden colour is black, so a blend that ignored alpha would darken the red beside it.
    /// </summary>
    private static readonly byte[] Clear = [0, 0, 0, 0];
    private static readonly byte[] Red = [220, 20, 10, 255];
    private static readonly byte[] Black = [0, 0, 0, 255];
    private static readonly byte[] White = [255, 255, 255, 255];

    private static byte[] Row(params byte[][] texels) => [.. texels.SelectMany(texel => texel)];

    private static byte[][] Texels(byte[] pixels) => [.. pixels.Chunk(4)];

    [Fact]
    public void TheColourlessGroundRoundACutOutShapeDarkensNoneOfItsEdge()
    {
        var resampled = Texels(
            PowerOfTwoSides.Resampled(Row(Clear, Red, Clear), 3, 1, 4, 1, wrap: false, smooth: true)
        );

        var seen = resampled.Where(texel => texel[3] > 0).ToArray();
        // Assert.All passes on an empty list, so something must be visible first.
        Assert.NotEmpty(seen);
        Assert.All(seen, texel => Assert.Equal(Red[..3], texel[..3]));
        Assert.Contains(resampled, texel => texel[3] is > 0 and < 255);
    }

    [Fact]
    public void AFinePatternMadeSmallerTurnsToItsMeanRatherThanToStairSteps()
    {
        var stripes = Row(Black, White, Black, White, Black, White, Black, White, Black, White, Black, White);

        var resampled = Texels(PowerOfTwoSides.Resampled(stripes, 12, 1, 8, 1, wrap: true, smooth: true));

        // Each new texel spans one and a half stripes; the mean is 127.5, while picking single
        // texels would give 0 or 255.
        Assert.All(resampled, texel => Assert.InRange(texel[0], 90, 165));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OnlyARepeatingPictureMixesItsEdgesWithTheOppositeOnes(bool wrap, bool rightEdgeLightened)
    {
        // The last new texel's centre falls at 2.625 in the old row, past the last old centre at
        // 2.5, so its neighbour beyond the edge matters: white only when the row wraps.
        var resampled = Texels(PowerOfTwoSides.Resampled(Row(White, Black, Black), 3, 1, 4, 1, wrap, smooth: true));

        Assert.Equal(rightEdgeLightened, resampled[3][0] > 0);
        Assert.True(resampled[0][0] > 128);
    }

    [Fact]
    public void APictureOfSquarePixelsKeepsThemSquareAndTheirColoursExact()
    {
        var resampled = Texels(
            PowerOfTwoSides.Resampled(Row(Red, White, Black), 3, 1, 8, 1, wrap: true, smooth: false)
        );

        // New centres lie 3/8 apart from 0.1875: three fall in the first texel, two in the second,
        // three in the third.
        Assert.Equal([Red, Red, Red, White, White, Black, Black, Black], resampled);
    }

    [Fact]
    public void UpAndAcrossAreResampledApart()
    {
        // Two rows: red below, white above; made four rows tall and one column narrower.
        var picture = Row(Red, Red, Red, White, White, White);

        var resampled = Texels(PowerOfTwoSides.Resampled(picture, 3, 2, 2, 4, wrap: false, smooth: true));

        // Only the outer rows are compared, as the two between may blend red with white.
        Assert.Equal([Red, Red], resampled[..2]);
        Assert.Equal([White, White], resampled[6..]);
    }
}
