using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Tests.Quests;

internal static class Fixtures
{
    /// <summary>Sets a script's parameters where it is made, as a scene builder would.</summary>
    public static T Also<T>(this T script, Action<T> set)
    {
        set(script);
        return script;
    }

    /// <summary>Checks that a save keeps the record with the player's progress and leaves it out of the kitchen's.</summary>
    public static void KeptWithTheProgressOnly(ISaveable record)
    {
        var inProgress = new CookingSave([record]);
        SaveHalves.Keep(inProgress, SaveLoadManager.SavedDataType.Data, SaveNames.ProgressData);
        Assert.Single(inProgress.toSave);
        var inKitchen = new CookingSave([record]);
        SaveHalves.Keep(inKitchen, SaveLoadManager.SavedDataType.Kitchen, "kitchen");
        Assert.Empty(inKitchen.toSave);
    }
}
