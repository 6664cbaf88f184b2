namespace Brindlemoor.Game.Recipes;

/// <summary>How a special guest or a day event changes one order. The defaults change nothing and allow overtime.</summary>
public sealed class RecipeModifiers()
{
    public float profitModifier = 1;
    public float scoreModifier = 1;
    public float timeModifier = 1;
    public float fameModifierSuccess = 1;
    public float fameModifierFail = 1;
    public float tipModifier = 1;

    /// <summary>Half-stars added to the refund threshold for each fame level.</summary>
    public float minQualityModifier;
    public bool overtime = true;

    /// <summary>The critic's rule applies to each component's result.</summary>
    public bool modifyComponentsScore;

    /// <summary>The critic's rule applies to taste, doneness, cut and temperature within each component.</summary>
    public bool modifyComponentsQualities;
}
