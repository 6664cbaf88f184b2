namespace Brindlemoor.Content.Theme;

/// <summary>One shape of a drawing, as SVG path data on a grid of 24 units with y down.</summary>
/// <param name="Width">Of its line; zero fills the shape instead.</param>
/// <param name="Bottom">The colour at the foot of the shape, for a gradient.</param>
public readonly record struct Stroke(string Path, Color Color, float Width = 0, Color? Bottom = null)
{
    public Vector2 Offset { get; init; }
    public float Scale { get; init; } = 1;

    /// <summary>The same shape, scaled about the grid's origin and then moved.</summary>
    public Stroke Placed(float x, float y, float scale) =>
        this with
        {
            Offset = Offset * scale + new Vector2(x, y),
            Scale = Scale * scale,
        };
}
