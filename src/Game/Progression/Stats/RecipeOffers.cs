namespace Brindlemoor.Game.Progression;

/// <summary>The recipes whose unlocking has been paid for and is still under way.</summary>
public interface IRecipeUnlocks
{
    bool IsUnlockInProgress(int recipeID);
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
}
