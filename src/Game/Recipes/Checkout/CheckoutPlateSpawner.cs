using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Recipes;

/// <summary>A pile of plates. A click with empty hands opens the choice of serving dishes.</summary>
public sealed class CheckoutPlateSpawner : Clickable
{
    public override void OnLeftClick()
    {
        if (Player.Me.ActiveMovable.Exists())
            return;
        hideHoverWindow();
        GUIKitchen.Me.boxOfStuff.IfExists()?.OpenPlateCheckoutWindow();
    }

    public override void OnHover(bool over, bool beforeClick, bool lookForRange) =>
        base.OnHover(over && !Player.Me.ActiveMovable.Exists(), beforeClick, false);
}
