namespace Brindlemoor.Game.Recipes;

/// <summary>What an order television shows.</summary>
public enum TVUIMode
{
    Off,
    IconGrid,
    RecipeInfo,
    Video,
}
