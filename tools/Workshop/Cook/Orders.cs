using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Workshop.Cook;

/// <summary>Stands in for the guests, so that any dish can be tried without first playing up to it.</summary>
public static class Orders
{
    /// <summary>Unlocks the dish and makes it the only order.</summary>
    public static void Place(Dish dish)
    {
        RecipesManager.Me.CancelAllActiveRecipes(silent: true);
        Unlock(dish);
        RecipesManager.Me.NewDish(dish.Id);
    }

    public static void Unlock(Dish dish) =>
        RecipesManager.Me.UnlockRecipe(
            RecipesManager.Me.GetRecipeTemplate(dish.Id)!,
            payCP: false,
            notifyProducts: true,
            notifyRecipe: false
        );

    /// <summary>A running game whose stores have everything in them.</summary>
    /// <param name="exact">The cook plays without a person's limits.</param>
    public static Play.GameSession StockedKitchen(
        DeviceKind device = DeviceKind.MouseAndKeyboard,
        bool exact = false,
        float? framesPerSecond = null
    )
    {
        var game = new Play.GameSession(device: device, exact: exact, framesPerSecond: framesPerSecond);
        ProductsManager.Me.UnlockAllProducts();
        return game;
    }
}
