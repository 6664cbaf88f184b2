/*
 * Maps recipes between rows and sheet cells of ten columns. ReadRow takes each cell by its
 * position, so a column added or moved in the constructor must be added or moved in ReadRow and
 * DefaultCells as well. All cells are read as integers but the last, which is a flag.
 */
using Row = Brindlemoor.Game.Foundation.MetaDataTypes.Recipes;

namespace Brindlemoor.Game.Foundation;

/// <summary>What each recipe costs to unlock and what it pays.</summary>
public sealed class SheetRecipes()
    : DocumentSheet<Row>(
        "recipes",
        "int Id",
        "UnlockLevel",
        "UnlockCost",
        "UnlockTime",
        "Xp",
        "Cp",
        "PremiumUnlockCost",
        "AdTimeReduction",
        "EstimatedTime",
        "AlwaysKnown"
    )
{
    protected override Row[] CompiledRows() => [.. BalanceRows.Me.Recipes];

    protected override Row ReadRow(SheetCell[] cells) =>
        new(
            id: cells[0].Integer,
            unlockLevel: cells[1].Integer,
            unlockCost: cells[2].Integer,
            unlockTime: cells[3].Integer,
            xp: cells[4].Integer,
            cp: cells[5].Integer,
            premiumUnloackCost: cells[6].Integer,
            adTimeReduction: cells[7].Integer,
            estimatedTime: cells[8].Integer,
            alwaysKnown: cells[9].Flag
        );

    /// <summary>
    /// The rows come from RecipesDocument, not from the Recipes that CompiledRows copies, so the
    /// two methods draw on different members of BalanceRows.
    /// </summary>
    protected override IEnumerable<object[]> DefaultCells() =>
        BalanceRows.Me.RecipesDocument.Select<Row, object[]>(row =>
            [
                row.id,
                row.unlockLevel,
                row.unlockCost,
                row.unlockTime,
                row.xp,
                row.cp,
                row.premiumUnloackCost,
                row.adTimeReduction,
                row.estimatedTime,
                row.alwaysKnown,
            ]
        );
}
