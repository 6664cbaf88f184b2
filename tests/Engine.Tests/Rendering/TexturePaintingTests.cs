/*
 * Paints on textures of a few pixels and reads them back, without a window or host. Draw takes its
 * rectangle in pixels with y running down from the top, while GetPixel counts rows up from the
 * bottom, so expected rows are flipped. The last test covers the raw byte form with its chain of
 * smaller levels.
 */
using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

public sealed class TexturePaintingTests
{
    private static readonly Color Red = new(1, 0, 0, 1);

    [Fact]
    public void A_picture_drawn_in_pixels_from_the_top_adds_and_a_second_removes_it()
    {
        var mask = new Texture(8, 8);
        mask.Fill(Color.Clear);
        var spot = new Texture(2, 2);
        spot.Fill(Color.White);
        spot.SetPixel(0, 0, Color.Clear);

        // Each spot pixel is stretched over 2 by 2 pixels: the clear one covers columns 2 and 3 of
        // rows 4 and 5.
        mask.Draw(new(2, 0, 4, 4), spot, TextureBlend.Add, Red);

        // Top-left pixel (2, 0) is row 7 counted from the bottom; the spot's clear corner lands at the bottom left.
        Assert.Equal(Red, mask.GetPixel(2, 7));
        Assert.Equal(Red, mask.GetPixel(5, 4));
        Assert.Equal(0, mask.GetPixel(2, 4).A);
        Assert.Equal(0, mask.GetPixel(1, 7).A);
        Assert.Equal(0, mask.GetPixel(2, 3).A);

        // Only half as high, so the spot now covers rows 7 and 6, and its clear pixel just columns
        // 2 and 3 of row 6.
        mask.Draw(new(2, 0, 4, 2), spot, TextureBlend.Remove, Color.White);
        Assert.Equal(0, mask.GetPixel(3, 7).A);
        // Removing lowers the alpha and leaves the colour as it was.
        Assert.Equal(Red with { A = 0 }, mask.GetPixel(4, 6));
        Assert.Equal(Red, mask.GetPixel(4, 5));
    }

    [Theory]
    [InlineData(-3, -3, 6, 6)]
    [InlineData(6, 6, 40, 40)]
    [InlineData(float.NaN, 0, 4, 4)]
    [InlineData(0, 0, -4, 4)]
    public void A_picture_partly_or_wholly_outside_draws_only_what_lies_inside(float x, float y, float w, float h)
    {
        var mask = new Texture(8, 8);
        var spot = new Texture(1, 1, [255, 255, 255, 128]);

        // An alpha of 128 is about a half, so it takes both draws to reach the full 1 expected
        // below.
        mask.Draw(new(x, y, w, h), spot, TextureBlend.Add, Color.White);
        mask.Draw(new(x, y, w, h), spot, TextureBlend.Add, Color.White);

        for (int row = 0; row < 8; row++)
        for (int column = 0; column < 8; column++)
        {
            // Comparisons with NaN are false and a negative width leaves no column, so those cases
            // expect an untouched mask.
            bool covered = column >= x && column < x + w && 7 - row >= y && 7 - row < y + h;
            Assert.Equal(covered ? 1 : 0, mask.GetPixel(column, row).A, 0.01f);
        }
    }

    [Fact]
    public void Raw_bytes_hold_every_smaller_level_and_load_back_only_at_their_own_length()
    {
        Assert.Equal(5_592_404, Texture.RawLength(1024, 1024));
        var picture = Texture.Paint(4, 2, at => at.X < 0.5f ? Red : Color.White);

        byte[] raw = picture.GetRawData();

        // Levels of 4 by 2, 2 by 1 and 1 by 1 make 11 pixels of 4 bytes. The second level starts
        // at byte 32; the last, at byte 40, averages red and white, so 127.5 becomes 128.
        Assert.Equal(4 * (8 + 2 + 1), raw.Length);
        Assert.Equal([255, 0, 0, 255], raw[32..36]);
        Assert.Equal([255, 128, 128, 255], raw[40..44]);
        var copy = new Texture(4, 2);
        Assert.True(copy.LoadRawData(raw));
        Assert.Equal(picture.Pixels, copy.Pixels);
        Assert.False(copy.LoadRawData(raw.AsSpan(1)));
        // A 2 by 4 texture also needs 44 bytes, so it is the missing last level that gets these 40
        // refused.
        Assert.False(new Texture(2, 4).LoadRawData(raw[..^4]));
    }
}
