using Brindlemoor.Content.Recipes;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Contexts;

public sealed class RecipeTests
{
    [Fact]
    public void The_first_dish_is_cooked_by_hand_from_order_to_top_marks()
    {
        using var game = new GameSession();
        Orders.Place(FirstDishes.PanFriedSteak);

        var verdict = new Chef(game).Make(FirstDishes.PanFriedSteak);

        Assert.InRange(verdict.stars, 9, 10);
    }
}
