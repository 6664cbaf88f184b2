namespace Brindlemoor.Game.Services;

/// <summary>One line of a leaderboard.</summary>
public sealed record LeaderboardScore(int Rank, long Score, string PlayerId);
