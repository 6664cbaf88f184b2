namespace Brindlemoor.Game.Foundation;

/// <summary>How hard a dish is; the fame levels name the least that the juror orders.</summary>
public enum RecipeLevel
{
    EASY,
    MEDIUM,
    HARD,
}
