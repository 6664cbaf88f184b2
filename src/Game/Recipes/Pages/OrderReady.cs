using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Recipes;

/// <summary>Opens the summary of an order that did not leave through the checkout.</summary>
public sealed class OrderReady : Clickable
{
    public IEnumerator<Wait> showFinal(RecipeHistory rh)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        yield return Wait.For(Interactions.Finish());
        GUIKitchen.Me.SummaryCurrent.OpenWindow(rh);
    }
}
