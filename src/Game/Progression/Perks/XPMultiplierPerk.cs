/*
 * Supplies the experience factor for upgrade levels 0 to 4, which SummaryRewards multiplies into
 * an order's gain; a level outside the table throws.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>Dishes earn more experience.</summary>
public sealed class XPMultiplierPerk : BasicPerk
{
    public float[] XPMultiplers = [1, 1.1f, 1.2f, 1.3f, 1.5f];

    public float GetXPMultipler => XPMultiplers[UpgradeLevel];

    public override int GetID() => 11;

    public override string GetLocalizationKey() => "XPMultiplier";

    public override string MainValueToString(int upgradeLvl) => Rise(XPMultiplers[upgradeLvl]);
}
