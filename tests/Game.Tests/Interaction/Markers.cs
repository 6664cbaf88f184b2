using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Tests.Interaction;

internal static class Markers
{
    /// <summary>The answer to the last click that is on the screen.</summary>
    public static TouchFeedbackType? Shown =>
        TouchFeedbackController.Me switch
        {
            { Positive.ActiveSelf: true } => TouchFeedbackType.Positive,
            { Neutral.ActiveSelf: true } => TouchFeedbackType.Neutral,
            { Negative.ActiveSelf: true } => TouchFeedbackType.Negative,
            _ => null,
        };
}
