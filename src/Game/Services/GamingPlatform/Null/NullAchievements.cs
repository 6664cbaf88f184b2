/*
 * Answers for achievements while no platform runs: queries return false and requests do nothing.
 * Callers must not wait for a result event, since none comes.
 */
namespace Brindlemoor.Game.Services;

/// <summary>Achievements that are never unlocked.</summary>
public sealed class NullAchievements : IAchievementsInterface
{
    /// <summary>
    /// The empty accessors keep no handler, so subscribing holds no reference to the subscriber and
    /// unsubscribing is never needed.
    /// </summary>
    public event Action<bool, string>? UpdateAchievementResult
    {
        add { }
        remove { }
    }
    public event Action<List<Achievement>>? LoadAchievementsDescriptionsResult
    {
        add { }
        remove { }
    }

    public bool AchivementsAreEnabled => false;
    /// <summary>
    /// The one value kept here; it has no effect on the other methods.
    /// </summary>
    public bool TemporaryDisableAchievements { get; set; }

    public void Initialize() => TemporaryDisableAchievements = false;

    public bool IsAchievementUnlocked(string achievementId) => false;

    public void RequestForAchievements() { }

    public void UnlockAchievement(string achievementId) { }

    public void IncrementAchievement(string achievementId, int value, int maxValue) { }

    public void UpdateBitStat(string name, bool value, int index, params (string Id, int[] Mask)[] achievements) { }

    public void ResetAchievement(string achievementId) { }

    public void ResetAllAchievements() { }

    public void ShowNativeAchievementUi() { }
}
