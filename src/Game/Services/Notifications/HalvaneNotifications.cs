using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Services;

/// <summary>
/// Plans the reminders that the device shows while the game is closed: a series that asks the player back, and one
/// for each recipe whose timed unlock is running. It obeys the player's notification setting.
/// </summary>
public sealed class HalvaneNotifications : Singleton<HalvaneNotifications>
{
    /// <summary>The player's setting; absent counts as on.</summary>
    public const string NotificationsPreference = "SETTINGS_KEY_NOTIFICATIONS";

    public const string NotInitialized = "NOT INITIALIZED";

    /// <summary>A recipe's reminder is known by its id plus this.</summary>
    public const int DishUnlockIdOffset = 100000;

    private const string LogPrefix = "HalvaneNotifications - ";

    /// <summary>The come-back series, in the order planned: the id, the delay and the number in its text keys.</summary>
    public static readonly IReadOnlyList<(string Id, TimeSpan Delay, string Keys)> ComeBack =
    [
        ("50", TimeSpan.FromHours(6), "notifications_6hours_no_play"),
        ("99", TimeSpan.FromDays(1), "notifications_1days_no_play"),
        ("100", TimeSpan.FromDays(2), "notifications_2days_no_play"),
        ("101", TimeSpan.FromDays(5), "notifications_5days_no_play"),
        ("102", TimeSpan.FromDays(7), "notifications_7days_no_play"),
        ("103", TimeSpan.FromDays(14), "notifications_14days_no_play"),
        ("104", TimeSpan.FromDays(21), "notifications_21days_no_play"),
        ("105", TimeSpan.FromDays(30), "notifications_30days_no_play"),
    ];

    /// <summary>The device's planner; the desktop's keeps the plan and shows nothing.</summary>
    public INotificationService service = new PlannedNotifications();

    private static bool NotificationsOn => Prefs.GetBool(NotificationsPreference, fallback: true);

    public static string DishUnlockId(int recipeId) => $"{recipeId + DishUnlockIdOffset}";

    /// <summary>Plans the come-back series anew from now, or only cancels it while notifications are off.</summary>
    public void StartReminders()
    {
        foreach (var (id, _, _) in ComeBack)
            service.Cancel(id);
        if (!NotificationsOn)
            return;
        Log.Info($"{LogPrefix}planning the reminders in {Localization.language}");
        ScheduleComeBack();
    }

    public void Send_DishUnlock(double recipeDelay, int recipeId)
    {
        if (NotificationsOn)
            ScheduleLocalNotification(
                DishUnlockId(recipeId),
                Localization.Get("notifications_dish_unlock_title"),
                Localization.Get("notifications_dish_unlock_message"),
                TimeSpan.FromSeconds(recipeDelay)
            );
    }

    public void Cancel_DishUnlock(int recipeId) => service.Cancel(DishUnlockId(recipeId));

    /// <summary>Every pending reminder, recipes' too: the player has switched notifications off.</summary>
    public void CancelAll() => service.CancelAll();

    public string ScheduleLocalNotification(string id, string title, string message, TimeSpan delay)
    {
        if (!InitCheck())
            return NotInitialized;
        return service.Schedule(id, Time.LocalNow + delay, title, message, service.IconBadgeNumber + 1);
    }

    public bool InitCheck()
    {
        if (service.IsInitialized)
            return true;
        Log.Info($"{LogPrefix}Please initialize first.");
        return false;
    }

    /// <summary>Writes the pending reminders to the log, for whoever looks into them.</summary>
    [Reserved]
    public void GetPendingLocalNotificationsCallback()
    {
        foreach (var request in service.Pending)
            Log.Info($"{LogPrefix}{request.Id}: {request.Title} / {request.Body}");
    }

    protected override void Init()
    {
        if (service.IsInitialized)
            Log.Info($"{LogPrefix}Notification module is already initalized.");
        else
            service.Initialize();
    }

    protected override void OnStart() => StartReminders();

    // The series counts from the last time that the player was here; planning it again replaces the earlier one,
    // so that a reminder never stands twice.
    protected override void OnFocus(bool focused)
    {
        if (focused)
            StartReminders();
    }

    private void ScheduleComeBack()
    {
        foreach (var (id, delay, keys) in ComeBack)
            ScheduleLocalNotification(
                id,
                Localization.Get($"{keys}_title"),
                Localization.Get($"{keys}_message"),
                delay
            );
    }
}
