/*
 * Replaces parts of the extent that a rectangle has measured from its group or graphic. Override
 * runs only while the element is enabled, and a setting left null keeps the measured value.
 * IgnoreLayout is read by the parent's group instead, when it collects its children.
 */
namespace Brindlemoor.Engine.UI;

/// <summary>Overrides the sizes that an element asks of the layout around it.</summary>
public sealed class LayoutElement : UiBehaviour
{
    /// <summary>Leaves the element to its anchors, for badges and backgrounds.</summary>
    public bool IgnoreLayout
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? MinWidth
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? MinHeight
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? PreferredWidth
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? PreferredHeight
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? MaxWidth
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? MaxHeight
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? FlexibleWidth
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? FlexibleHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    internal Extent Override(Extent own, Axis axis)
    {
        var (min, preferred, max, flexible) =
            axis == Axis.Horizontal
                ? (MinWidth, PreferredWidth, MaxWidth, FlexibleWidth)
                : (MinHeight, PreferredHeight, MaxHeight, FlexibleHeight);

        // The minimum is applied last and so wins: a minimum of 100 with a maximum of 60 gives
        // 100.
        float wanted = MathF.Max(min ?? 0, MathF.Min(preferred ?? own.Preferred, max ?? float.MaxValue));
        // Without a minimum here, the content's own may not exceed the wanted size: 80 under a
        // maximum of 60 becomes 60.
        float least = min ?? MathF.Min(own.Min, wanted);
        return new Extent(least, wanted, flexible ?? own.Flexible, max ?? own.Max);
    }
}
