namespace Brindlemoor.Engine.UI;

/// <summary>Turns the shapes of one graphic after another into clipped triangles.</summary>
internal sealed partial class Painter(DrawList list)
{
    private const int MostCorners = 12;

    // The half size of a box whose edges must never show: a texture's own alpha gives the shape.
    private const float Boundless = 1e4f;

    private CanvasItem item;

    /// <summary>Zero in the world, where it varies.</summary>
    private float pixelsPerUnit;

    /// <summary>Whether the graphic stands upright on the screen, so that its edges can lie on whole pixels.</summary>
    private bool upright;

    public float InheritedAlpha => item.Alpha;

    /// <summary>Room around a box for its smoothed edge.</summary>
    private float Fringe => pixelsPerUnit > 0 ? 1 / pixelsPerUnit : 2;

    /// <summary>False when nothing of the item could be seen.</summary>
    public bool Begin(in CanvasItem next, bool onScreen)
    {
        item = next;
        var m = item.ToCanvas;
        pixelsPerUnit = onScreen ? new Vector2(m.M21, m.M22).Length() : 0;
        upright = onScreen && m is { M12: 0, M21: 0, M11: > 0 } && Calc.Approximately(m.M11, m.M22);
        return item.Alpha > 0 && (!onScreen || pixelsPerUnit > 0.01f);
    }

    public Rect Snap(Rect rect) => upright ? Rect.FromMinMax(Snap(rect.Min), Snap(rect.Max)) : rect;

    /// <summary>A line width of whole pixels, one at least.</summary>
    public float SnapWidth(float width) =>
        upright ? MathF.Max(1, MathF.Round(width * pixelsPerUnit)) / pixelsPerUnit : width;

    /// <summary>The brush's box with its smoothed or blurred edge.</summary>
    public Rect Reach(in Brush brush) =>
        brush is { Uv: not null, Radius: 0 } ? brush.Box : Rects.Grown(brush.Box, Fringe + brush.Blur / 2);

    public void Fill(in Brush brush) => Fill(brush, Reach(brush));

    public void Fill(in Brush brush, Rect area)
    {
        if (!Rects.IsEmpty(area))
            Fill(brush, [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)]);
    }

    /// <summary>Leaves out a middle that would be empty or covered: pixels are what a software renderer pays for.</summary>
    public void FillAround(in Brush brush, Rect hole)
    {
        var outer = Reach(brush);
        hole = hole.Intersection(outer);
        if (Rects.IsEmpty(hole))
        {
            Fill(brush, outer);
            return;
        }
        Fill(brush, Rect.FromMinMax(outer.Min, new(outer.Max.X, hole.Min.Y)));
        Fill(brush, Rect.FromMinMax(new(outer.Min.X, hole.Max.Y), outer.Max));
        Fill(brush, Rect.FromMinMax(new(outer.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)));
        Fill(brush, Rect.FromMinMax(new(hole.Max.X, hole.Min.Y), new(outer.Max.X, hole.Max.Y)));
    }

    /// <summary>Fills a fraction of a turn, from twelve o'clock.</summary>
    public void FillSector(in Brush brush, float fraction, bool clockwise)
    {
        const float Step = 1 / 8f;
        var reach = Reach(brush);
        var half = new Vector2(clockwise ? reach.Width : -reach.Width, reach.Height) / 2;
        for (float from = 0; from < fraction; from += Step)
            Fill(brush, [reach.Center, OnEdge(from), OnEdge(MathF.Min(from + Step, fraction))]);

        Vector2 OnEdge(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return reach.Center + half * new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y));
        }
    }

    /// <summary>A stroke with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        var outer = item;
        var along = to - from;
        var placement =
            Matrix4x4.CreateRotationZ(MathF.Atan2(along.Y, along.X)) * Matrix4x4.CreateTranslation(from.X, from.Y, 0);
        item = outer with { ToCanvas = placement * outer.ToCanvas, Clip = null };
        Fill(new Brush(Rects.Grown(new Rect(0, 0, along.Length(), 0), width / 2), color) { Radius = width / 2 });
        item = outer;
    }

    /// <summary>Keeps the part of a polygon in which <c>dot(point, normal)</c> is at most the limit.</summary>
    private static int Cut(Span<Vector2> corners, int count, Vector2 normal, float limit)
    {
        Span<Vector2> kept = stackalloc Vector2[MostCorners];
        int keptCount = 0;
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % count]);
            float fromOutside = Vector2.Dot(from, normal) - limit;
            float toOutside = Vector2.Dot(to, normal) - limit;
            if (fromOutside <= 0)
                kept[keptCount++] = from;
            if (fromOutside * toOutside < 0)
                kept[keptCount++] = Vector2.Lerp(from, to, fromOutside / (fromOutside - toOutside));
        }
        kept[..keptCount].CopyTo(corners);
        return keptCount;
    }

    private Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, item.ToCanvas);

    private Vector2 Snap(Vector2 point) => point + (Vector2.Round(ToPixels(point)) - ToPixels(point)) / pixelsPerUnit;

    private void Fill(in Brush brush, ReadOnlySpan<Vector2> polygon)
    {
        if (Rects.IsEmpty(brush.Box) || (brush.Color.A <= 0 && !(brush.Bottom?.A > 0)))
            return;

        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        polygon.CopyTo(corners);
        int count = polygon.Length;
        if (item.Clip is { } clip)
        {
            count = Cut(corners, count, Vector2.UnitX, clip.Max.X);
            count = Cut(corners, count, Vector2.UnitY, clip.Max.Y);
            count = Cut(corners, count, -Vector2.UnitX, -clip.Min.X);
            count = Cut(corners, count, -Vector2.UnitY, -clip.Min.Y);
        }
        if (count < 3)
            return;

        Span<UiVertex> vertices = stackalloc UiVertex[count];
        for (int i = 0; i < count; i++)
            vertices[i] = VertexAt(corners[i], brush);
        list.Add(vertices, brush.Texture, brush.Uv is not null);
    }

    private UiVertex VertexAt(Vector2 point, in Brush brush)
    {
        var within = (point - brush.Box.Min) / brush.Box.Size;
        var color = brush.Color.ToVector4();
        if (brush.Bottom is { } bottom)
            color = Vector4.Lerp(bottom.ToVector4(), color, within.Y);
        color.W *= item.Alpha;

        var half = brush is { Uv: not null, Radius: 0 } ? new Vector2(Boundless) : brush.Box.Size / 2;
        return new UiVertex
        {
            Position = Vector3.Transform(new Vector3(point, 0), item.ToCanvas),
            Uv = brush.Uv is { } uv ? uv.Min + within * uv.Size : default,
            Color = color,
            BoxPoint = point - brush.Box.Center,
            Box = new Vector4(half, MathF.Min(brush.Radius, MathF.Min(half.X, half.Y)), brush.Border),
            BlurAndTextured = new Vector2(brush.Blur, brush.Uv is null ? 0 : 1),
        };
    }
}
