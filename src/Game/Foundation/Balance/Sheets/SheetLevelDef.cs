using Row = Brindlemoor.Game.Foundation.MetaDataTypes.LevelDef;

namespace Brindlemoor.Game.Foundation;

/// <summary>The experience thresholds of the player levels.</summary>
public sealed class SheetLevelDef() : DocumentSheet<Row>("levels", "int index", "int value")
{
    /// <summary>The rows after the last threshold hold 0.</summary>
    private const int RowCount = 40;

    // csharpier-ignore
    private static readonly int[] Thresholds =
    [
        20, 50, 100, 250, 500, 1000, 1750, 2750, 4000, 5500,
        7250, 9250, 11500, 14000, 16750, 19750, 23000, 26500, 30250, 34250,
        38500, 43000, 47750, 52750, 58000, 63500, 69250, 80000, 100000, 125000,
        150000,
    ];

    protected override Row[] CompiledRows() =>
        [.. Enumerable.Range(0, RowCount).Select(index => new Row(index, Thresholds.ElementAtOrDefault(index)))];

    protected override Row ReadRow(SheetCell[] cells) => new(cells[0].Integer, cells[1].Integer);

    protected override IEnumerable<object[]> DefaultCells() =>
        CompiledRows().Select(row => new object[] { row.index, row._value });
}
