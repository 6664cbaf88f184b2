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
            Interlocked.Increment(ref painted);
            return new(((int)(u * 4) + (int)(v * 4)) % 2 == 0 ? Color.White : Color.Black, Height: u);
        }

        DiskCache.Open(root.FullName);
        var surface = Paint.Surface("checks for letting go", Size, 1, 0.5f, Checks);
        var (color, relief) = (surface.MainTexture!, surface.NormalMap!);
        byte[] firstColor = [.. color.Pixels],
            firstRelief = [.. relief.Pixels];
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
        root.Delete(recursive: true);
    }
}
