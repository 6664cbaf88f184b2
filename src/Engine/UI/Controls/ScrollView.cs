namespace Brindlemoor.Engine.UI;

/// <summary>Moves content that is higher than its parent up and down, by wheel, drag and scrollbar.</summary>
public sealed class ScrollView : UiBehaviour, IDragHandler, IWheelHandler
{
    /// <summary>The share of its speed that a flung list still has after a second.</summary>
    private const float Glide = 0.02f;
    private const float RestingSpeed = 10;

    private float? heldAt;
    private float previousOffset;
    private float speed;

    /// <summary>Hangs from the top of the viewport, which is its parent.</summary>
    public RectTransform Content { get; set; } = null!;

    /// <summary>Hidden while everything is in view.</summary>
    public Scrollbar? VerticalScrollbar { get; set; }
    public float UnitsPerNotch { get; set; } = 56;

    /// <summary>From 1 at the top to 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => Offset = (1 - value) * Range;
    }

    /// <summary>How much of the content has left the viewport at the top.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    /// <summary>Some of the content is out of view.</summary>
    public bool CanScroll => Range > 0;

    private RectTransform Viewport => (RectTransform)Content.Parent!;

    private float Range => Content.Height - Viewport.Height is var hidden and > 0.5f ? hidden : 0;

    public bool OnWheel(PointerEvent pointer)
    {
        speed = 0;
        Offset -= pointer.Wheel * UnitsPerNotch;
        return Range > 0;
    }

    public bool OnBeginDrag(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Position - pointer.PressPosition);
        if (Range > 0 && moved.Y >= moved.X)
            heldAt = Viewport.FromScreen(pointer.PressPosition)?.Y - Offset;
        return heldAt is not null;
    }

    public void OnDrag(PointerEvent pointer) => Offset = Viewport.FromScreen(pointer.Position)?.Y - heldAt ?? Offset;

    public void OnEndDrag(PointerEvent pointer) => heldAt = null;

    protected override void OnCreate() => VerticalScrollbar?.ValueChanged.Add(value => NormalizedPosition = value);

    protected override void OnDisable()
    {
        base.OnDisable();
        (heldAt, speed) = (null, 0);
    }

    protected override void OnLateUpdate()
    {
        RectTransform.RebuildLayout();
        Coast(Time.UnscaledDelta);
        if (VerticalScrollbar is not { } bar)
            return;

        bar.SceneObject.SetActive(Range > 0);
        bar.Size = Range > 0 ? Viewport.Height / Content.Height : 1;
        bar.SetSilently(NormalizedPosition);
    }

    private void Coast(float seconds)
    {
        if (heldAt is null)
        {
            speed = MathF.Abs(speed) > RestingSpeed ? speed * MathF.Pow(Glide, seconds) : 0;
            Offset += speed * seconds;
        }
        else if (seconds > 0)
            speed = Calc.Lerp(speed, (Offset - previousOffset) / seconds, 0.5f);
        previousOffset = Offset;
    }
}
