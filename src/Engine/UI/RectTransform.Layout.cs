namespace Brindlemoor.Engine.UI;

// Widths are settled for a whole tree before heights, because wrapped text is as high as its width makes it. Both
// passes enter only the branches in which something has changed.
public sealed partial class RectTransform
{
    private bool layoutDirty = true;
    private Extent? wantedWidth;
    private Extent? wantedHeight;

    public float PreferredWidth => Measure(Axis.Horizontal).Preferred;
    public float PreferredHeight => Measure(Axis.Vertical).Preferred;

    /// <summary>Lays out the tree that this rectangle is in now, instead of after the frame's late update.</summary>
    public void RebuildLayout()
    {
        var top = this;
        while (top.SceneObject.ActiveSelf && top.Parent is RectTransform parent)
            top = parent;
        top.Arrange(Axis.Horizontal);
        top.Arrange(Axis.Vertical);
    }

    internal void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent as RectTransform)
        {
            node.layoutDirty = true;
            node.wantedWidth = node.wantedHeight = null;
            node.Revision++;
        }
    }

    internal Extent Measure(Axis axis) =>
        axis == Axis.Horizontal ? wantedWidth ??= MeasureAfresh(axis) : wantedHeight ??= MeasureAfresh(axis);

    /// <summary>Puts the rectangle at a distance from its parent's left or top edge.</summary>
    internal void Place(Axis axis, float inset, float size)
    {
        bool horizontal = axis == Axis.Horizontal;
        anchorMin = anchorMin.With(axis, horizontal ? 0 : 1);
        anchorMax = anchorMax.With(axis, horizontal ? 0 : 1);
        sizeDelta = sizeDelta.With(axis, size);
        anchoredPosition = anchoredPosition.With(
            axis,
            horizontal ? inset + size * pivot.X : -inset - size * (1 - pivot.Y)
        );
        Resolve();
    }

    private Extent MeasureAfresh(Axis axis)
    {
        Extent own = default;
        if (Get<LayoutGroup>() is { Enabled: true } group)
            own = group.Measure(axis);
        else if (Get<Graphic>() is { Enabled: true } graphic)
            own = graphic.Measure(axis);
        return Get<LayoutElement>() is { Enabled: true } element ? element.Override(own, axis) : own;
    }

    private void Arrange(Axis axis)
    {
        if (!layoutDirty)
            return;

        if (Get<ContentFitter>()?.Fits(axis) == true)
            Resize(axis, Measure(axis).Preferred);
        if (Get<LayoutGroup>() is { Enabled: true } group)
            group.Arrange(axis);

        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is RectTransform { SceneObject.ActiveSelf: true } child)
                child.Arrange(axis);
        }
        layoutDirty = axis != Axis.Vertical;
    }
}
