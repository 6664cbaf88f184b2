using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Content.Flow;

/// <summary>The contests of the day mode. Each takes a stretch of the recipe book, from the first dishes to the last.</summary>
internal static class Contests
{
    public const int Count = 3;

    private const int RecipesToKnow = 3;

    public static List<Contest> Among(Recipe[] recipes) =>
        [
            .. recipes
                .OrderBy(recipe => recipe.UnlockLevelMobile)
                .Chunk((recipes.Length + Count - 1) / Count)
                .Select(
                    (dishes, id) =>
                        new Contest
                        {
                            ID = id,
                            minFameLevel = id + 1,
                            neededRecipes = RecipesToKnow,
                            contestRecipes = [.. dishes],
                        }
                ),
        ];
}
