/*
 * Routes static calls from the game to one platform implementation held by the singleton.
 * ManuallyInit starts that platform, either from Init when autoInit is set or when other code
 * calls it. Until then Running is null and the static properties answer with Null objects, so
 * callers need no check of their own. Physics steps and connection changes pass through here too,
 * and SingletonClose ends the platform.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Services;

/// <summary>The game's door to achievements, leaderboards, the player's identity and online saves.</summary>
public sealed class GamingPlatformManager : Singleton<GamingPlatformManager>
{
    public bool autoInit;

    private readonly IGamingPlatformInterfaceWithSubsystems _internalImplementation = new NullGamingPlatform();

    public event Action<ConnectionState>? ConnectionStateChanged;

    public static bool Initialized => Running is not null;

    // Reports come at any moment; until a platform runs they go to stand-ins that drop them.
    public static IAchievementsInterface Achievements => Running?.Achievements ?? new NullAchievements();
    public static IUserInformationInterface UserInformation => Running?.UserInformation ?? new NullUserInformation();
    public static ILeaderboardInterface Leaderboards => Running?.Leaderboards ?? new NullLeaderboards();
    public static IGameSavesInterface GameSaves => Running?.GameSaves ?? new NullGameSaves();

    /// <summary>
    /// Null while there is no manager or its platform is not initialized. It is worked out again at
    /// each use, so callers switch to the platform as soon as it is up.
    /// </summary>
    private static IGamingPlatformInterfaceWithSubsystems? Running =>
        Me.IfExists()?._internalImplementation is { Initialized: true } platform ? platform : null;

    public static GamingPlatformType GetPlatformType() => Running?.GetPlatformType() ?? GamingPlatformType.None;

    [Reserved]
    public static void StartChildRoutine(IEnumerator<Wait> routine) => Me.StartRoutine(routine);

    public void ManuallyInit()
    {
        // Subscribing comes before Initialize so that a state raised during initialization is
        // passed on.
        _internalImplementation.ConnectionStateChanged += OnConnectionStateChanged;
        _internalImplementation.Initialize();
        _internalImplementation.ReparentObjectsCreatedByPlugins(Transform);
    }

    protected override void Init()
    {
        // Set even when autoInit is off, because PlatformAchievements looks up the running
        // platform at each report.
        AchievementReports.Source = new PlatformAchievements();
        if (autoInit)
            ManuallyInit();
    }

    protected override void OnPhysicsStep() => Running?.FixedStep();

    protected override void SingletonClose()
    {
        if (!_internalImplementation.Initialized)
            return;

        // The handler is removed after Shutdown, so a state raised while shutting down still
        // reaches listeners.
        _internalImplementation.Shutdown();
        _internalImplementation.ConnectionStateChanged -= OnConnectionStateChanged;
    }

    private void OnConnectionStateChanged(ConnectionState state) => ConnectionStateChanged?.Invoke(state);

    // The kitchen's reports go to whichever platform runs at the moment of each.
    private sealed class PlatformAchievements : IAchievementReports
    {
        public bool IsAchievementUnlocked(string achievementId) => Achievements.IsAchievementUnlocked(achievementId);

        public void UnlockAchievement(string achievementId) => Achievements.UnlockAchievement(achievementId);

        public void IncrementAchievement(string achievementId, int value, int maxValue) =>
            Achievements.IncrementAchievement(achievementId, value, maxValue);

        public void UpdateBitStat(string name, bool value, int index, params (string Id, int[] Mask)[] achievements) =>
            Achievements.UpdateBitStat(name, value, index, achievements);
    }
}
