/*
 * Holds the game's economy as tables in code: recipes, experience levels, boosters, upgrade
 * prices, daily rewards, coin packs and the offers of more time. Register hands Build to
 * Resources, and Build calls one method per table and gathers the results in a BalanceRows.
 * Recipes, boosters and daily rewards exist twice, as built-in rows and as a default document with
 * other values. The recipes' document is derived from the built-in rows, while the other two
 * documents are written out in full. The static arrays are only read here, and each call of Build
 * makes its tables anew.
 */
using Brindlemoor.Game.Foundation;
using static Brindlemoor.Game.Foundation.MetaDataTypes;
using RecipeRow = Brindlemoor.Game.Foundation.MetaDataTypes.Recipes;

namespace Brindlemoor.Content.Balance;

/// <summary>The resource "balance": the built-in rows of the balance sheets, which remote configuration can replace.</summary>
public static class BalanceSheets
{
    /// <summary>
    /// Passes Build itself, not its result, so this call makes no rows; they come into being when
    /// Resources invokes the method. It has to run before anything asks Resources for this path, as
    /// the tables are private and this is their way out of the class.
    /// </summary>
    public static void Register() => Resources.Register(BalanceRows.ResourcePath, Build);

    /// <summary>
    /// For boosters and daily rewards the two versions share nothing, so a change to one has to be
    /// repeated in the other if both should have it. They differ in length too: 8 boosters against
    /// 12, and 5 days of rewards against 20. The rewards' document also names boosters by id:
    /// XPB_1, XPB_4 and CPB_1 are rows of BoostersDocument, so renaming one there means renaming it
    /// in the rewards as well. Levels, equipment, coin packs and the offers of more time have a
    /// single table.
    /// </summary>
    private static BalanceRows Build()
    {
        // Kept in a local because both versions start from these 32 rows. Retuned copies the three
        // that it alters, using "with", so the built-in rows keep their own values, and it passes
        // the other 29 through. A change to a recipe's xp therefore reaches both versions, but a
        // new unlockLevel for 1043 reaches only the built-in one, since the document sets 14. The
        // match is by id: the order of rows doesn't matter, but a recipe given a new id loses its
        // retuning without an error.
        var recipes = RecipeRows();
        return new()
        {
            Recipes = recipes,
            RecipesDocument = [.. recipes.Select(Retuned)],
            Levels = LevelRows(),
            Boosters = BoosterRows(),
            BoostersDocument = BoostersDocument(),
            Equipments = EquipmentRows(),
            DailyRewards = DailyRewardRows(),
            DailyRewardsDocument = DailyRewardsDocument(),
            CpPackages = CpPackageRows(),
            Data = DataRows(),
        };
    }

