namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// Recolours the finished picture through a lookup texture: a strip of as many squares as it is high, the blue
/// level rising from square to square, red along each square and green up it.
/// </summary>
public sealed record ColorGrading
{
    public bool Enabled { get; set; } = true;

    /// <summary>Nothing is recoloured without one, or with one whose width is not its height squared.</summary>
    public Texture? Lookup { get; set; }

    /// <summary>How much of the plain picture shows through: 0 is the lookup's colours alone, 1 the picture unchanged.</summary>
    public float Blend { get; set; }

    /// <summary>Whether the renderer can read the lookup.</summary>
    public bool IsUsable =>
        Enabled && Blend < 1 && Lookup.Exists() && Lookup.Height >= 2 && Lookup.Width == Lookup.Height * Lookup.Height;

    /// <summary>A lookup with <paramref name="size"/> levels of each channel, each colour in 0..1 mapped by the function.</summary>
    public static Texture Paint(string name, int size, Func<Vector3, Vector3> grade)
    {
        var lookup = new Texture(
            size * size,
            size,
            () =>
            {
                var canvas = new Texture(size * size, size);
                for (int blue = 0; blue < size; blue++)
                for (int green = 0; green < size; green++)
                for (int red = 0; red < size; red++)
                {
                    var graded = grade(new Vector3(red, green, blue) / (size - 1));
                    canvas.SetPixel(blue * size + red, green, new Color(graded.X, graded.Y, graded.Z, 1));
                }
                return canvas.Pixels;
            }
        )
        {
            Name = name,
            Repeat = false,
            Mipmaps = false,
        };
        return lookup;
    }
}
