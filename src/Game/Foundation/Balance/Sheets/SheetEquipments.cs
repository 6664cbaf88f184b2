using Row = Brindlemoor.Game.Foundation.MetaDataTypes.Equipments;

namespace Brindlemoor.Game.Foundation;

/// <summary>The upgrade prices of vessels and tools.</summary>
public sealed class SheetEquipments() : DocumentSheet<Row>("equipment", "ID", "eNum Type", "int[] Prices")
{
    private const string ContainerLabel = "Container";
    private const string ToolLabel = "Tool";

    public static Row.eType ParseEquipmentType(string type)
    {
        if (type is not (ContainerLabel or ToolLabel))
            Log.Error("Unrecognized equipment type, defaulting to container.");
        return type == ToolLabel ? Row.eType.tool : Row.eType.container;
    }

    // Each load has prices of its own, so that an array taken earlier stays as it was.
    protected override Row[] CompiledRows() =>
        [.. BalanceRows.Me.Equipments.Select(row => row with { prices = [.. row.prices] })];

    protected override Row ReadRow(SheetCell[] cells) =>
        new(cells[0].Integer, ParseEquipmentType(cells[1].Text), cells[2].ParsePrices());

    // People type into a spreadsheet, so there the type may come in any letter case.
    protected override Row ReadFeedRow(SheetCell[] cells) =>
        ReadRow([cells[0], new(cells[1].Text.Trim().ToTitleCase()), cells[2]]);

    protected override IEnumerable<object[]> DefaultCells() =>
        CompiledRows()
            .Select<Row, object[]>(row =>
                [row.iD, row.type == Row.eType.tool ? ToolLabel : ContainerLabel, string.Join(',', row.prices)]
            );
}
