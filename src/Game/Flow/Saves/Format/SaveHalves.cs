using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using SavedDataType = Brindlemoor.Game.Flow.SaveLoadManager.SavedDataType;

namespace Brindlemoor.Game.Flow;

/// <summary>
/// Which records each kind of file may hold: the progress half only the player's, the kitchen half only the rest, and
/// a file of the whole game both. A second record of a kind that may appear once makes a file damaged; the reader
/// refuses it.
/// </summary>
public static class SaveHalves
{
    private static readonly HashSet<Type> ProgressRecords =
    [
        typeof(PlayerStats),
        typeof(RecipesManager.RecipesManagerSave),
        typeof(PerksSystem.PerksSystemSave),
    ];

    private static readonly HashSet<Type> SingleRecords =
    [
        .. ProgressRecords,
        typeof(TimeManager.TimeManagerSave),
        typeof(CreditManager.CreditManagerSave),
    ];

    /// <summary>The kind of file that a save's name says it is.</summary>
    public static SavedDataType KindOf(string fileName) =>
        fileName.EndsWith(SaveNames.DataSuffix, StringComparison.Ordinal) ? SavedDataType.Data
        : fileName.EndsWith(SaveNames.KitchenSuffix, StringComparison.Ordinal) ? SavedDataType.Kitchen
        : SavedDataType.Default;

    /// <summary>Leaves out each record that does not belong in a file of that kind, with a warning for each class.</summary>
    public static void Keep(CookingSave save, SavedDataType kind, string fileName)
    {
        var refused = new Dictionary<string, int>();
        save.toSave.RemoveAll(record =>
        {
            var type = record.GetType();
            if (BelongsIn(type, kind))
                return false;
            string key = $"{type.Name}, which belongs in the other half";
            refused[key] = refused.GetValueOrDefault(key) + 1;
            return true;
        });
        foreach (var (what, count) in refused)
            Log.Warning($"The save '{fileName}' holds {count} × {what}: left out.");
    }

    private static bool IsProgress(Type type) =>
        ProgressRecords.Contains(type) || type.IsAssignableTo(typeof(IProgressRecord));

    /// <summary>Whether the game writes at most one record of the class in a file.</summary>
    public static bool IsSingle(Type type) =>
        SingleRecords.Contains(type)
        || IsProgress(type)
        || type.GetCustomAttributes(typeof(MostInSaveAttribute), inherit: false) is [MostInSaveAttribute { Count: 1 }];

    private static bool BelongsIn(Type type, SavedDataType kind) =>
        kind switch
        {
            SavedDataType.Data => IsProgress(type),
            SavedDataType.Kitchen => !IsProgress(type),
            _ => true,
        };
}
