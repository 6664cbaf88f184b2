/*
 * Checks how painted surfaces keep their colour and relief textures, using a temporary directory
 * as the disk cache. One test counts painter calls to tell whether pixels were painted or read
 * back. The other paints one pattern at full and at half size and compares them texel by texel.
 * Both open the cache before painting and delete the directory at the end.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Game.Tests.Content.Kit;

public class PaintTests
{
    [Fact]
    public void A_surface_keeps_none_of_its_maps_once_both_textures_have_let_their_pixels_go()
    {
        const int Size = 16;
        var root = Directory.CreateTempSubdirectory();
        int painted = 0;
        Texel Checks(float u, float v)
        {
            // Texels may be painted on several threads at once, so a plain increment could lose
            // counts.
            Interlocked.Increment(ref painted);
            return new(((int)(u * 4) + (int)(v * 4)) % 2 == 0 ? Color.White : Color.Black, Height: u);
        }

        DiskCache.Open(root.FullName);
        var surface = Paint.Surface("checks for letting go", Size, 1, 0.5f, Checks);
        var (color, relief) = (surface.MainTexture!, surface.NormalMap!);
        // The pixels are copied into arrays here, so there is something to compare with after the
        // textures release theirs.
        byte[] firstColor = [.. color.Pixels],
            firstRelief = [.. relief.Pixels];
        // One pass of 16 by 16 texels is 256 calls for both maps together; painting them apart
        // would give 512.
        Assert.Equal(Size * Size, painted);
        Assert.NotEqual(firstColor, firstRelief);
        Assert.True(color.ReleasePixels() && relief.ReleasePixels());

        // With its cache file gone, a map asked for again can only be had by painting it anew.
        root.Delete(recursive: true);
        Assert.Equal(firstColor, color.Pixels);
        Assert.Equal(2 * Size * Size, painted);
        // The pair painted again was cached whole, so the other map is read back rather than painted a third time.
        Assert.Equal(firstRelief, relief.Pixels);
        Assert.Equal(2 * Size * Size, painted);
        // Deleting a missing directory throws, so this also relies on the second painting having
        // created it again.
        root.Delete(recursive: true);
    }

    [Fact]
    public void A_surface_kept_at_half_holds_for_each_map_the_mean_of_the_four_texels_painted_in_its_place()
    {
        const int Size = 8;
        var root = Directory.CreateTempSubdirectory();
        Texel Marks(float u, float v)
        {
            int column = (int)(u * Size),
                row = (int)(v * Size);
            // Blue flips between 0 and 1 from column to column, so a true mean gives 0.5 where
            // picking a single texel would give 0 or 1.
            return new(new(u, v, column % 2, 1), Height: (column * 3 + row * 5) % 7 * 0.01f, Roughness: row % 3 / 2f);
        }

        DiskCache.Open(root.FullName);
        var fine = Paint.Surface("marks painted fine", Size, 1, 0.5f, Marks);
        var kept = Paint.Surface("marks kept at half", Size, 1, 0.5f, Marks, keptAtHalf: true);
        foreach (
            var (full, half) in new[] { (fine.MainTexture!, kept.MainTexture!), (fine.NormalMap!, kept.NormalMap!) }
        )
        {
            Assert.Equal((Size / 2, Size / 2), (half.Width, half.Height));
            for (int y = 0; y < Size / 2; y++)
            for (int x = 0; x < Size / 2; x++)
            {
                // Texel (3, 1) of the half map stands for (6, 2), (7, 2), (6, 3) and (7, 3) of the
                // full one.
                var four = new[]
                {
                    full.GetPixel(2 * x, 2 * y),
                    full.GetPixel(2 * x + 1, 2 * y),
                    full.GetPixel(2 * x, 2 * y + 1),
                    full.GetPixel(2 * x + 1, 2 * y + 1),
                };
                var (mean, got) = (four.Aggregate((a, b) => a + b) * 0.25f, half.GetPixel(x, y));
                // Rounding to 8 bits moves a channel by up to half a step of 1/255; the extra
                // hundredth absorbs float error.
                Assert.Equal(mean.R, got.R, 0.51f / 255);
                Assert.Equal(mean.G, got.G, 0.51f / 255);
                Assert.Equal(mean.B, got.B, 0.51f / 255);
                Assert.Equal(mean.A, got.A, 0.51f / 255);
            }
        }
        root.Delete(recursive: true);
    }
}
