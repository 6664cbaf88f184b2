namespace Brindlemoor.Game.Interaction;

/// <summary>How a click or tap was taken.</summary>
public enum TouchFeedbackType
{
    Positive,
    Neutral,
    Negative,
}
