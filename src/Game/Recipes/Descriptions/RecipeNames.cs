using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Recipes;

/// <summary>The names of recipes and of their components in the player's language.</summary>
public static class RecipeNames
{
    extension(Localization)
    {
        public static string Get(Recipe recipe) => Localization.Get($"recipe_{recipe.ID}");

        public static string Get(DishComponent component) => Localization.Get($"component_{component.ID}");
    }
}
