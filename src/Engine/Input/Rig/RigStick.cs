namespace Brindlemoor.Engine.Input;

/// <summary>A stick on the screen that feeds two axes.</summary>
public sealed partial class RigStick : RigControl
{
    public string HorizontalAction { get; set; } = "";

    public string VerticalAction { get; set; } = "";

    [NotCloned]
    public Vector2 Tilt
    {
        get;
        set => field = Vector2.ClampLength(value, 1);
    }

    public override void Release() => Tilt = Vector2.Zero;

    internal override void Feed(ActionTable actions)
    {
        actions.Feed(HorizontalAction, Tilt.X);
        actions.Feed(VerticalAction, Tilt.Y);
    }
}
