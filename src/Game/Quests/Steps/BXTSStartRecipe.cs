using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Quests;

/// <summary>Unlocks the recipe if need be and orders it, when no order runs.</summary>
public sealed class BXTSStartRecipe : Behaviour, ICookSchoolTaskSetupElement
{
    public int recipeId;

    /// <summary>Seconds for the order; below 0 the recipe's own time.</summary>
    public float CustomTime = -1;

    public void Apply()
    {
        var recipes = RecipesManager.Me;
        if (recipes.lockedRecipes.Find(recipe => recipe.ID == recipeId) is { } locked)
            recipes.UnlockRecipe(locked, payCP: false, notifyProducts: true, notifyRecipe: false);
        if (recipes.currentRecipes.Count == 0)
            recipes.NewDish(recipeId, CustomTime);
    }
}
