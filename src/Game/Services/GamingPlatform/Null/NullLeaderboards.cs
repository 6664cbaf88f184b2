/*
 * Takes leaderboard requests and scores and discards them, for use while no platform runs. Its
 * events keep no handlers, so neither a requested leaderboard nor a submitted score is ever
 * answered.
 */
namespace Brindlemoor.Game.Services;

/// <summary>Leaderboards that keep no score.</summary>
public sealed class NullLeaderboards : ILeaderboardInterface
{
    public event Action<Leaderboard>? RequestedLeaderboard
    {
        add { }
        remove { }
    }
    public event Action<bool, string>? SubmitScoreResult
    {
        add { }
        remove { }
    }

    public void RequestForLeaderboards(
        string leaderboardType,
        LeaderboardColectionType collectionType,
        LeaderboardTimeSpan timeSpan
    ) { }

    public void SubmitScore(string leaderboardType, int score, bool delta) { }

    public void ShowNativeAllLeaderboardsUi() { }

    public void ShowNativeLeaderboradUi(string leaderboardType) { }
}
