using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

/// <summary>A family's booking. It lasts until all their dishes are over and the player has closed the result.</summary>
public sealed class FamilyOrderAction : BaseBrimEventAction
{
    private const float ArrivalNotice = 20;

    public int noOfDishes;

    /// <summary>The family is about to order, or has.</summary>
    public bool orderReady;
    public bool recipeEnd;

    public FamilyOrderAction() => needsRecipe = true;

    public override void SetRecipe(RecipesManager.RecipeStart dish)
    {
        base.SetRecipe(dish);
        var manager = RecipesManager.Me;
        noOfDishes =
            manager.LiveFamily(dish.familyId).Count
            + manager.forThisDayRecipes.Count(entry => entry.familyId == dish.familyId);
    }

    public override void Update(float seconds)
    {
        if (assignedRecipe is null)
            return;
        orderReady |= TimeToDish <= ArrivalNotice;
        recipeEnd |= (DishEnded || DishDropped) && RecipesManager.Me.LiveFamily(assignedRecipe.familyId).Count == 0;
        if (recipeEnd && ProgressScreens.Current?.AnyWindowOpen != true)
            base.Update(seconds);
    }
}
