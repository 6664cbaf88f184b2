/*
 * Lets callers reach each service through a typed property without knowing how the platform stores
 * it.
 */
namespace Brindlemoor.Game.Services;

/// <summary>The services of a gaming platform.</summary>
public interface IGamingPlatformSubsystems
{
    IAchievementsInterface Achievements { get; }
    IUserInformationInterface UserInformation { get; }
    ILeaderboardInterface Leaderboards { get; }
    IGameSavesInterface GameSaves { get; }
}
