/*
 * Cooks five orders in a row by hand in one session, on a shift of three dishes, and requires nine
 * or ten stars each time.
 */
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Contexts;

public sealed class RecipeTests
{
    [Fact]
    public void The_first_dishes_are_cooked_by_hand_one_after_another_in_one_kitchen_for_top_marks()
    {
        using var game = new GameSession();
        var shift = new Shift(game, dishes: 3);

        for (var order = 0; order < 5; order++)
            Assert.InRange(shift.CookNext().stars, 9, 10);
    }
}
