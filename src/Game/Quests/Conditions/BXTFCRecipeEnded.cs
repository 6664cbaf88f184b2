using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Quests;

/// <summary>Met when no order of the recipe runs any more.</summary>
public sealed class BXTFCRecipeEnded : Behaviour, ICookSchoolTaskFinishCondition
{
    public int recipeId;

    public bool Check() => !RecipesManager.Me.currentRecipes.Exists(order => order.ID == recipeId);
}
