/*
 * Reads the fame to add from a list by level; the list starts empty and needs an entry for level 0
 * too, or the lookup throws.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Progression;

/// <summary>A refund wins some fame back.</summary>
public sealed class FameOnRefundPerk : BasicPerk
{
    public List<int> AddedFameValues = [];

    [Reserved]
    public int FameToAdd => AddedFameValues[UpgradeLevel];

    public override int GetID() => 0;

    public override string GetLocalizationKey() => "FameOnRefund";

    public override string MainValueToString(int upgradeLvl) => $"{AddedFameValues[upgradeLvl]}";
}
