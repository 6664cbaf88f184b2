/*
 * Holds a two-way lookup between the game's achievement keys and a platform's values, as a flat
 * list in a data asset. Both lookups search the list from the start, so with duplicates the
 * earlier entry wins, and the bool result tells whether a match was found.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Services;

/// <summary>Maps the game's achievement keys to a platform's and lists its leaderboards.</summary>
public sealed class GamingPlatformSettings : DataAsset
{
    public const string ResourcePath = "gamingPlatformSettings";

    public List<Achievement> achievements = [];

    /// <summary>The game reports to the first.</summary>
    public string[] leaderboards = [];
    public string FileNameWithGameSaveDescriptions = "VeldmarchMainSave";

    public static GamingPlatformSettings Instance => Resources.Load<GamingPlatformSettings>(ResourcePath)!;

    [Reserved]
    public bool GetAchievementStoreValue(string key, out string storeValue)
    {
        var entry = achievements.Find(achievement => achievement.gameKey == key);
        storeValue = entry?.storeValue ?? "";
        return entry is not null;
    }

    [Reserved]
    public bool GetAchievementGameKey(string value, out string gameKey)
    {
        var entry = achievements.Find(achievement => achievement.storeValue == value);
        gameKey = entry?.gameKey ?? "";
        return entry is not null;
    }

    /// <summary>
    /// Inside this class the name Achievement means this pair, not the namespace's record of the
    /// same name.
    /// </summary>
    public sealed record Achievement(string gameKey, string storeValue);
}
