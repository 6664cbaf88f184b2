namespace Brindlemoor.Game.Foundation;

/// <summary>How the delay between two orders is measured.</summary>
public enum NextRecipeMode
{
    SECONDS_AFTER = 0,
    PERCENTAGE_OF_PREVIOUS = 1,
}
