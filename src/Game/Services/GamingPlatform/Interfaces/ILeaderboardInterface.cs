/*
 * Declares requests that return nothing and events that carry the answers, so a caller subscribes
 * before it asks for scores or submits one. NullLeaderboards raises neither event.
 */
namespace Brindlemoor.Game.Services;

/// <summary>A platform's leaderboards.</summary>
public interface ILeaderboardInterface : IGamingPlatformSystem
{
    event Action<Leaderboard>? RequestedLeaderboard;
    event Action<bool, string>? SubmitScoreResult;

    void RequestForLeaderboards(
        string leaderboardType,
        LeaderboardColectionType collectionType,
        LeaderboardTimeSpan timeSpan
    );
    void SubmitScore(string leaderboardType, int score, bool delta);
    void ShowNativeAllLeaderboardsUi();
    void ShowNativeLeaderboradUi(string leaderboardType);
}
