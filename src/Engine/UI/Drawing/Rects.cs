namespace Brindlemoor.Engine.UI;

/// <summary>The rectangle arithmetic of clipping and painting.</summary>
internal static class Rects
{
    public static bool IsEmpty(Rect rect) => rect.Width <= 0 || rect.Height <= 0;

    public static Rect Grown(Rect rect, float margin) =>
        Rect.FromMinMax(rect.Min - new Vector2(margin), rect.Max + new Vector2(margin));

    public static Rect Moved(Rect rect, Vector2 offset) => Rect.FromMinMax(rect.Min + offset, rect.Max + offset);

    /// <summary>The upright box around a transformed rectangle.</summary>
    public static Rect Transformed(Rect rect, Matrix3x2 m)
    {
        var center = Vector2.Transform(rect.Center, m);
        var reach = (Vector2.Abs(new(m.M11, m.M12)) * rect.Width + Vector2.Abs(new(m.M21, m.M22)) * rect.Height) / 2;
        return Rect.FromMinMax(center - reach, center + reach);
    }

    /// <summary>The largest rectangle of a shape that fits, centred.</summary>
    public static Rect Fitted(Rect area, Vector2 shape)
    {
        var reach = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y) / 2;
        return Rect.FromMinMax(area.Center - reach, area.Center + reach);
    }
}
