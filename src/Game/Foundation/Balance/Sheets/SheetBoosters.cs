using System.Globalization;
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

    protected override Row[] CompiledRows() => [.. BalanceRows.Me.Boosters];

    protected override Row ReadRow(SheetCell[] cells) =>
        new(cells[0].Text, cells[1].Integer, cells[2].Decimal, cells[3].Integer);

    // The multiplier goes in as text, as the document's editors write it.
    protected override IEnumerable<object[]> DefaultCells() =>
        BalanceRows.Me.BoostersDocument.Select<Row, object[]>(row =>
            [row.iD, row.cost, row.boostValue.ToString(CultureInfo.InvariantCulture), row.effectTime]
        );
}
