using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Quests;

/// <summary>Makes a recipe known without payment and without a notice.</summary>
public sealed class BXTSUnlockRecipe : Behaviour, ICookSchoolTaskSetupElement
{
    public int recipeToUnlock;

    public void Apply()
    {
        var recipes = RecipesManager.Me;
        if (recipes.lockedRecipes.Find(recipe => recipe.ID == recipeToUnlock) is { } locked)
            recipes.UnlockRecipe(locked, payCP: false, notifyProducts: false, notifyRecipe: false);
    }
}