    // What each recipe costs to unlock and what it pays; times in seconds.
    // csharpier-ignore
    private static RecipeRow[] RecipeRows() =>
        [
            new(id: 2001, unlockLevel: 0, unlockCost: 0, unlockTime: 0, xp: 8, cp: 5, premiumUnloackCost: 0, adTimeReduction: 0, estimatedTime: 450, alwaysKnown: true),
            new(id: 2002, unlockLevel: 2, unlockCost: 10, unlockTime: 0, xp: 28, cp: 12, premiumUnloackCost: 0, adTimeReduction: 600, estimatedTime: 480),
            new(id: 2003, unlockLevel: 3, unlockCost: 50, unlockTime: 0, xp: 40, cp: 24, premiumUnloackCost: 0, adTimeReduction: 600, estimatedTime: 420),
            new(id: 2004, unlockLevel: 4, unlockCost: 130, unlockTime: 0, xp: 80, cp: 28, premiumUnloackCost: 0, adTimeReduction: 600, estimatedTime: 420),
            new(id: 2005, unlockLevel: 5, unlockCost: 250, unlockTime: 300, xp: 120, cp: 32, premiumUnloackCost: 4, adTimeReduction: 600, estimatedTime: 570),
            new(id: 2006, unlockLevel: 6, unlockCost: 380, unlockTime: 300, xp: 180, cp: 44, premiumUnloackCost: 4, adTimeReduction: 600, estimatedTime: 390),
            new(id: 2007, unlockLevel: 7, unlockCost: 580, unlockTime: 300, xp: 200, cp: 50, premiumUnloackCost: 4, adTimeReduction: 600, estimatedTime: 420),
            new(id: 2008, unlockLevel: 8, unlockCost: 900, unlockTime: 300, xp: 300, cp: 58, premiumUnloackCost: 4, adTimeReduction: 600, estimatedTime: 420),
            new(id: 2009, unlockLevel: 9, unlockCost: 1200, unlockTime: 600, xp: 350, cp: 66, premiumUnloackCost: 8, adTimeReduction: 600, estimatedTime: 480),
            new(id: 2010, unlockLevel: 10, unlockCost: 1400, unlockTime: 600, xp: 425, cp: 78, premiumUnloackCost: 8, adTimeReduction: 600, estimatedTime: 540),
            new(id: 2011, unlockLevel: 11, unlockCost: 1700, unlockTime: 600, xp: 475, cp: 92, premiumUnloackCost: 8, adTimeReduction: 600, estimatedTime: 540),
            new(id: 2012, unlockLevel: 12, unlockCost: 2200, unlockTime: 600, xp: 500, cp: 120, premiumUnloackCost: 8, adTimeReduction: 600, estimatedTime: 540),
            new(id: 1079, unlockLevel: 13, unlockCost: 2800, unlockTime: 900, xp: 525, cp: 160, premiumUnloackCost: 12, adTimeReduction: 600, estimatedTime: 540),
            new(id: 1043, unlockLevel: 13, unlockCost: 3600, unlockTime: 900, xp: 550, cp: 210, premiumUnloackCost: 12, adTimeReduction: 600, estimatedTime: 510),
            new(id: 1024, unlockLevel: 15, unlockCost: 5000, unlockTime: 1200, xp: 575, cp: 280, premiumUnloackCost: 16, adTimeReduction: 600, estimatedTime: 480),
            new(id: 1032, unlockLevel: 16, unlockCost: 7000, unlockTime: 1200, xp: 600, cp: 380, premiumUnloackCost: 16, adTimeReduction: 600, estimatedTime: 570),
            new(id: 1027, unlockLevel: 17, unlockCost: 9000, unlockTime: 3600, xp: 625, cp: 450, premiumUnloackCost: 30, adTimeReduction: 600, estimatedTime: 450),
            new(id: 1022, unlockLevel: 18, unlockCost: 15000, unlockTime: 3600, xp: 650, cp: 525, premiumUnloackCost: 30, adTimeReduction: 600, estimatedTime: 420),
            new(id: 1041, unlockLevel: 19, unlockCost: 22500, unlockTime: 3600, xp: 675, cp: 750, premiumUnloackCost: 30, adTimeReduction: 600, estimatedTime: 360),
            new(id: 1031, unlockLevel: 20, unlockCost: 30000, unlockTime: 3600, xp: 700, cp: 900, premiumUnloackCost: 30, adTimeReduction: 600, estimatedTime: 510),
            new(id: 1039, unlockLevel: 21, unlockCost: 40000, unlockTime: 10800, xp: 725, cp: 1150, premiumUnloackCost: 90, adTimeReduction: 600, estimatedTime: 510),
            new(id: 1025, unlockLevel: 22, unlockCost: 55000, unlockTime: 10800, xp: 750, cp: 1450, premiumUnloackCost: 90, adTimeReduction: 600, estimatedTime: 510),
            new(id: 1070, unlockLevel: 23, unlockCost: 65000, unlockTime: 10800, xp: 775, cp: 1600, premiumUnloackCost: 90, adTimeReduction: 600, estimatedTime: 510),
            new(id: 1068, unlockLevel: 24, unlockCost: 90000, unlockTime: 28800, xp: 800, cp: 1800, premiumUnloackCost: 90, adTimeReduction: 600, estimatedTime: 510),
            new(id: 1066, unlockLevel: 25, unlockCost: 125000, unlockTime: 28800, xp: 825, cp: 2100, premiumUnloackCost: 240, adTimeReduction: 600, estimatedTime: 510),
            new(id: 1074, unlockLevel: 26, unlockCost: 200000, unlockTime: 28800, xp: 850, cp: 2350, premiumUnloackCost: 240, adTimeReduction: 600, estimatedTime: 510),
            new(id: 1023, unlockLevel: 27, unlockCost: 250000, unlockTime: 28800, xp: 875, cp: 2500, premiumUnloackCost: 240, adTimeReduction: 600, estimatedTime: 510),
            new(id: 1051, unlockLevel: 28, unlockCost: 500000, unlockTime: 86400, xp: 900, cp: 2900, premiumUnloackCost: 240, adTimeReduction: 600, estimatedTime: 510),
            new(id: 1062, unlockLevel: 29, unlockCost: 750000, unlockTime: 86400, xp: 925, cp: 3300, premiumUnloackCost: 720, adTimeReduction: 600, estimatedTime: 510),
            new(id: 1047, unlockLevel: 30, unlockCost: 1000000, unlockTime: 86400, xp: 950, cp: 3750, premiumUnloackCost: 720, adTimeReduction: 600, estimatedTime: 510),
            new(id: 1033, unlockLevel: 31, unlockCost: 1250000, unlockTime: 86400, xp: 975, cp: 4250, premiumUnloackCost: 720, adTimeReduction: 600, estimatedTime: 510),
            new(id: 1045, unlockLevel: 32, unlockCost: 1500000, unlockTime: 86400, xp: 1000, cp: 4850, premiumUnloackCost: 720, adTimeReduction: 600, estimatedTime: 510),
        ];

