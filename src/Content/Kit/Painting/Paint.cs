namespace Brindlemoor.Content.Kit;

/// <summary>
/// Makes textures, which are painted when first drawn and then cached on disk under their name, so names must be
/// unique. u runs right and v up, both in 0..1. Painters run on several threads.
/// </summary>
public static class Paint
{
    public static Texture Picture(string name, int width, int height, Func<float, float, Color> colorAt) =>
        Cached(
            name,
            width,
            height,
            () => Pixels(width, height, (x, y) => colorAt((x + 0.5f) / width, (y + 0.5f) / height))
        );

    /// <summary>A texture drawn with shapes and text on a transparent ground.</summary>
    public static Texture Drawing(string name, int width, int height, Action<Sketch> draw)
    {
        var texture = Cached(name, width, height, () => Sketch.Render(width, height, draw));
        texture.Repeat = false;
        return texture;
    }

    /// <summary>A printed surface for a quad, disc or sleeve: a label, a dial, a sign. Undrawn parts are cut out.</summary>
    public static Material Label(string name, int width, int height, Action<Sketch> draw, float roughness = 0.55f)
    {
        var material = new Material
        {
            Name = name,
            MainTexture = Drawing(name, width, height, draw),
            Roughness = roughness,
        };
        material.SetFloat("_Cutoff", 0.5f);
        return material;
    }

    /// <summary>A tiling material with colour, relief and roughness, which repeats every <paramref name="metres"/>.</summary>
    /// <param name="keptAtHalf">
    /// Painted at <paramref name="pixels"/> but kept at half as many each way, each kept texel the mean of four: for
    /// a surface whose fine marks must be painted finely, so as not to break into a pattern, but whose picture is as
    /// smooth at half the size as any view shows it. A quarter of the memory, and the same picture.
    /// </param>
    public static Material Surface(
        string name,
        int pixels,
        float metres,
        float roughness,
        Func<float, float, Texel> texelAt,
        float metallic = 0,
        bool keptAtHalf = false
    )
    {
        Texel At(int x, int y) => texelAt((x + 0.5f) / pixels, (y + 0.5f) / pixels);
        int kept = keptAtHalf ? pixels / 2 : pixels;
        var maps = new MapPair(() =>
            DiskCache.Get(
                name,
                2 * kept * kept * Texture.BytesPerPixel,
                () => keptAtHalf ? Halved(PaintMaps(pixels, metres, At), pixels) : PaintMaps(pixels, metres, At)
            )
        );
        return new()
        {
            Name = name,
            MainTexture = new(kept, kept, () => maps.Take(relief: false)) { Name = name },
            NormalMap = new(kept, kept, () => maps.Take(relief: true)) { Name = name + " relief" },
            MainTextureScale = new(1 / metres),
            Roughness = roughness,
            Metallic = metallic,
        };
    }

    /// <summary>Square maps of <paramref name="size"/> pixels, one after another, at half the size each way.</summary>
    internal static byte[] Halved(byte[] maps, int size)
    {
        const int Bpp = Texture.BytesPerPixel;
        int half = size / 2;
        var halved = new byte[maps.Length / 4];
        for (int map = 0; map < maps.Length / (size * size * Bpp); map++)
        {
            var (from, into) = (map * size * size * Bpp, map * half * half * Bpp);
            for (int y = 0; y < half; y++)
            for (int x = 0; x < half; x++)
            for (int c = 0; c < Bpp; c++)
            {
                int at = from + (2 * y * size + 2 * x) * Bpp + c;
                int sum = maps[at] + maps[at + Bpp] + maps[at + size * Bpp] + maps[at + (size + 1) * Bpp];
                halved[into + (y * half + x) * Bpp + c] = (byte)((sum + 2) / 4);
            }
        }
        return halved;
    }

    /// <summary>The colour map followed by the normal map.</summary>
    private static byte[] PaintMaps(int size, float metres, Func<int, int, Texel> texelAt)
    {
        var texels = new Texel[size * size];
        Parallel.For(0, texels.Length, BackgroundWork.Loop, i => texels[i] = texelAt(i % size, i / size));
        Texel At(int x, int y) => texels[(y + size) % size * size + (x + size) % size];

        Color Relief(int x, int y)
        {
            var fall = new Vector2(
                At(x - 1, y).Height - At(x + 1, y).Height,
                At(x, y - 1).Height - At(x, y + 1).Height
            );
            var normal = Vector3.Normalize(new(fall, 2 * metres / size)) / 2 + new Vector3(0.5f);
            return new(normal.X, normal.Y, normal.Z, At(x, y).Roughness);
        }
        return [.. Pixels(size, size, (x, y) => At(x, y).Color), .. Pixels(size, size, Relief)];
    }

    private static Texture Cached(string name, int width, int height, Func<byte[]> paint) =>
        new(width, height, () => DiskCache.Get(name, width * height * Texture.BytesPerPixel, paint)) { Name = name };

    private static byte[] Pixels(int width, int height, Func<int, int, Color> colorAt)
    {
        var canvas = new Texture(width, height);
        Parallel.For(
            0,
            height,
            BackgroundWork.Loop,
            y =>
            {
                for (int x = 0; x < width; x++)
                    canvas.SetPixel(x, y, colorAt(x, y));
            }
        );
        return canvas.Pixels;
    }

    /// <summary>
    /// A surface's two maps, which are painted together. Each texture takes its half, and once both have, neither is
    /// kept here: the textures let their pixels go when the card holds them, and a copy held here would keep them all
    /// the same. A half asked for again, after both were taken, comes from the disk cache or is painted again.
    /// </summary>
    private sealed class MapPair(Func<byte[]> paintBoth)
    {
        private readonly Lock taking = new();
        private byte[]? both;
        private (bool Color, bool Relief) taken;

        public byte[] Take(bool relief)
        {
            lock (taking)
            {
                byte[] whole = both ?? paintBoth();
                taken = relief ? taken with { Relief = true } : taken with { Color = true };
                both = taken is (true, true) ? null : whole;
                int half = whole.Length / 2;
                return relief ? whole[half..] : whole[..half];
            }
        }
    }
}
