using Brindlemoor.Engine.UI;

namespace Brindlemoor.Engine.Input;

/// <summary>
/// A stick on the screen that feeds two axes. A press steers once it moves or stays down for a moment; one that lifts
/// before, a tap, is meant for what lies under the stick, and the rig passes it through.
/// </summary>
public sealed class RigStick : RigControl, IPressHandler, IDragHandler
{
    /// <summary>A press that stays this long without moving steers: a tap lifts sooner.</summary>
    private const float SteersAfterSeconds = 0.2f;

    [NotCloned]
    private bool pressed;

    [NotCloned]
    private bool steering;

    [NotCloned]
    private Vector2 pressedAt;

    [NotCloned]
    private float pressedSince;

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

    public override void Release()
    {
        Tilt = Vector2.Zero;
        pressed = false;
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        (pressed, pressedAt, pressedSince) = (true, pointer.Position, Time.UnscaledNow);
        // A sticky stick that is walking is being steered, not tapped through.
        steering = Tilt != Vector2.Zero;
        if (steering)
            Steer(pointer.Position);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        pressed = false;
        if (!Sticky)
            Tilt = Vector2.Zero;
    }

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!steering)
            TouchRig.Active?.TapThrough?.Invoke(pointer.Position);
    }

    bool IDragHandler.OnBeginDrag(PointerEvent pointer) => steering = true;

    public void OnDrag(PointerEvent pointer)
    {
        if (steering)
            Steer(pointer.Position);
    }

    internal override void Feed(ActionTable actions)
    {
        if (pressed && !steering && Time.UnscaledNow - pressedSince >= SteersAfterSeconds)
        {
            steering = true;
            Steer(pressedAt);
        }
        actions.Feed(HorizontalAction, Tilt.X);
        actions.Feed(VerticalAction, Tilt.Y);
    }

    private void Steer(Vector2 position)
    {
        var area = this.RectTransform.Rect;
        if (Controllable && this.RectTransform.FromScreen(position) is { } point)
            Tilt = (point - area.Center) / (area.Size / 2);
    }
}
