using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Shows the picture that says what a click would do now. It changes nothing in the kitchen.</summary>
public sealed class CustomCursorsController : Behaviour
{
    private const float NotForced = -1;

    private List<CustomCursorDisplay> displays = [];
    private CustomCursor forcedCursor;
    private float forcedCursorTime = NotForced;

    public CustomCursor CurrentCursor { get; set; }

    /// <summary>Shows a cursor for some game seconds, whatever is pointed at.</summary>
    [Reserved]
    public void ShowCursor(CustomCursor kind, float time)
    {
        SetCursor(kind);
        (forcedCursor, forcedCursorTime) = (kind, time);
    }

    [Reserved]
    public void ResetCursorToDefault() => forcedCursorTime = NotForced;

    /// <summary>Returns whether there is a picture for it.</summary>
    public bool SetCursor(CustomCursor kind)
    {
        CurrentCursor = kind;
        bool shown = false;
        foreach (var display in displays)
        {
            display.SetShown(display.cursorType == kind);
            shown |= display.cursorType == kind;
        }
        return shown;
    }

    public void PickCursor(CustomCursor? candidate)
    {
        if (candidate is not { } kind || !SetCursor(kind))
            SetCursor(CustomCursor.None);
    }

    protected override void OnStart() => displays = GetAllInChildren<CustomCursorDisplay>(includeInactive: true);

    protected override void OnUpdate()
    {
        if (forcedCursorTime >= 0)
        {
            SetCursor(forcedCursor);
            forcedCursorTime -= Time.Delta;
            return;
        }

        var hovered = KitchenInput.Me.CurrentHovered.IfExists();
        if (hovered is not { IsAttachedToMovableInHand: true })
            PickCursor(new CursorRules(hovered, Player.Me.ActiveMovable.IfExists()).Decide());
    }
}
