/*
 * Maps the level thresholds between compiled rows and sheet cells; ReadRow takes cells by
 * position, so the constructor's columns, ReadRow and DefaultCells must keep one order.
 */
using Row = Brindlemoor.Game.Foundation.MetaDataTypes.LevelDef;

namespace Brindlemoor.Game.Foundation;

/// <summary>The experience thresholds of the player levels.</summary>
public sealed class SheetLevelDef() : DocumentSheet<Row>("levels", "int index", "int value")
{
    protected override Row[] CompiledRows() => [.. BalanceRows.Me.Levels];

    protected override Row ReadRow(SheetCell[] cells) => new(cells[0].Integer, cells[1].Integer);

    protected override IEnumerable<object[]> DefaultCells() =>
        CompiledRows().Select(row => new object[] { row.index, row._value });
}
