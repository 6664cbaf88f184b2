/*
 * Checks, for three dishes in a first-play session, that a dish's first order turns on the hover
 * state of every store product of its food.
 */
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>The later tutorials point at the store of what their dish is about.</summary>
public sealed class LaterTutorialHighlightTests : IDisposable
{
    private readonly GameSession game = new(firstPlay: true);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2002, 21)]
    [InlineData(2003, 2)]
    [InlineData(2004, 22)]
    public void TheFirstOrderOfADishOutlinesTheStoreOfItsFood(int dish, int product)
    {
        FirstPlayTutorial.Me.SkipTutorial();
        // Skipping the opening tutorial hands over while the game runs, so the order waits until
        // that has ended.
        game.WaitUntil(() => !FirstPlayTutorial.Me.IsHandingOver, "the later tutorials to begin");
        var sources = Scene
            .FindAll<Product>()
            .Where(source => source.group is not null && source.ID == product)
            .ToList();
        // Without this guard an empty list would let the hover checks before and after the order
        // pass with nothing looked at.
        Assert.NotEmpty(sources);
        Assert.DoesNotContain(sources, source => source.IsHovered);

        var recipe = RecipesManager.Me.GetRecipeTemplate(dish)!;
        RecipesManager.Me.UnlockRecipe(recipe, payCP: false, notifyProducts: false, notifyRecipe: false);
        RecipesManager.Me.NewDish(recipe.ID);
        game.Run(1);

        Assert.All(sources, source => Assert.True(source.IsHovered));
    }
}
