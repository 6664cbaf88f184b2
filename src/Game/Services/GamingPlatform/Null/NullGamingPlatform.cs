/*
 * Fills the inherited dictionary with Null services, so the typed properties of the base class
 * work once Initialize has run.
 */
namespace Brindlemoor.Game.Services;

/// <summary>No platform at all: every report is dropped and nothing is ever reported back.</summary>
public sealed class NullGamingPlatform : AGamingPlatformSubsystems, IGamingPlatformInterfaceWithSubsystems
{
    public event Action<ConnectionState>? ConnectionStateChanged
    {
        add { }
        remove { }
    }

    public bool Initialized { get; private set; }

    public void Initialize()
    {
        // The services come first, because the manager reads them as soon as Initialized is true.
        CreateSubsystems();
        Initialized = true;
    }

    public void CreateSubsystems()
    {
        // Assigning by key replaces an earlier entry, so a second call puts in new services and
        // does not throw.
        Subsystems[GamingPlatformSubsystemType.Achievements] = new NullAchievements();
        Subsystems[GamingPlatformSubsystemType.GameSaves] = new NullGameSaves();
        Subsystems[GamingPlatformSubsystemType.Leaderboards] = new NullLeaderboards();
        Subsystems[GamingPlatformSubsystemType.UserInformation] = new NullUserInformation();
    }

    public GamingPlatformType GetPlatformType() => GamingPlatformType.None;

    public void ReparentObjectsCreatedByPlugins(Transform parent) { }
}
