using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Scenery: it has no outline, and a click on it does nothing but show where it landed.</summary>
public sealed class EmptyClickable : Clickable
{
    /// <summary>The slot of an appliance that this is the body of: what it takes is put there by a click on the body.</summary>
    public SpawnPoint? slot;

    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true) { }

    public override void OnLeftClick()
    {
        if (slot.IfExists() is { spawn: null } place && SpawnPoint.CheckDestination(Player.Me.ActiveMovable, place))
            place.OnLeftClick();
        else
        {
            Feedback.Show(TouchFeedbackType.Neutral);
            (Player.Me.ActiveMovable.IfExists() as IAnswersIdleClick)?.AnswerIdleClick();
        }
    }
}
