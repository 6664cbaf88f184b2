using Brindlemoor.Engine.UI;

namespace Brindlemoor.Engine.Input;

/// <summary>A stick on the screen that feeds two axes.</summary>
public sealed class RigStick : RigControl, IPressHandler, IDragHandler
{
    public string HorizontalAction { get; set; } = "";

    public string VerticalAction { get; set; } = "";

    /// <summary>Follows the tilt; centred in the stick's rectangle, whose rim is full tilt.</summary>
    public RectTransform? Knob { get; set; }

    /// <summary>A sticky stick stays tilted when the finger lifts, until it is touched again.</summary>
    public bool Sticky { get; set; }

    [NotCloned]
    public Vector2 Tilt
    {
        get;
        set
        {
            field = Vector2.ClampLength(value, 1);
            Knob?.AnchoredPosition = field * (this.RectTransform.Rect.Size - Knob.Rect.Size) / 2;
        }
    }

    public override void Release() => Tilt = Vector2.Zero;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!Sticky)
            Release();
    }

    public void OnDrag(PointerEvent pointer)
    {
        var area = this.RectTransform.Rect;
        if (Controllable && this.RectTransform.FromScreen(pointer.Position) is { } point)
            Tilt = (point - area.Center) / (area.Size / 2);
    }

    internal override void Feed(ActionTable actions)
    {
        actions.Feed(HorizontalAction, Tilt.X);
        actions.Feed(VerticalAction, Tilt.Y);
    }
}
