using Row = Brindlemoor.Game.Foundation.MetaDataTypes.Boosters;

namespace Brindlemoor.Game.Foundation;

/// <summary>The price, multiplier and duration of each booster.</summary>
public sealed class SheetBoosters() : DocumentSheet<Row>("boosters", "ID", "Cost", "BoostValue", "EffectTime")
{
    // By position, whatever a loaded document has put there.
    public Row cPBooster2x => Rows[0];
    public Row cPBooster3x => Rows[1];
    public Row cPBooster4x => Rows[2];
    public Row cPBooster8x => Rows[3];
    public Row xPBooster2x => Rows[4];
    public Row xPBooster3x => Rows[5];
    public Row xPBooster4x => Rows[6];
    public Row xPBooster8x => Rows[7];

    public Row? this[string id] => Array.Find(Rows, row => row.iD == id);

    public bool ContainsKey(string key) => this[key] is not null;

    protected override Row[] CompiledRows() =>
        [
            new("CPBooster2x", 2, 2, 180),
            new("CPBooster3x", 3, 3, 180),
            new("CPBooster4x", 4, 4, 180),
            new("CPBooster8x", 6, 8, 180),
            new("XPBooster2x", 2, 2, 180),
            new("XPBooster3x", 3, 3, 180),
            new("XPBooster4x", 4, 4, 180),
            new("XPBooster8x", 6, 8, 180),
        ];

    protected override Row ReadRow(SheetCell[] cells) =>
        new(cells[0].Text, cells[1].Integer, cells[2].Decimal, cells[3].Integer);

    protected override IEnumerable<object[]> DefaultCells() =>
        [
            ["CPB_1", 70, "2", 1800],
            ["CPB_2", 130, "1.5", 3600],
            ["CPB_3", 250, "2", 7200],
            ["CPB_4", 400, "4", 1200],
            ["CPB_5", 2000, "2", 86400],
            ["CPB_6", 7250, "2", 259200],
            ["XPB_1", 90, "2", 1800],
            ["XPB_2", 600, "3", 3600],
            ["XPB_3", 320, "2", 7200],
            ["XPB_4", 420, "4", 1200],
            ["XPB_5", 2900, "2", 86400],
            ["XPB_6", 9400, "2", 259200],
        ];
}
