using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Quests;

/// <summary>Rings a recipe's cards, or their buy buttons, in the kitchen computer's recipes window, or takes the rings off.</summary>
public sealed class BXTSHighlightRecipe : Behaviour, ICookSchoolTaskSetupOrFinaleElement
{
    public int recipeID;
    public bool highlightBuyButton;
    public bool on;
    public bool atFinale;

    public bool AtFinale => atFinale;

    public void Apply() => ScreenGUIRecipes.Me?.List.HighlightRecipe(recipeID, on, highlightBuyButton);
}
