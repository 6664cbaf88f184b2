using SkiaSharp;

namespace Brindlemoor.Engine.UI;

/// <summary>A one-channel picture of the glyphs in use, each drawn at the size in pixels at which it is shown.</summary>
public sealed class GlyphAtlas(int padding)
{
    public const int Size = 1024;

    /// <summary>Glyphs are kept at this many positions within a pixel, so that letter spacing stays even.</summary>
    internal const int SubpixelSteps = 3;

    private readonly Dictionary<Key, Entry> entries = [];
    private int shelfX;
    private int shelfY;
    private int shelfHeight;

    /// <summary>For each row, the number of the write that last changed it.</summary>
    private readonly int[] rowWrites = new int[Size];

    /// <summary>Coverage, with the top row first.</summary>
    public byte[] Pixels => field ??= new byte[Size * Size];

    /// <summary>Rises whenever the atlas was full and has started over, which voids every entry.</summary>
    internal int Generation { get; private set; }

    /// <summary>Counts the writes, so that each reader of the atlas can tell what is new to it.</summary>
    public int Writes { get; private set; }

    /// <summary>The rows changed after a reader had seen <paramref name="seen"/> writes.</summary>
    public (int First, int Count) RowsWrittenSince(int seen)
    {
        if (seen >= Writes)
            return (0, 0);
        int first = Array.FindIndex(rowWrites, writes => writes > seen);
        int last = Array.FindLastIndex(rowWrites, writes => writes > seen);
        return (first, last - first + 1);
    }

    internal Entry Get(Key key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            entry = Draw(key);
            entries[key] = entry;
        }
        return entry;
    }

    private Entry Draw(Key key)
    {
        using var outline = Typeface.Of(key.Weight).Outline(key.Glyph, key.Size);
        if (outline.IsEmpty)
            return default;

        outline.Transform(SKMatrix.CreateTranslation(key.Subpixel / (float)SubpixelSteps, 0));
        var bounds = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, key.Grow, key.Grow), outwards: true);
        bounds.Inflate(padding, padding);
        if (bounds.Width > Size || bounds.Height > Size)
            return default;

        var (x, y) = Reserve(bounds.Width, bounds.Height);
        Fill(outline, key.Grow, bounds, y * Size + x);
        return new Entry(
            new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height),
            new Rect(
                x / (float)Size,
                (y + bounds.Height) / (float)Size,
                bounds.Width / (float)Size,
                -bounds.Height / (float)Size
            )
        );
    }

    private void Fill(SKPath outline, float grow, SKRectI bounds, int start)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * grow,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(outline, paint);

        var drawn = bitmap.GetPixelSpan();
        for (int row = 0; row < bounds.Height; row++)
            drawn.Slice(row * bitmap.RowBytes, bounds.Width).CopyTo(Pixels.AsSpan(start + row * Size));
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (shelfX + width > Size)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + height > Size)
            StartOver();

        var place = (shelfX, shelfY);
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        rowWrites.AsSpan(shelfY, height).Fill(++Writes);
        return place;
    }

    private void StartOver()
    {
        entries.Clear();
        Array.Clear(Pixels);
        (shelfX, shelfY, shelfHeight) = (0, 0, 0);
        Array.Fill(rowWrites, ++Writes);
        Generation++;
    }

    /// <param name="Size">The em, in pixels.</param>
    /// <param name="Grow">Pixels added all round, for an outline.</param>
    internal readonly record struct Key(FontWeight Weight, ushort Glyph, float Size, int Subpixel, float Grow);

    /// <param name="Box">In pixels from the pen, with y up.</param>
    internal readonly record struct Entry(Rect Box, Rect Uv);
}
