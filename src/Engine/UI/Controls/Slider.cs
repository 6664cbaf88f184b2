/*
 * Holds a number between two bounds and mirrors it in the anchors of a fill and a handle. Pointer
 * presses and drags become a share of the track, arrow keys a step, and both end in the Value
 * setter. That setter leaves limiting and drawing to SetSilently, then raises the signal only if
 * the stored number differs.
 */
namespace Brindlemoor.Engine.UI;

/// <summary>A value in a range, set by dragging sideways. Setting it from code raises its signal too.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private const float KeyStep = 0.1f;

    [Cloned]
    private float value;

    [Cloned]
    private float minValue;

    [Cloned]
    private float maxValue = 1;

    public Signal<float> ValueChanged { get; } = new();

    /// <summary>Reaches from the left of its parent to the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Stands at the value; its parent is the track.</summary>
    public RectTransform? Handle { get; set; }
    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            // Fits the current value to the new bound: raising the minimum from 0 to 3 turns a 1
            // into 3 and raises the signal.
            Value = this.value;
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Value = this.value;
        }
    }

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

    public float NormalizedValue
    {
        get => Calc.InverseLerp(minValue, maxValue, value);
        set => Value = Calc.Lerp(minValue, maxValue, value);
    }

    public void SetSilently(float wanted)
    {
        // Rounding comes before the bounds, so with a maximum of 2.5 a wanted 2.6 becomes 3 and
        // then 2.5. If the bounds cross, the minimum wins.
        value = MathF.Max(minValue, MathF.Min(maxValue, WholeNumbers ? MathF.Round(wanted) : wanted));
        Fill?.AnchorMax = Fill.AnchorMax with { X = NormalizedValue };
        Handle?.AnchorMin = Handle.AnchorMin with { X = NormalizedValue };
        Handle?.AnchorMax = Handle.AnchorMax with { X = NormalizedValue };
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // A press moves the value at once, without waiting for a drag.
        OnDrag(pointer);
    }

    public bool OnBeginDrag(PointerEvent pointer) => IsUsable;

    public void OnDrag(PointerEvent pointer)
    {
        // On a track from -100 to 100, a point at 50 gives 0.75, which is 7.5 in a range of 0 to
        // 10. A point that cannot be mapped leaves the value alone.
        var track = Handle?.Parent as RectTransform ?? RectTransform;
        if (IsUsable && track.FromScreen(pointer.Position) is { } point)
            NormalizedValue = Calc.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, point.X);
    }

    public override void OnMove(MoveDirection direction)
    {
        float step = WholeNumbers ? 1 : KeyStep * (maxValue - minValue);
        // The two directions form one pattern, so both need a usable slider. Sideways keys stay
        // here even at a bound; others move the focus.
        if (IsUsable && direction is MoveDirection.Left or MoveDirection.Right)
            Value += direction == MoveDirection.Right ? step : -step;
        else
            base.OnMove(direction);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Puts fill and handle in line with the value, as assigning them moves nothing.
        SetSilently(value);
    }
}
