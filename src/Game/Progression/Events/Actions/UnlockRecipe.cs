using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

/// <summary>Teaches the player a recipe for nothing. Only code can say which; a definition cannot.</summary>
public sealed class UnlockRecipe() : BaseBrimEventAction
{
    public int? recipeId;

    public UnlockRecipe(int id)
        : this() => (recipeId, initialized) = (id, true);

    public UnlockRecipe(Recipe recipe)
        : this(recipe.ID) { }

    public override void EndAction()
    {
        if (recipeId is { } id && RecipesManager.Me.GetRecipeTemplate(id) is { } recipe)
            RecipesManager.Me.UnlockRecipe(recipe, payCP: false, notifyProducts: true, notifyRecipe: true);
        else
            Log.Warning("An event wants to unlock a recipe but has none.");
        base.EndAction();
    }
}
