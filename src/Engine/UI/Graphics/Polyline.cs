namespace Brindlemoor.Engine.UI;

/// <summary>A line through points that are given as fractions of its rectangle.</summary>
public sealed class Polyline : Graphic
{
    public Vector2[] Points
    {
        get;
        set => SetLook(ref field, value);
    } = [];
    public float Width
    {
        get;
        set => SetLook(ref field, value);
    } = 2;

    internal override void Paint(Painter painter)
    {
        var area = RectTransform.Rect;
        for (int i = 1; i < Points.Length; i++)
            painter.Line(area.Min + Points[i - 1] * area.Size, area.Min + Points[i] * area.Size, Width, ShownColor);
    }
}
