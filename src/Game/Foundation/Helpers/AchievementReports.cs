namespace Brindlemoor.Game.Foundation;

/// <summary>What the kitchen tells the gaming platform about the player's achievements.</summary>
public interface IAchievementReports
{
    bool IsAchievementUnlocked(string achievementId);

    void UnlockAchievement(string achievementId);

    void IncrementAchievement(string achievementId, int value, int maxValue);

    /// <summary>Sets one bit of a statistic; each listed achievement is earned once its whole mask is set.</summary>
    void UpdateBitStat(string name, bool value, int index, params (string Id, int[] Mask)[] achievements);
}

/// <summary>
/// Where the kitchen sends its achievements: the gaming platform registers itself here. Until it has, reports are
/// dropped, as the platform itself drops them while it is not running.
/// </summary>
public static class AchievementReports
{
    public static IAchievementReports? Source { get; set; }

    public static void Unlock(string achievementId) => Source?.UnlockAchievement(achievementId);

    public static void Increment(string achievementId, int value, int maxValue) =>
        Source?.IncrementAchievement(achievementId, value, maxValue);

    public static void UpdateBitStat(
        string name,
        bool value,
        int index,
        params (string Id, int[] Mask)[] achievements
    ) => Source?.UpdateBitStat(name, value, index, achievements);

    /// <summary>Unlocks the achievement unless the platform has it unlocked already.</summary>
    public static void UnlockOnce(string achievementId)
    {
        if (Source is { } reports && !reports.IsAchievementUnlocked(achievementId))
            reports.UnlockAchievement(achievementId);
    }
}
