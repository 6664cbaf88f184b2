/*
 * Keeps the list of registered badges and passes Set and Consume on to those whose type matches.
 * Badges add themselves after being enabled and remove themselves when destroyed.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Shows and hides all badges of a type at once.</summary>
public sealed class InGameNotificationsManager : Singleton<InGameNotificationsManager>
{
    private readonly List<InGameNotification> Notifications = [];

    public void Set(InGameNotificationType type) => OfType(type).ForEach(badge => badge.Show());

    public void Consume(InGameNotificationType type) => OfType(type).ForEach(badge => badge.Hide());

    public void AddNotification(InGameNotification badge)
    {
        // A badge registers again each time it is enabled, and a duplicate entry would be shown
        // and hidden twice.
        if (!Notifications.Contains(badge))
            Notifications.Add(badge);
    }

    public void RemoveNotification(InGameNotification badge) => Notifications.Remove(badge);

    private List<InGameNotification> OfType(InGameNotificationType type) =>
        Notifications.FindAll(badge => badge.Type == type);
}
