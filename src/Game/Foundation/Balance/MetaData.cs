namespace Brindlemoor.Game.Foundation;

/// <summary>The seven balance sheets: compiled rows that remote configuration can replace.</summary>
public static class MetaData
{
    public static SheetRecipes recipes => field ??= Loaded(new SheetRecipes());
    public static SheetLevelDef levelDef => field ??= Loaded(new SheetLevelDef());
    public static SheetBoosters boosters => field ??= Loaded(new SheetBoosters());
    public static SheetEquipments equipments => field ??= Loaded(new SheetEquipments());
    public static SheetDailyRewards dailyRewards => field ??= Loaded(new SheetDailyRewards());
    public static SheetCpPackages cpPackages => field ??= Loaded(new SheetCpPackages());
    public static SheetData data => field ??= Loaded(new SheetData());

    /// <summary>Loads every sheet again. Readers keep the values they copied until they copy again.</summary>
    public static void Reload(Action? onCallLoaded = null)
    {
        foreach (var sheet in (ISheet[])[recipes, levelDef, boosters, equipments, dailyRewards, cpPackages, data])
            sheet.Init();
        onCallLoaded?.Invoke();
    }

    private static T Loaded<T>(T sheet)
        where T : ISheet
    {
        sheet.Init();
        return sheet;
    }
}
