namespace Brindlemoor.Game.Services;

/// <summary>A leaderboard and its scores.</summary>
public sealed record Leaderboard(string Id, string Name, List<LeaderboardScore> Scores);
