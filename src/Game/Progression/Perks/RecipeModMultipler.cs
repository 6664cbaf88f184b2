namespace Brindlemoor.Game.Progression;

/// <summary>What one level of the high-risk perk does to fame won and fame lost.</summary>
public sealed class RecipeModMultipler
{
    public float AddFameMultipler = 1;
    public float SubtractFameMultipler = 1;
}
