namespace Brindlemoor.Game.Services;

/// <summary>A platform's achievements and bit statistics.</summary>
public interface IAchievementsInterface : IGamingPlatformSystem
{
    /// <summary>Success, and the achievement's id.</summary>
    event Action<bool, string>? UpdateAchievementResult;
    event Action<List<Achievement>>? LoadAchievementsDescriptionsResult;

    bool AchivementsAreEnabled { get; }
    bool TemporaryDisableAchievements { get; set; }

    void RequestForAchievements();
    void UnlockAchievement(string achievementId);
    void IncrementAchievement(string achievementId, int value, int maxValue);

    /// <summary>Sets one bit of a statistic; each listed achievement is earned once its whole mask is set.</summary>
    void UpdateBitStat(string name, bool value, int index, params (string Id, int[] Mask)[] achievements);
    void ResetAchievement(string achievementId);
    void ResetAllAchievements();
    bool IsAchievementUnlocked(string achievementId);
    void ShowNativeAchievementUi();
}
