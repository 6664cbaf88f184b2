/*
 * Looks up the price multiplier for decorations by level and quotes what it takes off: level 2's
 * 0.8 reads 20, through Saving.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>Decorations cost less.</summary>
public sealed class DecorationDiscount : BasicPerk
{
    public float[] ProductPriceMultipler = [1, 0.9f, 0.8f, 0.7f];

    public float GetProductPartsPriceMultipler => ProductPriceMultipler[UpgradeLevel];

    public override int GetID() => 6;

    public override string GetLocalizationKey() => "DecorationDiscount";

    public override string MainValueToString(int upgradeLvl) => Saving(ProductPriceMultipler[upgradeLvl]);
}
