namespace Brindlemoor.Game.Services;

/// <summary>The kinds of service that a platform offers.</summary>
public enum GamingPlatformSubsystemType
{
    UserInformation = 0,
    Achievements = 2,
    Leaderboards = 3,
    GameSaves = 4,
}
