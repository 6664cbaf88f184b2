using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Recipes;

/// <summary>
/// Where the result of a served order comes from: once no cut, pour or blend is under way, it opens the result that
/// the edition shows, a restaurant's own window or the phone's summary.
/// </summary>
public sealed class OrderReady : Clickable
{
    public IEnumerator<Wait> showFinal(RecipeHistory rh)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        yield return Wait.For(Interactions.Finish());
        ShowResult(rh);
    }

    /// <summary>A restaurant confirms each order in its own window, where the money is booked; the phone sums it up.</summary>
    public static void ShowResult(RecipeHistory rh)
    {
        var hub = GUIKitchen.Me;
        if (!RecipesManager.Me.MobileMode && hub.finalWindow.Exists())
            hub.finalWindow.OpenWindow(rh);
        else
            hub.SummaryCurrent.OpenWindow(rh);
    }
}
