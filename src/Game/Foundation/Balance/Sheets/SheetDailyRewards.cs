/*
 * Serves the compiled calendar until a remote document replaces it as a whole. ReadRow and
 * DefaultCells both rely on the order of the labels given to the base class, because cells are
 * matched to them by position.
 */
using Row = Brindlemoor.Game.Foundation.MetaDataTypes.DailyRewards;

namespace Brindlemoor.Game.Foundation;

/// <summary>The daily-reward calendar, one row per day.</summary>
public sealed class SheetDailyRewards()
    : DocumentSheet<Row>("daily_rewards", "Day", "Value", "eNum RewardType", "Icons")
{
    /// <summary>
    /// Matches the exact letter case: "premium" or a booster's id falls through to xP.
    /// </summary>
    [Reserved]
    public static Row.eRewardType ParseRewardTypeString(string s) =>
        s switch
        {
            "CP" => Row.eRewardType.cP,
            "Premium" => Row.eRewardType.premium,
            _ => Row.eRewardType.xP,
        };

    protected override Row[] CompiledRows() => [.. BalanceRows.Me.DailyRewards];

    protected override Row ReadRow(SheetCell[] cells) =>
        new(cells[0].Integer, cells[1].Integer, cells[2].Text, cells[3].Text);

    protected override IEnumerable<object[]> DefaultCells() =>
        BalanceRows.Me.DailyRewardsDocument.Select<Row, object[]>(row =>
            [row.day, row._value, row.rewardType, row.icon]
        );
}
