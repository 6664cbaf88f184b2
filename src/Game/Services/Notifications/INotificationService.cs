namespace Brindlemoor.Game.Services;

/// <summary>The device's planner of notifications that it shows while the game is closed. Ids are the game's own.</summary>
public interface INotificationService
{
    /// <summary>Whether the service can take notifications yet.</summary>
    bool IsInitialized { get; }

    void Initialize();

    /// <summary>The number that the game's icon shows now.</summary>
    int IconBadgeNumber { get; }

    /// <summary>Plans one, replacing a pending one of the same id; the answer is the service's name for the request.</summary>
    string Schedule(string id, DateTime localTime, string title, string body, int badge);

    void Cancel(string id);

    void CancelAll();

    IReadOnlyList<PendingNotification> Pending { get; }
}
