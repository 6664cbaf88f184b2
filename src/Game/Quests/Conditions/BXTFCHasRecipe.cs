using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Quests;

/// <summary>Asks the player to unlock a recipe, or to upgrade it, and is met once it is.</summary>
public sealed class BXTFCHasRecipe : BXQuestCondition
{
    public int recipeId;
    public bool checkUpgrade;

    public override void Apply()
    {
        base.Apply();
        ReportStandard(["quest_unlock_recipe"], $"recipe_{recipeId}");
    }

    public override bool Check()
    {
        var recipes = RecipesManager.Me;
        if (!(checkUpgrade ? recipes.upgradedRecipes : recipes.knownRecipes).Exists(recipe => recipe.ID == recipeId))
            return false;
        FinishQuests();
        return true;
    }
}
