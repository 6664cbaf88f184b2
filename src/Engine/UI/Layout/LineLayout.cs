/*
 * Shares out room along the line's direction and sizes each child on its own across it. Along the
 * line, children shrink together from preferred towards minimum when room is short; when there is
 * some to spare, flexible children grow into it up to their maximum, and alignment uses what
 * remains. Both axes read children through ExtentOf, which is where KeepChildSizes turns shrinking
 * and growing off.
 */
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

    /// <summary>
    /// Sizes add up along the line, with gaps between children only, and the largest child decides
    /// across it. Gaps count in the minimum too, so they keep their width when children shrink.
    /// </summary>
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
        // The fraction of the way from minimum to preferred that all children get. Two children of
        // 50 to 100 with a gap of 10 total 110 to 210; a room of 160 grants 0.5, so each is 75
        // wide. Equal totals would divide by zero, hence 1.
        float granted = total.Preferred > total.Min ? Calc.InverseLerp(total.Min, total.Preferred, room) : 1;
        float perShare = ShareOfSpare(children, spare, granted);
        // Counts only growth beyond the shrunk sizes, so that spare - used is the room that no
        // child took and that alignment may use.
        float used = 0;
        foreach (var child in children)
            used += Grown(ExtentOf(child, direction), granted, perShare) - Shrunk(ExtentOf(child, direction), granted);
        float position = Lead(direction, spare - used);
        foreach (var child in children)
        {
            float size = Grown(ExtentOf(child, direction), granted, perShare);
            child.Place(direction, position, size);
            position += size + Spacing;
        }
    }

    private static float Shrunk(Extent extent, float granted) => Calc.Lerp(extent.Min, extent.Preferred, granted);

    private static float Grown(Extent extent, float granted, float perShare) =>
        extent.Capped(Shrunk(extent, granted) + extent.Flexible * perShare);

    /// <summary>
    /// The room that each share of flexibility gets. A child that reaches its maximum takes no more, and what it
    /// leaves goes to the others; each pass caps at least one more child, or settles.
    /// </summary>
    private float ShareOfSpare(List<RectTransform> children, float spare, float granted)
    {
        // With 100 to spare and two children of one share each, the first able to grow by 20, the
        // share goes from 0 to 50, then to (100 - 20) / 1 = 80, and stays there.
        float perShare = 0;
        for (var pass = 0; pass <= children.Count; pass++)
        {
            var (left, flexible) = (spare, 0f);
            foreach (var child in children)
            {
                var extent = ExtentOf(child, direction);
                if (extent.Flexible <= 0)
                    continue;
                float grown = Grown(extent, granted, perShare);
                if (grown < Shrunk(extent, granted) + extent.Flexible * perShare)
                    left -= grown - Shrunk(extent, granted);
                else
                    flexible += extent.Flexible;
            }
            // When no child can still grow, the share is kept, which ends the loop and avoids
            // dividing by zero.
            float next = flexible > 0 ? MathF.Max(0, left) / flexible : perShare;
            if (next <= perShare)
                return perShare;
            perShare = next;
        }
        return perShare;
    }

    private void ArrangeAcross(List<RectTransform> children, Axis axis, float room)
    {
        foreach (var child in children)
        {
            var extent = ExtentOf(child, axis);
            bool fills = StretchChildren || extent.Flexible > 0;
            // The minimum holds even in a narrower room: 120 in a room of 100 stays 120, and Lead
            // then gets a spare of -20.
            float size = KeepChildSizes
                ? extent.Preferred
                : MathF.Max(extent.Min, extent.Capped(fills ? room : MathF.Min(room, extent.Preferred)));
            child.Place(axis, Lead(axis, room - size), size);
        }
    }

    private Extent ExtentOf(RectTransform child, Axis axis)
    {
        if (!KeepChildSizes)
            return child.Measure(axis);

        // A fitter resizes the child only after this group has placed it, so its coming size is
        // used here instead of the present one. Equal minimum and preferred sizes leave nothing to
        // shrink.
        float size =
            child.Get<ContentFitter>()?.Fits(axis) == true ? child.Measure(axis).Preferred : child.SizeAlong(axis);
        return new Extent(size, size);
    }
}
