/*
 * Looks up the price multiplier for ingredients by level; level 0 holds 1, the full price, and
 * level 3's 0.7 is quoted as 30.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>Ingredients cost less.</summary>
public sealed class PartsDiscountPerk : BasicPerk
{
    public float[] ProductPriceMultipler = [1, 0.9f, 0.8f, 0.7f];

    public float GetProductPartsPriceMultipler => ProductPriceMultipler[UpgradeLevel];

    public override int GetID() => 7;

    public override string GetLocalizationKey() => "PartsDiscount";

    public override string MainValueToString(int upgradeLvl) => Saving(ProductPriceMultipler[upgradeLvl]);
}
