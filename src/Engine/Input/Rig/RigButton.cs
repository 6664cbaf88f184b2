using Brindlemoor.Engine.UI;

namespace Brindlemoor.Engine.Input;

/// <summary>A button on the screen that holds an action; the shortest press counts for a frame.</summary>
public sealed class RigButton : RigControl, IPressHandler
{
    private bool unreported;

    public string Action { get; set; } = "";

    /// <summary>One press switches it on and the next off.</summary>
    public bool Latches { get; set; }

    /// <summary>Shown while it is pressed or latched.</summary>
    public SceneObject? PressedMark { get; set; }

    public bool IsPressed
    {
        get;
        private set
        {
            field = value;
            PressedMark?.SetActive(value);
        }
    }

    public void Press() => unreported = IsPressed = !(Latches && IsPressed);

    public override void Release() => IsPressed = false;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Press();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => IsPressed &= Latches;

    internal override void Feed(ActionTable actions)
    {
        if (IsPressed || unreported)
            actions.Feed(Action, 1);
        unreported = false;
    }
}
