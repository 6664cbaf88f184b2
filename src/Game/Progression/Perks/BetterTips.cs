/*
 * Looks up the tip multiplier by the perk's level and quotes it as a rise in per cent: level 2's
 * 1.4 reads 40.
 */
namespace Brindlemoor.Game.Progression;

/// <summary>Families tip more.</summary>
public sealed class BetterTips : BasicPerk
{
    public float[] TipMultipler = [1, 1.2f, 1.4f, 1.6f];

    public float GetTipMultipler => TipMultipler[UpgradeLevel];

    public override int GetID() => 5;

    public override string GetLocalizationKey() => "BetterTips";

    public override string MainValueToString(int upgradeLvl) => Rise(TipMultipler[upgradeLvl]);
}
