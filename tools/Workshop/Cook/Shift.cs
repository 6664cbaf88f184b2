using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Cook;

/// <summary>One order after another in the same kitchen, as the game deals them.</summary>
public sealed class Shift
{
    private const float LongestPause = 40;
    private const int MostWindows = 4;

    private readonly GameSession game;

    /// <summary>Puts that many of the first dishes on the menu.</summary>
    public Shift(GameSession game, int dishes)
    {
        this.game = game;
        foreach (var dish in Dishes.All.Take(dishes))
            Orders.Unlock(dish);
    }

    /// <summary>Waits for the next order, cooks it, and closes its summary and whatever that brings up.</summary>
    public RecipeHistory CookNext()
    {
        var orders = RecipesManager.Me.currentRecipes;
        game.WaitUntil(() => orders.Count > 0, "an order", LongestPause);
        var verdict = new Chef(game).Make(Dishes.WithId(orders[0].ID));
        for (var presses = 0; GameManager.Paused; presses++)
        {
            if (presses == MostWindows)
                throw new PlayException("The summary does not close.");
            game.Hands.Press(Key.Escape);
            game.Run(1);
        }
        return verdict;
    }
}
