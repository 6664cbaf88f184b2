/*
 * Looks each service up in a dictionary by its kind and casts it to its interface. A derived
 * platform must fill Subsystems before a property is read: an absent kind throws
 * KeyNotFoundException, and a service stored under the wrong kind throws InvalidCastException.
 */
namespace Brindlemoor.Game.Services;

/// <summary>The base of a platform implementation: its services by kind.</summary>
public abstract class AGamingPlatformSubsystems : IGamingPlatformSubsystems
{
    public IAchievementsInterface Achievements =>
        (IAchievementsInterface)Subsystems[GamingPlatformSubsystemType.Achievements];
    public IUserInformationInterface UserInformation =>
        (IUserInformationInterface)Subsystems[GamingPlatformSubsystemType.UserInformation];
    public ILeaderboardInterface Leaderboards =>
        (ILeaderboardInterface)Subsystems[GamingPlatformSubsystemType.Leaderboards];
    public IGameSavesInterface GameSaves => (IGameSavesInterface)Subsystems[GamingPlatformSubsystemType.GameSaves];

    protected Dictionary<GamingPlatformSubsystemType, IGamingPlatformSystem> Subsystems { get; } = [];
}
