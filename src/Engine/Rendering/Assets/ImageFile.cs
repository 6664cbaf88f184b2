/*
 * Converts between textures and image files, in memory or on disk. Encoding copies the pixels
 * through a Skia bitmap; decoding asks the codec for the same layout, four-byte RGBA with straight
 * alpha. Both flip the rows, because a texture starts at its bottom row and Skia at the top one.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brindlemoor.Engine.Rendering;

/// <summary>Textures as PNG and JPEG files.</summary>
public static class ImageFile
{
    public static byte[] EncodePng(Texture texture) => Encode(texture, SKEncodedImageFormat.Png, 100);

    public static byte[] EncodeJpeg(Texture texture, int quality = 90) =>
        Encode(texture, SKEncodedImageFormat.Jpeg, quality);

    /// <summary>Writes a JPEG when the path ends in ".jpg", else a PNG, creating the folder.</summary>
    public static void Save(Texture texture, string path)
    {
        // The full path is taken first because a bare file name has an empty folder part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Path.GetExtension(path) == ".jpg" ? EncodeJpeg(texture) : EncodePng(texture));
    }

    /// <summary>The picture in a file's bytes, or null when they are none.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var info = InfoOf(codec.Info.Width, codec.Info.Height);
        // A truncated file gives a result other than Success, so a partly decoded picture also
        // ends as null.
        return codec.GetPixels(info, out byte[] pixels) == SKCodecResult.Success
            ? new(info.Width, info.Height, FlipRows(pixels, info.RowBytes))
            : null;
    }

    private static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        var info = InfoOf(texture.Width, texture.Height);
        using var bitmap = new SKBitmap(info);
        Marshal.Copy(FlipRows(texture.Pixels, info.RowBytes), 0, bitmap.GetPixels(), info.BytesSize);
        using var data = bitmap.Encode(format, quality);
        return data.ToArray();
    }

    private static SKImageInfo InfoOf(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>
    /// With 3 rows of 8 bytes, the row at 0 lands at 24 - 0 - 8 = 16 and the middle one stays at 8.
    /// The length must be a multiple of rowBytes, or the last slice throws.
    /// </summary>
    private static byte[] FlipRows(byte[] pixels, int rowBytes)
    {
        var flipped = new byte[pixels.Length];
        for (int row = 0; row < pixels.Length; row += rowBytes)
            pixels.AsSpan(row, rowBytes).CopyTo(flipped.AsSpan(pixels.Length - row - rowBytes));
        return flipped;
    }
}
