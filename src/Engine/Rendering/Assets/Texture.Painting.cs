using System.Runtime.InteropServices;

namespace Brindlemoor.Engine.Rendering;

/// <summary>Drawing into a texture's pixels, and its raw bytes with the smaller levels.</summary>
public partial class Texture
{
    /// <summary>The bytes of a texture of that size with all its smaller levels down to 1 x 1.</summary>
    public static int RawLength(int width, int height)
    {
        int length = 0;
        for (; ; width = Math.Max(width / 2, 1), height = Math.Max(height / 2, 1))
        {
            length += width * height * BytesPerPixel;
            if (width == 1 && height == 1)
                return length;
        }
    }

    /// <summary>
    /// Draws <paramref name="picture"/>, tinted, stretched over <paramref name="area"/> in pixels whose y grows down
    /// from the top edge. Pixels are taken from the picture at their centres; the parts outside the texture are
    /// dropped. Call <see cref="Apply"/> afterwards.
    /// </summary>
    public void Draw(Rect area, Texture picture, TextureBlend blend, Color tint)
    {
        if (!(area.Width > 0 && area.Height > 0) || !float.IsFinite(area.X + area.Y + area.Width + area.Height))
            return;
        int left = Math.Max((int)MathF.Floor(area.X), 0);
        int right = Math.Min((int)MathF.Ceiling(area.X + area.Width), Width);
        int top = Math.Max((int)MathF.Floor(area.Y), 0);
        int bottom = Math.Min((int)MathF.Ceiling(area.Y + area.Height), Height);
        var (source, target) = (picture.Pixels, Pixels);
        for (int down = top; down < bottom; down++)
        {
            float v = (down + 0.5f - area.Y) / area.Height;
            if (v is < 0 or >= 1)
                continue;
            // The picture's rows also run up from its bottom.
            int sourceRow = picture.Height - 1 - (int)(v * picture.Height);
            int row = Height - 1 - down;
            for (int x = left; x < right; x++)
            {
                float u = (x + 0.5f - area.X) / area.Width;
                if (u is < 0 or >= 1)
                    continue;
                int from = (sourceRow * picture.Width + (int)(u * picture.Width)) * BytesPerPixel;
                int to = (row * Width + x) * BytesPerPixel;
                Blend(source.AsSpan(from, BytesPerPixel), target.AsSpan(to, BytesPerPixel), blend, tint);
            }
        }
    }

    /// <summary>Level 0 and every smaller level after it, each the mean of four pixels of the one before.</summary>
    public byte[] GetRawData()
    {
        var raw = new byte[RawLength(Width, Height)];
        Pixels.CopyTo(raw, 0);
        var (width, height, at) = (Width, Height, 0);
        while (width > 1 || height > 1)
        {
            var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            int next = at + width * height * BytesPerPixel;
            Halve(raw.AsSpan(at, width * height * BytesPerPixel), width, height, raw.AsSpan(next));
            (width, height, at) = (halfWidth, halfHeight, next);
        }
        return raw;
    }

    /// <summary>
    /// Takes level 0 of raw bytes laid out as <see cref="GetRawData"/> gives them; false, changing nothing, when their
    /// length is not that of this size. The smaller levels are made again when it is drawn.
    /// </summary>
    public bool LoadRawData(ReadOnlySpan<byte> raw)
    {
        if (raw.Length != RawLength(Width, Height))
            return false;
        raw[..(Width * Height * BytesPerPixel)].CopyTo(Pixels);
        Apply();
        return true;
    }

    /// <summary>Takes the pixels of a texture of the same size; false, changing nothing, for another size.</summary>
    public bool CopyFrom(Texture other)
    {
        if ((other.Width, other.Height) != (Width, Height))
            return false;
        other.Pixels.CopyTo(Pixels, 0);
        Apply();
        return true;
    }

    private static void Blend(ReadOnlySpan<byte> source, Span<byte> target, TextureBlend blend, Color tint)
    {
        float alpha = source[3] / 255f * tint.A;
        if (alpha <= 0)
            return;
        if (blend == TextureBlend.Remove)
        {
            target[3] = (byte)Math.Max(target[3] - (int)(alpha * 255 + 0.5f), 0);
            return;
        }
        target[0] = Mix(target[0], source[0] * tint.R, alpha);
        target[1] = Mix(target[1], source[1] * tint.G, alpha);
        target[2] = Mix(target[2], source[2] * tint.B, alpha);
        target[3] = (byte)Math.Min(target[3] + (int)(alpha * 255 + 0.5f), 255);
    }

    private static byte Mix(byte under, float over, float alpha) =>
        (byte)Math.Clamp(under + (over - under) * alpha + 0.5f, 0, 255);

    // Two channels are summed at once, each with a spare byte to carry into.
    private static void Halve(ReadOnlySpan<byte> level, int width, int height, Span<byte> half)
    {
        const uint EvenBytes = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        var texels = MemoryMarshal.Cast<byte, uint>(level);
        var halved = MemoryMarshal.Cast<byte, uint>(half);
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var (right, above) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (int y = 0; y < halfHeight; y++)
        for (int x = 0; x < halfWidth; x++)
        {
            int at = 2 * y * width + 2 * x;
            var (a, b, c, d) = (texels[at], texels[at + right], texels[at + above], texels[at + above + right]);
            halved[y * halfWidth + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
        }

        static uint Mean(uint a, uint b, uint c, uint d) =>
            ((a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes) + Rounding) >> 2 & EvenBytes;
    }
}