    /// <summary>Where the default document differs from the rows the game is built with.</summary>
    private static RecipeRow Retuned(RecipeRow row) =>
        row.id switch
        {
            1043 => row with { unlockLevel = 14 },
            1068 => row with { unlockTime = 10800 },
            1051 => row with { unlockTime = 28800 },
            _ => row,
        };

    // The experience at which each level ends.
    // csharpier-ignore
    private static readonly int[] Thresholds =
    [
        20, 50, 100, 250, 500, 1000, 1750, 2750, 4000, 5500,
        7250, 9250, 11500, 14000, 16750, 19750, 23000, 26500, 30250, 34250,
        38500, 43000, 47750, 52750, 58000, 63500, 69250, 80000, 100000, 125000,
        150000,
    ];

    /// <summary>
    /// More than the thresholds written above, of which there are 31, so the last nine levels have
    /// no figure of their own. Raising this count only adds further levels without one, and
    /// lowering it below 31 drops the highest thresholds from the table without an error. To give a
    /// later level a threshold, append to Thresholds and leave the count alone until it passes 40.
    /// </summary>
    private const int LevelCount = 40;

    /// <summary>
    /// Index counts from 0 and is also the position in Thresholds: level 0 ends at 20, level 27 at
    /// 80000 and level 30 at 150000. From 31 to 39 ElementAtOrDefault finds nothing and returns 0
    /// instead of throwing, so those rows are present with a _value of 0. The values therefore rise
    /// only as far as index 30, and code that searches the table for the first threshold above some
    /// experience has to allow for the zeros after it.
    /// </summary>
    private static LevelDef[] LevelRows() =>
        [
            .. Enumerable
                .Range(0, LevelCount)
                .Select(index => new LevelDef(index: index, _value: Thresholds.ElementAtOrDefault(index))),
        ];

