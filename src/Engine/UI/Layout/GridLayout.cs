/*
 * Derives rows and columns from one column count: child i goes to column i % columns and row i /
 * columns. With an automatic count the columns follow from the rectangle's present width, so
 * widths must be settled before heights are measured or placed.
 */
namespace Brindlemoor.Engine.UI;

/// <summary>Puts its children into equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize
    {
        get;
        set => SetLayout(ref field, value);
    } = new(100, 100);
    public Vector2 Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Zero for as many as fit.</summary>
    public int Columns
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>
    /// Adding one gap offsets the missing gap after the last column: 320 wide, cells of 100 and
    /// gaps of 10 give 330.01 / 110, so 3.
    /// </summary>
    private int ColumnCount =>
        Columns > 0
            ? Columns
            : Math.Max(1, (int)((InnerSize(Axis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    private protected override Extent Measure(List<RectTransform> children, Axis axis)
    {
        // The automatic count needs a width that is still being asked for, so one cell is the
        // minimum and a single row the preference.
        if (axis == Axis.Horizontal && Columns <= 0)
            return new Extent(CellSize.X, Span(children.Count, axis));

        float size = Span(CellsAlong(axis, children.Count), axis);
        return new Extent(size, size);
    }

    private protected override void Arrange(List<RectTransform> children, Axis axis, float room)
    {
        int columns = ColumnCount;
        float start = Lead(axis, room - Span(CellsAlong(axis, children.Count), axis));
        for (int i = 0; i < children.Count; i++)
        {
            int cell = axis == Axis.Horizontal ? i % columns : i / columns;
            children[i].Place(axis, start + cell * (CellSize + Spacing)[(int)axis], CellSize[(int)axis]);
        }
    }

    private int CellsAlong(Axis axis, int count) =>
        axis == Axis.Horizontal ? ColumnCount : (count + ColumnCount - 1) / ColumnCount;

    private float Span(int cells, Axis axis) =>
        cells * CellSize[(int)axis] + Math.Max(0, cells - 1) * Spacing[(int)axis];
}
