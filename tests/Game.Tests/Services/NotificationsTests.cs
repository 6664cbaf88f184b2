/*
 * Checks which reminders HalvaneNotifications plans, plans again and cancels. The constructor
 * gives it a planner that keeps duplicates and steps once, so each test begins with the come-back
 * series already planned. The tests then change the focus or the preference and read the planner's
 * pending list. Because the planner never replaces an entry by id, avoiding duplicates is left to
 * HalvaneNotifications.
 */
using Brindlemoor.Game.Services;
using Brindlemoor.Game.Tests.Foundation;

namespace Brindlemoor.Game.Tests.Services;

public sealed class NotificationsTests : BareWorldTest
{
    private readonly HalvaneNotifications notifications;
    private readonly INotificationService planner;

    /// <summary>A device's planner that keeps every request, as one may that does not replace by id.</summary>
    private sealed class KeepsEverything : INotificationService
    {
        private readonly List<PendingNotification> pending = [];
        public bool IsInitialized { get; private set; }
        public int IconBadgeNumber => 0;
        public IReadOnlyList<PendingNotification> Pending => pending;

        public void Initialize() => IsInitialized = true;

        public string Schedule(string id, DateTime localTime, string title, string body, int badge)
        {
            pending.Add(new(id, localTime, title, body, badge));
            return id;
        }

        public void Cancel(string id) => pending.RemoveAll(notification => notification.Id == id);

        public void CancelAll() => pending.Clear();
    }

    public NotificationsTests()
    {
        notifications = Create(new HalvaneNotifications { service = new KeepsEverything() });
        planner = notifications.service;
        Host.Step();
    }

    [Fact]
    public void AStartPlansTheComeBackSeriesFromNowWithAMissingSettingCountingAsOn()
    {
        // No preference has been saved at this point, so the series also shows that a missing one
        // counts as on.
        var ids = planner.Pending.Select(pending => pending.Id);
        Assert.Equal(["50", "99", "100", "101", "102", "103", "104", "105"], ids);
        Assert.Equal(TimeSpan.FromHours(6), planner.Pending[0].LocalTime - Time.LocalNow);
        Assert.Equal(TimeSpan.FromDays(30), planner.Pending[^1].LocalTime - Time.LocalNow);
    }

    [Fact]
    public void ComingBackPlansTheSeriesAgainWithoutEverListingAReminderTwice()
    {
        notifications.Send_DishUnlock(120, 7);
        // Moves the clock on by a minute, so that a series left as it was would now be due in less
        // than six hours.
        Host.Run(60);
        App.HasFocus = false;
        App.HasFocus = true;

        // The eight of the series and the recipe's reminder, which must survive the new planning.
        // Recipe 7 has the id 100007.
        Assert.Equal(9, planner.Pending.Count);
        Assert.Equal(planner.Pending.Count, planner.Pending.Select(pending => pending.Id).Distinct().Count());
        Assert.Equal(
            TimeSpan.FromHours(6),
            planner.Pending.Single(pending => pending.Id == "50").LocalTime - Time.LocalNow
        );
        Assert.Contains(planner.Pending, pending => pending.Id == "100007");
    }

    [Fact]
    public void WithNotificationsOffNothingIsPlannedButARecipesReminderIsStillCancelled()
    {
        notifications.Send_DishUnlock(120, 7);
        // Switched off only after recipe 7 was planned, so there is something left to cancel. The
        // list ends empty only if the series is dropped too and the request for recipe 8 is
        // ignored.
        Prefs.SetBool(HalvaneNotifications.NotificationsPreference, false);

        notifications.StartReminders();
        notifications.Send_DishUnlock(300, 8);
        notifications.Cancel_DishUnlock(7);

        Assert.Empty(planner.Pending);
    }
}
