namespace Brindlemoor.Game.UI.Hud;

/// <summary>How a click or tap was taken.</summary>
public enum TouchFeedbackType
{
    Positive,
    Neutral,
    Negative,
}
