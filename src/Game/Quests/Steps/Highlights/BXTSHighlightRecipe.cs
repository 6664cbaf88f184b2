namespace Brindlemoor.Game.Quests;

/// <summary>
/// Names a recipe, and whether the button that buys it, to be marked in the kitchen computer's list of recipes. This
/// kitchen's computer lists no recipes (the recipe book does), so its step changes nothing.
/// </summary>
public sealed class BXTSHighlightRecipe : Behaviour, ICookSchoolTaskSetupOrFinaleElement
{
    public int recipeID;
    public bool highlightBuyButton;
    public bool on;
    public bool atFinale;

    public bool AtFinale => atFinale;

    public void Apply() { }
}
