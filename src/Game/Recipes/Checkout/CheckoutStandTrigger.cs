/*
 * Turns a left click into CheckoutStand.BeginLaunch, then shows positive touch feedback at the
 * hovered point if there is a controller for it.
 */
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Recipes;

/// <summary>A click here steps up to the checkout.</summary>
public sealed class CheckoutStandTrigger : Clickable
{
    public override void OnLeftClick()
    {
        CheckoutStand.Me.BeginLaunch();
        TouchFeedbackController
            .Me.IfExists()
            ?.ShowTouchFeedback(KitchenInput.Me.hoveredHitPoint, TouchFeedbackType.Positive);
    }
}
