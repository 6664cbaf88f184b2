/*
 * Scales a recipe's unlock cost by the multiplier for the perk's level. PriceOf falls back to 1,
 * the full cost, when GetPerk finds no perk. A cost of 200 at level 2 comes to 200 * 0.8 = 160,
 * and the result is not rounded.
 */
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

/// <summary>Recipes cost fewer cooking points.</summary>
public sealed class RecipeDiscountPerk : BasicPerk
{
    public float[] RecipePriceMultiplers = [1, 0.9f, 0.8f, 0.7f];

    public float GetRecipePriceMultipler => RecipePriceMultiplers[UpgradeLevel];

    /// <summary>What unlocking a recipe costs this player.</summary>
    public static float PriceOf(Recipe recipe) =>
        recipe.UnlockCost * (PerksSystem.GetPerk<RecipeDiscountPerk>()?.GetRecipePriceMultipler ?? 1);

    public override int GetID() => 8;

    public override string GetLocalizationKey() => "RecipeDiscount";

    public override string MainValueToString(int upgradeLvl) => Saving(RecipePriceMultiplers[upgradeLvl]);
}
