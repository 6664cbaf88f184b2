using Row = Brindlemoor.Game.Foundation.MetaDataTypes.DailyRewards;

namespace Brindlemoor.Game.Foundation;

/// <summary>The daily-reward calendar, one row per day.</summary>
public sealed class SheetDailyRewards()
    : DocumentSheet<Row>("daily_rewards", "Day", "Value", "eNum RewardType", "Icons")
{
    public static Row.eRewardType ParseRewardTypeString(string s) =>
        s switch
        {
            "CP" => Row.eRewardType.cP,
            "Premium" => Row.eRewardType.premium,
            _ => Row.eRewardType.xP,
        };

    protected override Row[] CompiledRows() =>
        [new(1, 50, "CP"), new(2, 60, "Premium"), new(3, 5, "XPB_1"), new(4, 5, "CP"), new(5, 5, "Premium")];

    protected override Row ReadRow(SheetCell[] cells) =>
        new(cells[0].Integer, cells[1].Integer, cells[2].Text, cells[3].Text);

    protected override IEnumerable<object[]> DefaultCells() =>
        [
            [1, 166, "CP", "cp_pack1"],
            [2, 5, "Premium", "prem_pack0"],
            [3, 150, "CP", "cp_pack2"],
            [4, 1, "XPB_1", "xp_booster1"],
            [5, 200, "CP", "cp_pack2"],
            [6, 7, "Premium", "prem_pack0"],
            [7, 250, "CP", "cp_pack2"],
            [8, 275, "CP", "cp_pack2"],
            [9, 300, "CP", "cp_pack3"],
            [10, 1, "XPB_1", "xp_booster1"],
            [11, 400, "CP", "cp_pack3"],
            [12, 450, "CP", "cp_pack3"],
            [13, 8, "Premium", "prem_pack1"],
            [14, 500, "CP", "cp_pack3"],
            [15, 500, "CP", "cp_pack3"],
            [16, 550, "CP", "cp_pack3"],
            [17, 1, "CPB_1", "cp_booster1"],
            [18, 10, "Premium", "prem_pack2"],
            [19, 750, "CP", "cp_pack4"],
            [20, 1, "XPB_4", "xp_booster4"],
        ];
}
