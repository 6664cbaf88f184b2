using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

/// <summary>Answers a click with a marker where the pointer met the kitchen.</summary>
public static class Feedback
{
    public static void Show(TouchFeedbackType type) =>
        TouchFeedbackController.Me.IfExists()?.ShowTouchFeedback(KitchenInput.Me.hoveredHitPoint, type);

    public static void Show(bool accepted) => Show(accepted ? TouchFeedbackType.Positive : TouchFeedbackType.Negative);
}
