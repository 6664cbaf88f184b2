/*
 * Gives callers one place to reach the recipe lists, the day's plan and the single orders. The
 * members hold no state of their own: they pass reads, writes and calls on to Book, Plan or
 * SingleOrders. A change of behaviour therefore belongs in those parts, while a changed signature
 * here affects the callers.
 */
namespace Brindlemoor.Game.Recipes;

// The members by which the rest of the game, the content and the saves reach the manager's parts.
public sealed partial class RecipesManager
{
    /// <summary>Every recipe template.</summary>
    public Recipe[] recipes
    {
        get => Book.recipes;
        set => Book.recipes = value;
    }

    /// <summary>
    /// The book's own list and not a copy, so adding to it or removing from it changes what the
    /// player knows.
    /// </summary>
    public List<Recipe> knownRecipes => Book.knownRecipes;

    public List<Recipe> lockedRecipes => Book.lockedRecipes;

    public List<Recipe> upgradedRecipes => Book.upgradedRecipes;

    public List<RecipeStart> forThisDayRecipes => Plan.forThisDayRecipes;

    /// <summary>Orders started so far in this game.</summary>
    public int dishCounter
    {
        // The saved record reads this and writes it back after a load.
        get => SingleOrders.dishCounter;
        set => SingleOrders.dishCounter = value;
    }

    public Recipe? SandboxLastSpawnedRecipe
    {
        get => SingleOrders.SandboxLastSpawnedRecipe;
        set => SingleOrders.SandboxLastSpawnedRecipe = value;
    }

    public static void UpdateIngredientHints() => SingleOrders.UpdateIngredientHints();

    public Recipe? GetRecipeTemplate(int id) => Book.GetRecipeTemplate(id);

    public List<Recipe> GetRecipes() => Book.GetRecipes();

    /// <summary>
    /// Passing false leaves the day's plan empty, since the refresh clears it either way.
    /// </summary>
    public void RefreshRecipesLists(bool withDailyRecipes) => Book.RefreshRecipesLists(withDailyRecipes);

    public bool UnlockRecipe(Recipe r, bool payCP, bool notifyProducts, bool notifyRecipe) =>
        Book.UnlockRecipe(r, payCP, notifyProducts, notifyRecipe);

    public void NextDay() => Plan.NextDay();

    public void RushTimeEvent() => Plan.RushTimeEvent();

    public void AddRandomDailyRecipe() => Plan.AddRandomDailyRecipe();

    public void CreateNewRandomDishMobile(bool showCleanUp) => SingleOrders.CreateNewRandomDishMobile(showCleanUp);

    public void ClearPauseCoroutine() => SingleOrders.ClearPauseCoroutine();

    public void ForceNewRandomDishNow() => SingleOrders.ForceNewRandomDishNow();

    public void NewDishWithWages() => SingleOrders.NewDishWithWages();

    /// <summary>Orders one particular known recipe, for a tutorial.</summary>
    public void NewDish(int recipeID, float customTime = OwnTime) => SingleOrders.NewDish(recipeID, customTime);

    public void SandboxStartDish(Recipe recipe) => SingleOrders.SandboxStartDish(recipe);
}
