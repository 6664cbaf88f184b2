namespace Brindlemoor.Engine.UI;

/// <summary>An upright bar whose handle shows which part of a list is in view. A value of 1 is the top.</summary>
public sealed class Scrollbar : Selectable, IDragHandler
{
    private const float SmallestHandle = 0.08f;

    [Cloned]
    private float value = 1;

    // Where on the track the handle is held, measured from its middle.
    private float grip;

    public Signal<float> ValueChanged { get; } = new();

    /// <summary>Its parent is the track.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>The share of the list that is in view.</summary>
    public float Size
    {
        get;
        set
        {
            field = Calc.Clamp01(value);
            SetSilently(this.value);
        }
    } = 1;

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetSilently(value);
            if (this.value != before)
                ValueChanged.Invoke(this.value);
        }
    }

    private float HandleSize => MathF.Max(Size, SmallestHandle);

    public void SetSilently(float wanted)
    {
        value = Calc.Clamp01(wanted);
        float bottom = value * (1 - HandleSize);
        Handle?.AnchorMin = Handle.AnchorMin with { Y = bottom };
        Handle?.AnchorMax = Handle.AnchorMax with { Y = bottom + HandleSize };
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        float fromMiddle = HeightOnTrack(pointer) - (value * (1 - HandleSize) + HandleSize / 2);
        grip = MathF.Abs(fromMiddle) <= HandleSize / 2 ? fromMiddle : 0;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable && HandleSize < 1)
            Value = (HeightOnTrack(pointer) - grip - HandleSize / 2) / (1 - HandleSize);
    }

    private float HeightOnTrack(PointerEvent pointer)
    {
        var track = Handle?.Parent as RectTransform ?? RectTransform;
        return ((track.FromScreen(pointer.Position)?.Y ?? 0) - track.Rect.Y) / track.Height;
    }
}
