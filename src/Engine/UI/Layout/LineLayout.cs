namespace Brindlemoor.Engine.UI;

/// <summary>Lines its children up along one axis, between their minimum and their preferred sizes.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Every child fills the line's whole breadth; otherwise only flexible ones do.</summary>
    public bool StretchChildren
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Children keep the sizes that they have, and are only moved.</summary>
    public bool KeepChildSizes
    {
        get;
        set => SetLayout(ref field, value);
    }

    private protected override Extent Measure(List<RectTransform> children, Axis axis)
    {
        bool along = axis == direction;
        float gaps = along ? Spacing * Math.Max(0, children.Count - 1) : 0;
        var (min, preferred, flexible) = (gaps, gaps, 0f);
        foreach (var child in children)
        {
            var extent = ExtentOf(child, axis);
            min = along ? min + extent.Min : MathF.Max(min, extent.Min);
            preferred = along ? preferred + extent.Preferred : MathF.Max(preferred, extent.Preferred);
            flexible += extent.Flexible;
        }
        return new Extent(min, preferred, flexible);
    }

    private protected override void Arrange(List<RectTransform> children, Axis axis, float room)
    {
        if (axis == direction)
            ArrangeAlong(children, room);
        else
            ArrangeAcross(children, axis, room);
    }

    private void ArrangeAlong(List<RectTransform> children, float room)
    {
        var total = Measure(children, direction);
        float spare = MathF.Max(0, room - total.Preferred);
        float granted = total.Preferred > total.Min ? Calc.InverseLerp(total.Min, total.Preferred, room) : 1;
        float perShare = total.Flexible > 0 ? spare / total.Flexible : 0;
        float position = Lead(direction, total.Flexible > 0 ? 0 : spare);
        foreach (var child in children)
        {
            var extent = ExtentOf(child, direction);
            float size = Calc.Lerp(extent.Min, extent.Preferred, granted) + extent.Flexible * perShare;
            child.Place(direction, position, size);
            position += size + Spacing;
        }
    }

    private void ArrangeAcross(List<RectTransform> children, Axis axis, float room)
    {
        foreach (var child in children)
        {
            var extent = ExtentOf(child, axis);
            bool fills = StretchChildren || extent.Flexible > 0;
            float size = KeepChildSizes
                ? extent.Preferred
                : MathF.Max(extent.Min, fills ? room : MathF.Min(room, extent.Preferred));
            child.Place(axis, Lead(axis, room - size), size);
        }
    }

    private Extent ExtentOf(RectTransform child, Axis axis)
    {
        if (!KeepChildSizes)
            return child.Measure(axis);

        float size =
            child.Get<ContentFitter>()?.Fits(axis) == true ? child.Measure(axis).Preferred : child.SizeAlong(axis);
        return new Extent(size, size);
    }
}
