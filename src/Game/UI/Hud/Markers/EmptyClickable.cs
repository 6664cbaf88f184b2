namespace Brindlemoor.Game.UI.Hud;

/// <summary>Scenery: it has no outline, and a click on it does nothing but show where it landed.</summary>
public sealed class EmptyClickable : Clickable
{
    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true) { }

    public override void OnLeftClick() => Feedback.Show(TouchFeedbackType.Neutral);
}
