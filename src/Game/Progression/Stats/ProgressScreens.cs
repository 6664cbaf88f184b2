namespace Brindlemoor.Game.Progression;

/// <summary>The interface as the player's progress tells it what changed and asks it what covers the kitchen.</summary>
public interface IProgressScreens
{
    void CookingPointsChanged(float before, float now);

    void PremiumCashChanged(float before, float now);

    /// <summary>Marks the recipes' button with the sign of something new.</summary>
    void MarkNewRecipes();

    /// <summary>The pop-up that tells of a new recipe; none where the kitchen has no interface.</summary>
    IMessagePopUps? PopUps { get; }

    IRecipeBookView? RecipeBook { get; }

    /// <summary>The window with a handed-in dish's result is open.</summary>
    bool ResultShown { get; }

    /// <summary>A window of the interface covers the kitchen.</summary>
    bool AnyWindowOpen { get; }
}

/// <summary>Where the interface registers itself when the content is installed. Without it nothing is shown.</summary>
public static class ProgressScreens
{
    public static IProgressScreens? Current { get; set; }
}