    // The boosters the game is built with, found by position; the default document has other offers.
    // csharpier-ignore
    private static Boosters[] BoosterRows() =>
        [
            new(iD: "CPBooster2x", cost: 2, boostValue: 2, effectTime: 180),
            new(iD: "CPBooster3x", cost: 3, boostValue: 3, effectTime: 180),
            new(iD: "CPBooster4x", cost: 4, boostValue: 4, effectTime: 180),
            new(iD: "CPBooster8x", cost: 6, boostValue: 8, effectTime: 180),
            new(iD: "XPBooster2x", cost: 2, boostValue: 2, effectTime: 180),
            new(iD: "XPBooster3x", cost: 3, boostValue: 3, effectTime: 180),
            new(iD: "XPBooster4x", cost: 4, boostValue: 4, effectTime: 180),
            new(iD: "XPBooster8x", cost: 6, boostValue: 8, effectTime: 180),
        ];

    // csharpier-ignore
    private static Boosters[] BoostersDocument() =>
        [
            new(iD: "CPB_1", cost: 70, boostValue: 2, effectTime: 1800),
            new(iD: "CPB_2", cost: 130, boostValue: 1.5f, effectTime: 3600),
            new(iD: "CPB_3", cost: 250, boostValue: 2, effectTime: 7200),
            new(iD: "CPB_4", cost: 400, boostValue: 4, effectTime: 1200),
            new(iD: "CPB_5", cost: 2000, boostValue: 2, effectTime: 86400),
            new(iD: "CPB_6", cost: 7250, boostValue: 2, effectTime: 259200),
            new(iD: "XPB_1", cost: 90, boostValue: 2, effectTime: 1800),
            new(iD: "XPB_2", cost: 600, boostValue: 3, effectTime: 3600),
            new(iD: "XPB_3", cost: 320, boostValue: 2, effectTime: 7200),
            new(iD: "XPB_4", cost: 420, boostValue: 4, effectTime: 1200),
            new(iD: "XPB_5", cost: 2900, boostValue: 2, effectTime: 86400),
            new(iD: "XPB_6", cost: 9400, boostValue: 2, effectTime: 259200),
        ];

    /// <summary>
    /// Ids of containers, which are numbered apart from tools: 11, 13 and 14 stand in this list and
    /// in the next one, and mean a different thing in each. An id listed here gets a row with
    /// prices, and one left out gets no row at all, not a row with empty prices.
    /// </summary>
    private static readonly int[] UpgradeableContainers = [0, 1, 3, 11, 13, 14, 16, 18];
    /// <summary>
    /// Ids of tools. As three of them are container ids too, a row can be found only by type and id
    /// together; a lookup by id alone would meet the container first, because EquipmentRows puts
    /// the containers ahead.
    /// </summary>
    private static readonly int[] UpgradeableTools = [5, 6, 8, 10, 11, 12, 13, 14];

    // One price per upgrade step, the same for every vessel and tool.
    private static readonly int[] UpgradePrices = [0, 150, 1400, 7500];

    /// <summary>
    /// Makes 16 rows, eight containers and then eight tools, in the order of the two lists. Each
    /// row gets its own copy of UpgradePrices through the spread, so changing the prices of one row
    /// leaves the other rows and the shared array as they were. To price one vessel or tool
    /// differently, give its row another array here; an edit to UpgradePrices changes all 16.
    /// BalanceConstants turns rows of this type into utensil definitions, and there any type other
    /// than tool becomes a container, so a third type would need a case of its own.
    /// </summary>
    private static Equipments[] EquipmentRows() =>
        [
            .. UpgradeableContainers.Select(id => new Equipments(
                iD: id,
                type: Equipments.eType.container,
                prices: [.. UpgradePrices]
            )),
            .. UpgradeableTools.Select(id => new Equipments(
                iD: id,
                type: Equipments.eType.tool,
                prices: [.. UpgradePrices]
            )),
        ];

    // csharpier-ignore
    private static DailyRewards[] DailyRewardRows() =>
        [
            new(day: 1, _value: 50, rewardType: "CP"),
            new(day: 2, _value: 60, rewardType: "Premium"),
            new(day: 3, _value: 5, rewardType: "XPB_1"),
            new(day: 4, _value: 5, rewardType: "CP"),
            new(day: 5, _value: 5, rewardType: "Premium"),
        ];

