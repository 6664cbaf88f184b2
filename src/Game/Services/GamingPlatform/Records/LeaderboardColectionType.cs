namespace Brindlemoor.Game.Services;

/// <summary>Whose scores a leaderboard shows.</summary>
public enum LeaderboardColectionType
{
    Global = 0,
    Friends = 1,
}
