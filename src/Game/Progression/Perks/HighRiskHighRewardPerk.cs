/*
 * Keeps a pair of fame multipliers for each level, one for gains and one for losses, in a list
 * that must be filled from level 0 up before anything is read.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Progression;

/// <summary>More fame for a success and a greater loss for a failure.</summary>
public sealed class HighRiskHighRewardPerk : BasicPerk
{
    public List<RecipeModMultipler> FameModifiers = [];

    [Reserved]
    public float GetCurrentAddFameMultipler => FameModifiers[UpgradeLevel].AddFameMultipler;

    [Reserved]
    public float GetCurrentSubstractFameMultipler => FameModifiers[UpgradeLevel].SubtractFameMultipler;

    public override int GetID() => 3;

    public override string GetLocalizationKey() => "HighRiskHighReward";

    public override string MainValueToString(int upgradeLvl) => Rise(FameModifiers[upgradeLvl].AddFameMultipler);

    /// <summary>
    /// Saving counts down from 1, so a multiplier of 0.8 reads 20 and one of 1.2 reads -20.
    /// </summary>
    public override string PrimaryValueToString(int upgradeLvl) =>
        Saving(FameModifiers[upgradeLvl].SubtractFameMultipler);
}
