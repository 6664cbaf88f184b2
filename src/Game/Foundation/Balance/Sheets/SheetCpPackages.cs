using Row = Brindlemoor.Game.Foundation.MetaDataTypes.CpPackages;

namespace Brindlemoor.Game.Foundation;

/// <summary>The offers that exchange premium currency for cooking points.</summary>
public sealed class SheetCpPackages()
    : DocumentSheet<Row>("cp_packages", "NAME", "ID", "Reward", "PremiumCost", "IconName")
{
    /// <summary>For whoever edits the document; the game only counts them.</summary>
    private static readonly string[] Names =
    [
        "SMALL PACK",
        "MEDIUM",
        "LARGE PACK",
        "EXTRA PACK",
        "SUPER PACK",
        "ULTRA MEGA PACK",
        "SUPER ULTRA MEGA PACK",
        "OMEGA SUPER ULTRA MEGA PACK",
    ];

    // By position, whatever a loaded document has put there.
    public Row sMALLPACK => Rows[0];
    public Row mEDIUM => Rows[1];
    public Row lARGEPACK => Rows[2];
    public Row eXTRAPACK => Rows[3];
    public Row sUPERPACK => Rows[4];
    public Row uLTRAMEGAPACK => Rows[5];

    public Row? this[string id] => Array.Find(Rows, row => row.iD == id);

    public bool ContainsKey(string key) => this[key] is not null;

    protected override Row[] CompiledRows() =>
        [
            new("cooking_package_1", 300, 40, "cp_pack1"),
            new("cooking_package_2", 800, 130, "cp_pack2"),
            new("cooking_package_3", 5000, 420, "cp_pack3"),
            new("cooking_package_4", 12000, 750, "cp_pack4"),
            new("cooking_package_5", 60000, 3000, "cp_pack5"),
            new("cooking_package_6", 130000, 5400, "cp_pack6"),
            new("cooking_package_7", 420000, 15000, "cp_pack6"),
            new("cooking_package_8", 1000000, 31250, "cp_pack6"),
        ];

    protected override Row ReadRow(SheetCell[] cells) =>
        new(cells[1].Text, cells[2].Integer, cells[3].Integer, cells[4].Text);

    protected override IEnumerable<object[]> DefaultCells() =>
        Names.Zip(
            CompiledRows(),
            (name, row) => new object[] { name, row.iD, row.reward, row.premiumCost, row.iconName }
        );
}
