namespace Brindlemoor.Game.UI.Hud;

/// <summary>Holds one notice at a fixed place; a new one ends the one before.</summary>
public sealed class GUINotificationSlot : Behaviour
{
    private GUINotificationBase? notification;

    public bool Empty => !notification.Exists();
    public float DisplayProgress => notification.IfExists()?.DisplayProgress ?? 1;

    public void Adopt(GUINotificationBase notif, bool parentize)
    {
        Clear();
        if (parentize)
            notif.Transform.SetParent(Transform, keepWorldPose: false);
        notification = notif;
    }

    public void Clear()
    {
        notification.IfExists()?.Break();
        notification = null;
    }
}
