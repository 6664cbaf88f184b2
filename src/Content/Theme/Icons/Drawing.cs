/*
 * Turns SVG path text on a grid of 24 units into sprite textures. Circle, Oval, Box and Spokes
 * return closed path strings that can be joined with each other and with handwritten paths. Sprite
 * wraps the strokes in a texture whose callback runs Paint, which draws them in order, later ones
 * on top, and then recolours the transparent pixels. A malformed path therefore fails when it is
 * painted, not when the sprite is created.
 */
using SkiaSharp;

namespace Brindlemoor.Content.Theme;

/// <summary>Paints vector drawings into sprites, each when it is first shown.</summary>
public static class Drawing
{
    public const float GridSize = 24;

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs are needed, because SVG drops an arc that ends where it starts. Circle(12, 12,
    /// 9.5f) starts at x = 2.5, runs to 21.5 and comes back.
    /// </summary>
    public static string Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0z";

    /// <summary>
    /// The radius may be at most half the shorter side, or the straight parts turn negative. At
    /// exactly half they vanish: a height of 11 with r = 5.5 gives round ends.
    /// </summary>
    public static string Box(float x, float y, float width, float height, float r) =>
        $"M{x + r} {y}h{width - 2 * r}a{r} {r} 0 0 1 {r} {r}v{height - 2 * r}a{r} {r} 0 0 1 {-r} {r}"
        + $"h{2 * r - width}a{r} {r} 0 0 1 {-r} {-r}v{2 * r - height}a{r} {r} 0 0 1 {r} {-r}z";

    /// <summary>A closed line around a centre that goes through the radii in turn, starting straight up.</summary>
    public static string Spokes(float x, float y, int corners, params float[] radii) =>
        "M"
        + string.Join(
            'L',
            Enumerable
                .Range(0, corners)
                .Select(i => (Radius: radii[i % radii.Length], Angle: MathF.Tau * i / corners))
                .Select(p => $"{x + p.Radius * MathF.Sin(p.Angle):F2} {y - p.Radius * MathF.Cos(p.Angle):F2}")
        )
        + "z";

    /// <param name="pixels">The sprite's height.</param>
    /// <param name="squares">How many grids wide it is.</param>
    public static Sprite Sprite(string name, int pixels, IEnumerable<Stroke> strokes, int squares = 1) =>
        new(
            new Texture(pixels * squares, pixels, () => Paint(pixels * squares, pixels, strokes)) { Repeat = false },
            name
        );

    private static byte[] Paint(int width, int height, IEnumerable<Stroke> strokes)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach (var stroke in strokes)
        {
            // Setting the matrix afresh drops the last stroke's offset and scale. It also flips y,
            // so rows are stored bottom first: at 96 pixels the scale is 4, and grid point (12, 3)
            // lands on (48, 84). Both axes use the height, which keeps wide sprites undistorted.
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(height / GridSize, -height / GridSize, 0, height));
            // The offset comes before the scale, so it is measured in grid units whatever the
            // stroke's scale.
            canvas.Translate(stroke.Offset.X, stroke.Offset.Y);
            canvas.Scale(stroke.Scale);
            Draw(canvas, stroke);
        }
        return WithoutDarkFringe(bitmap.Bytes);
    }

    // Shrinking blends the colour of transparent pixels into the edges, so they take that of the last visible one.
    private static byte[] WithoutDarkFringe(byte[] pixels)
    {
        const int Alpha = 3;
        // White serves the transparent pixels that come before the first visible one. After that
        // the span points into the array itself, at a visible pixel, which the loop does not
        // overwrite.
        Span<byte> color = new byte[] { 255, 255, 255 };
        for (int i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
        {
            if (pixels[i + Alpha] > 0)
                color = pixels.AsSpan(i, Alpha);
            else
                color.CopyTo(pixels.AsSpan(i));
        }
        return pixels;
    }

    private static void Draw(SKCanvas canvas, Stroke stroke)
    {
        using var path =
            SKPath.ParseSvgPathData(stroke.Path) ?? throw new FormatException($"Not a path: {stroke.Path}");
        // A level line such as "M5 12h14" has equal top and bottom bounds, and the extra 0.01
        // keeps the gradient's ends apart. Without a Bottom colour both ends are the same.
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, path.TightBounds.Top),
            new SKPoint(0, path.TightBounds.Bottom + 0.01f),
            [ToSkia(stroke.Color), ToSkia(stroke.Bottom ?? stroke.Color)],
            SKShaderTileMode.Clamp
        );
        // A width of 0 fills the path; a greater one draws its outline, in grid units.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = gradient,
            IsStroke = stroke.Width > 0,
            StrokeWidth = stroke.Width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
