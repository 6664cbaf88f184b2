using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

/// <summary>One step of a running event. Unless a subclass waits for something, it ends on its first update.</summary>
public abstract class BaseBrimEventAction : IBrimEvent
{
    public bool IsFinished;
    public bool initialized;

    /// <summary>The action wants the event's dish.</summary>
    public bool needsRecipe;
    public RecipesManager.RecipeStart? assignedRecipe;

    /// <summary>The dish's order, by which a load finds it again.</summary>
    public int recipeGlobalId = -1;

    protected bool DishEnded => assignedRecipe?.recipe?.timeStage == Recipe.RecipeTimeStage.ENDED;

    /// <summary>
    /// The dish will not come: the plan let it go unstarted, because it no longer fitted into its day or the day is
    /// over. Nothing may go on waiting for it.
    /// </summary>
    protected bool DishDropped =>
        assignedRecipe is { started: false } dish && !RecipesManager.Me.forThisDayRecipes.Contains(dish);

    /// <summary>Seconds of serving until the dish is ordered.</summary>
    protected float TimeToDish => (assignedRecipe?.time ?? 0) - RecipesManager.Me.ServeTime;

    public virtual void Initialize(BrimEventAction definition) => initialized = true;

    public virtual void SetRecipe(RecipesManager.RecipeStart dish) => assignedRecipe = dish;

    public virtual void SetData(object[] data) { }

    public virtual void Update(float seconds)
    {
        if (initialized && !IsFinished)
            EndAction();
    }

    public virtual void EndAction() => IsFinished = true;

    public void RememberOrder() => recipeGlobalId = assignedRecipe?.recipe?.globalId ?? recipeGlobalId;

    /// <summary>After a load the dish is a bare copy. This ties it to its entry in the plan or its live order again.</summary>
    public void VerifyRecipe()
    {
        if (assignedRecipe is { recipe: null } loaded)
            Relink(loaded, RecipesManager.Me);
    }

    private void Relink(RecipesManager.RecipeStart loaded, RecipesManager manager)
    {
        if (
            !loaded.started
            && manager.forThisDayRecipes.Find(entry => entry.id == loaded.id && entry.time == loaded.time)
                is { } planned
        )
        {
            assignedRecipe = planned;
            return;
        }

        // A dish that is neither planned nor live is over, and nothing may go on waiting for it.
        loaded.recipe =
            manager.currentRecipes.Find(order => order.globalId == recipeGlobalId)
            ?? new Recipe { ID = loaded.id, timeStage = Recipe.RecipeTimeStage.ENDED };
    }
}
