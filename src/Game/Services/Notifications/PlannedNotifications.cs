namespace Brindlemoor.Game.Services;

/// <summary>
/// The desktop's planner. A desktop cannot show anything once the game is closed, so it keeps the plan, one entry per
/// id as a phone's does, and delivers none of it.
/// </summary>
public sealed class PlannedNotifications : INotificationService
{
    private readonly List<PendingNotification> pending = [];
    private bool toldOnce;

    public bool IsInitialized { get; private set; }

    public int IconBadgeNumber => 0;

    public IReadOnlyList<PendingNotification> Pending => pending;

    public void Initialize() => IsInitialized = true;

    public string Schedule(string id, DateTime localTime, string title, string body, int badge)
    {
        if (!toldOnce)
        {
            toldOnce = true;
            Log.Info("Reminders are planned as on a phone, but a desktop shows none of them once the game is closed.");
        }
        Cancel(id);
        pending.Add(new PendingNotification(id, localTime, title, body, badge));
        return id;
    }

    public void Cancel(string id) => pending.RemoveAll(notification => notification.Id == id);

    public void CancelAll() => pending.Clear();
}