    // csharpier-ignore
    private static DailyRewards[] DailyRewardsDocument() =>
        [
            new(day: 1, _value: 166, rewardType: "CP", icon: "cp_pack1"),
            new(day: 2, _value: 5, rewardType: "Premium", icon: "prem_pack0"),
            new(day: 3, _value: 150, rewardType: "CP", icon: "cp_pack2"),
            new(day: 4, _value: 1, rewardType: "XPB_1", icon: "xp_booster1"),
            new(day: 5, _value: 200, rewardType: "CP", icon: "cp_pack2"),
            new(day: 6, _value: 7, rewardType: "Premium", icon: "prem_pack0"),
            new(day: 7, _value: 250, rewardType: "CP", icon: "cp_pack2"),
            new(day: 8, _value: 275, rewardType: "CP", icon: "cp_pack2"),
            new(day: 9, _value: 300, rewardType: "CP", icon: "cp_pack3"),
            new(day: 10, _value: 1, rewardType: "XPB_1", icon: "xp_booster1"),
            new(day: 11, _value: 400, rewardType: "CP", icon: "cp_pack3"),
            new(day: 12, _value: 450, rewardType: "CP", icon: "cp_pack3"),
            new(day: 13, _value: 8, rewardType: "Premium", icon: "prem_pack1"),
            new(day: 14, _value: 500, rewardType: "CP", icon: "cp_pack3"),
            new(day: 15, _value: 500, rewardType: "CP", icon: "cp_pack3"),
            new(day: 16, _value: 550, rewardType: "CP", icon: "cp_pack3"),
            new(day: 17, _value: 1, rewardType: "CPB_1", icon: "cp_booster1"),
            new(day: 18, _value: 10, rewardType: "Premium", icon: "prem_pack2"),
            new(day: 19, _value: 750, rewardType: "CP", icon: "cp_pack4"),
            new(day: 20, _value: 1, rewardType: "XPB_4", icon: "xp_booster4"),
        ];

    // csharpier-ignore
    private static (string, CpPackages)[] CpPackageRows() =>
        [
            ("SMALL PACK", new(iD: "cooking_package_1", reward: 300, premiumCost: 40, iconName: "cp_pack1")),
            ("MEDIUM", new(iD: "cooking_package_2", reward: 800, premiumCost: 130, iconName: "cp_pack2")),
            ("LARGE PACK", new(iD: "cooking_package_3", reward: 5000, premiumCost: 420, iconName: "cp_pack3")),
            ("EXTRA PACK", new(iD: "cooking_package_4", reward: 12000, premiumCost: 750, iconName: "cp_pack4")),
            ("SUPER PACK", new(iD: "cooking_package_5", reward: 60000, premiumCost: 3000, iconName: "cp_pack5")),
            ("ULTRA MEGA PACK", new(iD: "cooking_package_6", reward: 130000, premiumCost: 5400, iconName: "cp_pack6")),
            ("SUPER ULTRA MEGA PACK", new(iD: "cooking_package_7", reward: 420000, premiumCost: 15000, iconName: "cp_pack6")),
            ("OMEGA SUPER ULTRA MEGA PACK", new(iD: "cooking_package_8", reward: 1000000, premiumCost: 31250, iconName: "cp_pack6")),
        ];

    // The seconds and premium prices of the offers of more time for an order.
    private static (string, Data)[] DataRows() =>
        [
            ("add_more_time_ads_time", new(key: "addMoreTimeAdT", _value: 180)),
            ("add_more_time_premium_time", new(key: "addMoreTimePremiumT", _value: 360)),
            ("add_more_time_premium_cost", new(key: "addMoreTimePremiumCost", _value: 4)),
            ("times_up_time", new(key: "timesUpTime", _value: 360)),
            ("times_up_premium_cost", new(key: "timesUpTimePremiumCost", _value: 4)),
        ];
}
