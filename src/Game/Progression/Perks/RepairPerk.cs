/*
 * Holds the repair-time factor for upgrade levels 0 to 3; the entry at UpgradeLevel applies, so
 * level 2 gives 0.8, and a level outside the table throws.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Progression;

/// <summary>Repairs take less time.</summary>
public sealed class RepairPerk : BasicPerk
{
    public float[] RepairTimeMultipler = [1, 0.9f, 0.8f, 0.7f];

    [Reserved]
    public float GetRepairTimeMultipler => RepairTimeMultipler[UpgradeLevel];

    public override int GetID() => 9;

    public override string GetLocalizationKey() => "RepairPerk";

    public override string MainValueToString(int upgradeLvl) => Saving(RepairTimeMultipler[upgradeLvl]);
}
