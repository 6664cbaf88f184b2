using System.Globalization;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

/// <summary>The recipes whose unlocking has been paid for and is still under way.</summary>
public interface IRecipeUnlocks
{
    bool IsUnlockInProgress(int recipeID);

    /// <summary>Takes the price in cooking points and starts the wait; the caller has checked that it can be paid.</summary>
    void Unlock(Recipe recipe, int price);

    void ShortenTime(int recipeID, double seconds);

    TimeSpan GetTimeLeft(int recipeID);

    /// <summary>Raised with a recipe's id when its wait is over, just before it becomes known.</summary>
    event Action<int>? OnUpcomingFinished;
}

/// <summary>The pop-up that tells the player something and waits for OK.</summary>
public interface IMessagePopUps
{
    void ShowPopUp(string description, Sprite? icon, Action? onOkClick = null);
}

/// <summary>The recipe book, as a new recipe on offer opens it.</summary>
public interface IRecipeBookView
{
    /// <summary>Opens the book with the recipe's card drawing the eye.</summary>
    void ShowWithAnimatedItem(int id);
}

/// <summary>Where the unlocking of recipes registers itself when it starts.</summary>
public static class RecipeUnlocks
{
    public static IRecipeUnlocks? Current { get; set; }

    /// <summary>The wait left, as hours:minutes:seconds; the hours count all told, so a wait of a day or more keeps its days.</summary>
    public static string Countdown(TimeSpan left) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0:00}:{1:00}:{2:00}",
            (int)left.TotalHours,
            left.Minutes,
            left.Seconds
        );
}
