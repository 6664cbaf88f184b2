using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Marks the spot of the last click or tap on the kitchen. Its canvas outlives scenes with it.</summary>
public sealed class TouchFeedbackController : Singleton<TouchFeedbackController>
{
    public SceneObject Positive = null!;
    public SceneObject Neutral = null!;
    public SceneObject Negative = null!;

    private SceneObject? newActiveObj;

    public void ShowTouchFeedback(Vector3 worldPoint, TouchFeedbackType type)
    {
        if (SceneObject.ActiveInHierarchy)
            ShowTouchFeedback(Player.Me.m_Camera.WorldToScreenPoint(worldPoint).XY, type);
    }

    public void ShowTouchFeedback(Vector2 screenPosition, TouchFeedbackType type)
    {
        var picture = type switch
        {
            TouchFeedbackType.Positive => Positive,
            TouchFeedbackType.Neutral => Neutral,
            TouchFeedbackType.Negative => Negative,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        if (type == TouchFeedbackType.Negative)
            HalvaneBadPlacementInfo.Me.IfExists()?.Show();
        if (!IsActiveAndEnabled)
            return;

        // Switching it off and on again restarts its animation.
        newActiveObj?.SetActive(false);
        newActiveObj = picture;
        picture.Transform.Position = screenPosition.WithZ(0);
        picture.SetActive(true);
    }
}
