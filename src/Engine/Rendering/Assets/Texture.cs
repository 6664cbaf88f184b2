namespace Brindlemoor.Engine.Rendering;

/// <summary>A picture of sRGB bytes with straight alpha, four to a pixel. Row 0 is the bottom one (v = 0).</summary>
public partial class Texture : Asset
{
    public const int BytesPerPixel = 4;

    private readonly Func<byte[]> paint;

    /// <summary>Whether <see cref="paint"/> gives the pixels again each time, so that they may be let go.</summary>
    private readonly bool repaintable;
    private readonly Lock painting = new();
    private byte[]? pixels;

    /// <summary>What gives the pixels again after they were let go: the painter, or what filled them in.</summary>
    private Func<byte[]>? refill;

    /// <summary>A transparent texture, to be filled with <see cref="SetPixel"/>.</summary>
    public Texture(int width, int height)
        : this(width, height, () => new byte[width * height * BytesPerPixel], repaintable: false) { }

    public Texture(int width, int height, byte[] pixels)
        : this(width, height, () => pixels, repaintable: false) { }

    /// <summary>
    /// A texture that is painted when its pixels are first needed, so never on a host that draws nothing.
    /// <paramref name="paint"/> may run on any thread, and must give the same picture each time it is called.
    /// </summary>
    public Texture(int width, int height, Func<byte[]> paint)
        : this(width, height, paint, repaintable: true) { }

    private Texture(int width, int height, Func<byte[]> paint, bool repaintable)
    {
        (Width, Height) = (width, height);
        (this.paint, this.repaintable) = (paint, repaintable);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The live bytes; call <see cref="Apply"/> after changing them.</summary>
    public byte[] Pixels
    {
        get
        {
            if (Volatile.Read(ref pixels) is { } painted)
                return painted;
            lock (painting)
                return pixels ??= PaintOrWhiten(refill ?? paint);
        }
    }

    public bool IsPainted => Volatile.Read(ref pixels) is not null;

    /// <summary>
    /// Lets the pixels go once the graphics card holds its own copy: a texture painted by its function and never
    /// changed since is painted again should anything ask for its pixels later, and one whose pixels were filled in
    /// from elsewhere is filled in again if it knows how. Others keep theirs.
    /// </summary>
    /// <returns>Whether they were let go.</returns>
    public bool ReleasePixels()
    {
        var again = repaintable && Version == 0 ? paint : PixelsAgain();
        if (again is null)
            return false;
        lock (painting)
            (pixels, refill) = (null, again);
        return true;
    }

    /// <summary>For pixels filled in from elsewhere: what gives the very same ones again, from any thread; null if nothing can.</summary>
    protected virtual Func<byte[]>? PixelsAgain() => null;

    /// <summary>Why it could not be painted, and is plain white instead.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Tiles outside 0..1; otherwise the edge pixels stretch.</summary>
    public bool Repeat { get; set; } = true;

    /// <summary>Blends between pixels; otherwise they show as squares.</summary>
    public bool Smooth { get; set; } = true;

    public bool Mipmaps { get; set; } = true;

    public int Version { get; private set; }

    /// <summary>A lazily painted texture from the colour at each pixel's centre, given as u and v in 0..1.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt) =>
        new(
            width,
            height,
            () =>
            {
                var canvas = new Texture(width, height);
                for (int y = 0; y < height; y++)
                for (int x = 0; x < width; x++)
                    canvas.SetPixel(x, y, colorAt(new((x + 0.5f) / width, (y + 0.5f) / height)));
                return canvas.Pixels;
            }
        );

    public Color GetPixel(int x, int y)
    {
        var p = PixelAt(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
        return new(p[0] / 255f, p[1] / 255f, p[2] / 255f, p[3] / 255f);
    }

    /// <summary>Writes one pixel; one outside the texture is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height)
            return;
        var p = PixelAt(x, y);
        (p[0], p[1], p[2], p[3]) = (ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
    }

    public void Fill(Color color)
    {
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
            SetPixel(x, y, color);
    }

    /// <summary>Makes the changes to the pixels show.</summary>
    public void Apply() => Version++;

    private byte[] PaintOrWhiten(Func<byte[]> paint)
    {
        int length = Width * Height * BytesPerPixel;
        try
        {
            byte[] painted = paint();
            return painted.Length == length
                ? painted
                : throw new InvalidDataException($"{painted.Length} bytes in place of {length}.");
        }
        catch (Exception failure)
        {
            Failure = failure;
            return [.. Enumerable.Repeat(byte.MaxValue, length)];
        }
    }

    private Span<byte> PixelAt(int x, int y) => Pixels.AsSpan((y * Width + x) * BytesPerPixel, BytesPerPixel);

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
