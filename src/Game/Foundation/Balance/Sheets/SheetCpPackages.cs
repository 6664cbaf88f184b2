/*
 * Serves the compiled offers until the base class finds a document under "cp_packages", whose rows
 * then replace all of them. A document with fewer than six rows makes the later named properties
 * throw, while a lookup by id returns null for an absent offer.
 */
using Row = Brindlemoor.Game.Foundation.MetaDataTypes.CpPackages;

namespace Brindlemoor.Game.Foundation;

/// <summary>The offers that exchange premium currency for cooking points.</summary>
public sealed class SheetCpPackages()
    : DocumentSheet<Row>("cp_packages", "NAME", "ID", "Reward", "PremiumCost", "IconName")
{
    // By position, whatever a loaded document has put there.
    public Row sMALLPACK => Rows[0];
    public Row mEDIUM => Rows[1];
    public Row lARGEPACK => Rows[2];
    public Row eXTRAPACK => Rows[3];
    public Row sUPERPACK => Rows[4];
    public Row uLTRAMEGAPACK => Rows[5];

    public Row? this[string id] => Array.Find(Rows, row => row.iD == id);

    public bool ContainsKey(string key) => this[key] is not null;

    protected override Row[] CompiledRows() => [.. BalanceRows.Me.CpPackages.Select(offer => offer.Row)];

    /// <summary>
    /// Cell 0, the NAME, is not kept in the row, yet its column sets the row count: a document
    /// without it loads as no rows.
    /// </summary>
    protected override Row ReadRow(SheetCell[] cells) =>
        new(cells[1].Text, cells[2].Integer, cells[3].Integer, cells[4].Text);

    protected override IEnumerable<object[]> DefaultCells() =>
        BalanceRows.Me.CpPackages.Select(offer =>
            new object[] { offer.Name, offer.Row.iD, offer.Row.reward, offer.Row.premiumCost, offer.Row.iconName }
        );
}
