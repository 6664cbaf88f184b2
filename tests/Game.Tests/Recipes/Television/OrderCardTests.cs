/*
 * Checks the order cards on the main toolbar with real pointer input and real layout. Orders are
 * called by clicking the NextDish button, awaited, or started through RecipesManager, and the
 * cards are then looked up under the toolbar. A few steps must pass between starting an order and
 * reading its card, so that the toolbar can build and place it.
 */
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Tests.Mobile;
using Brindlemoor.Workshop.Interface;

namespace Brindlemoor.Game.Tests.Recipes.Television;

public sealed class OrderCardTests : WindowTest
{
    [Fact]
    public void A_double_click_that_calls_the_order_buys_no_time_for_it()
    {
        Game.Run(1);
        // The name alone is not enough, because a button out of the pointer's reach may share it.
        var call = Scene.FindAll<Button>().Find(button => button.Name == "NextDish" && Hands.CanReach(button))!;
        // The point lies near the right edge and is worked out once, before the click. The second
        // click then lands on the same spot of the screen, whatever the new order has put there.
        var point = Hands.PointOn(call, x: 0.93f);

        Game.Hands.Drag(point);
        // Six steps are enough for the order to arrive but short enough for the second press to
        // count as part of a double click.
        Game.Step(6);
        Assert.Single(RecipesManager.Me.currentRecipes);
        Game.Hands.Drag(point);
        Game.Run(1);

        Assert.False(PopUps.IsAnyPopupOpen());
    }

    [Fact]
    public void More_time_is_offered_only_once_an_order_has_been_under_way_a_while()
    {
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", 40);
        var card = Hub.MainToolbar.GetInChildren<TVUIOrderIcon>()!;
        Game.Step(2);
        Assert.False(card.watchAdButton.ActiveSelf);

        // One second beyond FreshSeconds takes the order safely past the limit, so the check does
        // not hang on the exact frame.
        Game.Run(TVUIOrderIcon.FreshSeconds + 1);
        Assert.True(card.watchAdButton.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void The_orders_stand_in_one_column_and_the_recipe_card_clear_of_them(int count)
    {
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", 40);
        var orders = RecipesManager.Me;
        // One order is already running, so only count - 1 are added, and none when count is 1. The
        // filter runs while the loop starts orders, so it relies on the first order keeping index
        // 0.
        foreach (var recipe in orders.recipes.Where(recipe => recipe.ID != orders.currentRecipes[0].ID).Take(count - 1))
            orders.StartRecipe(recipe, familyId: Recipe.NoFamily, ShouldNotify: false);
        Game.Step(2);
        var cards = Hub.MainToolbar.GetAllInChildren<TVUIOrderIcon>();
        cards[0].ShowRecipe();
        Game.Run(1);

        var recipeCard = Hub.RecipesInGame.SceneObject.RectTransform.PixelRect;
        Assert.Equal(count, cards.Count);
        Assert.All(
            cards,
            card =>
            {
                // Columns are compared with the first card to within one pixel, and the recipe
                // card may not cover any of them. The rectangles are read after a second's run,
                // when the opened recipe card has settled.
                var place = card.SceneObject.RectTransform.PixelRect;
                Assert.Equal(cards[0].SceneObject.RectTransform.PixelRect.X, place.X, tolerance: 1);
                Assert.False(place.Overlaps(recipeCard), $"{card.recipe.ID} lies under the recipe card");
            }
        );
        Assert.InRange(recipeCard.Min.Y, 0, Screen.Height);
    }
}
