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
    protected override Row[] CompiledRows() =>
        [
            new(2001, 0, 0, 0, 8, 5, 0, 0, 450, alwaysKnown: true),
            new(2002, 2, 10, 0, 28, 12, 0, 600, 480),
            new(2003, 3, 50, 0, 40, 24, 0, 600, 420),
            new(2004, 4, 130, 0, 80, 28, 0, 600, 420),
            new(2005, 5, 250, 300, 120, 32, 4, 600, 570),
            new(2006, 6, 380, 300, 180, 44, 4, 600, 390),
            new(2007, 7, 580, 300, 200, 50, 4, 600, 420),
            new(2008, 8, 900, 300, 300, 58, 4, 600, 420),
            new(2009, 9, 1200, 600, 350, 66, 8, 600, 480),
            new(2010, 10, 1400, 600, 425, 78, 8, 600, 540),
            new(2011, 11, 1700, 600, 475, 92, 8, 600, 540),
            new(2012, 12, 2200, 600, 500, 120, 8, 600, 540),
            new(1079, 13, 2800, 900, 525, 160, 12, 600, 540),
            new(1043, 13, 3600, 900, 550, 210, 12, 600, 510),
            new(1024, 15, 5000, 1200, 575, 280, 16, 600, 480),
            new(1032, 16, 7000, 1200, 600, 380, 16, 600, 570),
            new(1027, 17, 9000, 3600, 625, 450, 30, 600, 450),
            new(1022, 18, 15000, 3600, 650, 525, 30, 600, 420),
            new(1041, 19, 22500, 3600, 675, 750, 30, 600, 360),
            new(1031, 20, 30000, 3600, 700, 900, 30, 600, 510),
            new(1039, 21, 40000, 10800, 725, 1150, 90, 600, 510),
            new(1025, 22, 55000, 10800, 750, 1450, 90, 600, 510),
            new(1070, 23, 65000, 10800, 775, 1600, 90, 600, 510),
            new(1068, 24, 90000, 28800, 800, 1800, 90, 600, 510),
            new(1066, 25, 125000, 28800, 825, 2100, 240, 600, 510),
            new(1074, 26, 200000, 28800, 850, 2350, 240, 600, 510),
            new(1023, 27, 250000, 28800, 875, 2500, 240, 600, 510),
            new(1051, 28, 500000, 86400, 900, 2900, 240, 600, 510),
            new(1062, 29, 750000, 86400, 925, 3300, 720, 600, 510),
            new(1047, 30, 1000000, 86400, 950, 3750, 720, 600, 510),
            new(1033, 31, 1250000, 86400, 975, 4250, 720, 600, 510),
            new(1045, 32, 1500000, 86400, 1000, 4850, 720, 600, 510),
        ];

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

    protected override IEnumerable<object[]> DefaultCells() =>
        CompiledRows()
            .Select(Retuned)
            .Select<Row, object[]>(row =>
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

    /// <summary>Where the default document differs from the compiled rows.</summary>
    private static Row Retuned(Row row) =>
        row.id switch
        {
            1043 => row with { unlockLevel = 14 },
            1068 => row with { unlockTime = 10800 },
            1051 => row with { unlockTime = 28800 },
            _ => row,
        };
}
