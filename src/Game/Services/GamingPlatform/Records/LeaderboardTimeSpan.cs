namespace Brindlemoor.Game.Services;

/// <summary>How far back a leaderboard looks.</summary>
public enum LeaderboardTimeSpan
{
    AllTime = 0,
    Week = 1,
    Today = 2,
}
