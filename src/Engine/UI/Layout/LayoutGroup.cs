/*
 * Wraps padding, alignment and the choice of children around the measuring and placing that
 * subclasses supply. RectTransform calls Measure for the wanted size and Arrange once its own size
 * on that axis is set. Subclasses work without padding in the sizes, and get it back through Lead.
 */
namespace Brindlemoor.Engine.UI;

/// <summary>Places the active children of its rectangle.</summary>
public abstract class LayoutGroup : UiBehaviour
{
    private readonly List<RectTransform> members = [];

    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }
    public Align HorizontalAlign
    {
        get;
        set => SetLayout(ref field, value);
    }
    public Align VerticalAlign
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>
    /// Passes on only the minimum and the preferred size, so flexible children do not make the
    /// group itself flexible; that takes a LayoutElement on it.
    /// </summary>
    internal Extent Measure(Axis axis)
    {
        var inner = Measure(CollectMembers(), axis);
        float padding = Padding.Total(axis);
        return new Extent(inner.Min + padding, inner.Preferred + padding);
    }

    internal void Arrange(Axis axis) => Arrange(CollectMembers(), axis, InnerSize(axis));

    private protected abstract Extent Measure(List<RectTransform> children, Axis axis);

    private protected abstract void Arrange(List<RectTransform> children, Axis axis, float room);

    private protected float InnerSize(Axis axis) => RectTransform.SizeAlong(axis) - Padding.Total(axis);

    /// <summary>How far in content starts that leaves this much room unused.</summary>
    private protected float Lead(Axis axis, float spare) =>
        Padding.Before(axis) + spare * (axis == Axis.Horizontal ? HorizontalAlign : VerticalAlign).Fraction;

    /// <summary>
    /// Refills and returns one shared list in child order, so a result holds only until the next
    /// call on this group.
    /// </summary>
    private List<RectTransform> CollectMembers()
    {
        members.Clear();
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (
                Transform.Children[i] is RectTransform { SceneObject.ActiveSelf: true } child
                && child.Get<LayoutElement>() is not { IgnoreLayout: true, Enabled: true }
            )
                members.Add(child);
        }
        return members;
    }
}
