using SkiaSharp;

namespace Brindlemoor.Content.Kit;

/// <summary>
/// Vector drawing on a texture, in pixels from the top left. Calls chain. A <c>stroke</c> above 0 draws the edge
/// at that width instead of filling.
/// </summary>
public sealed class Sketch
{
    private static readonly Lazy<SKTypeface> Bold = new(() => SKTypeface.FromStream(FontFiles.Open(FontWeight.Bold)));
    private static readonly Lazy<SKTypeface> Medium = new(() =>
        SKTypeface.FromStream(FontFiles.Open(FontWeight.Medium))
    );

    private readonly SKCanvas _canvas;
    private readonly SKPaint _paint;

    private Sketch(SKCanvas canvas, SKPaint paint, int width, int height) =>
        (_canvas, _paint, Width, Height) = (canvas, paint, width, height);

    public float Width { get; }
    public float Height { get; }

    public Sketch Fill(Color color) => Box(0, 0, Width, Height, color);

    public Sketch Box(float x, float y, float width, float height, Color color, float radius = 0, float stroke = 0)
    {
        _canvas.DrawRoundRect(x, y, width, height, radius, radius, Brush(color, stroke));
        return this;
    }

    public Sketch Circle(float x, float y, float radius, Color color, float stroke = 0) =>
        Oval(x, y, radius, radius, color, stroke);

    public Sketch Oval(float x, float y, float radiusX, float radiusY, Color color, float stroke = 0)
    {
        _canvas.DrawOval(x, y, radiusX, radiusY, Brush(color, stroke));
        return this;
    }

    public Sketch Line(float fromX, float fromY, float toX, float toY, Color color, float stroke = 2)
    {
        _canvas.DrawLine(fromX, fromY, toX, toY, Brush(color, stroke));
        return this;
    }

    /// <summary>Draws SVG path data, such as "M0 0 L10 0 Q10 10 0 10 Z".</summary>
    public Sketch Path(string data, Color color, float stroke = 0)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");
        _canvas.DrawPath(path, Brush(color, stroke));
        return this;
    }

    /// <summary>One line, centred on the point and made smaller if it would be wider than <paramref name="maxWidth"/>.</summary>
    public Sketch Text(
        string text,
        float x,
        float y,
        float size,
        Color color,
        float maxWidth = float.MaxValue,
        bool bold = true
    )
    {
        using var font = new SKFont((bold ? Bold : Medium).Value, size)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
        };
        font.Size *= MathF.Min(1, maxWidth / MathF.Max(font.MeasureText(text), 1));
        _canvas.DrawText(text, x, y + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, Brush(color, 0));
        return this;
    }

    /// <summary>Draws with the origin moved to a point, turned clockwise and scaled.</summary>
    public Sketch At(float x, float y, Action<Sketch> draw, float degrees = 0, float scale = 1)
    {
        _canvas.Save();
        _canvas.Translate(x, y);
        _canvas.RotateDegrees(degrees);
        _canvas.Scale(scale);
        draw(this);
        _canvas.Restore();
        return this;
    }

    internal static byte[] Render(int width, int height, Action<Sketch> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();

        // A texture's first row is its bottom one.
        canvas.Scale(1, -1, 0, height / 2f);
        draw(new(canvas, paint, width, height));
        return bitmap.Bytes;
    }

    private SKPaint Brush(Color color, float stroke)
    {
        _paint.ColorF = new(color.R, color.G, color.B, color.A);
        _paint.IsStroke = stroke > 0;
        _paint.StrokeWidth = stroke;
        return _paint;
    }
}
