namespace Brindlemoor.Game.Services;

/// <summary>A notification that a device will show at its local time.</summary>
public sealed record PendingNotification(string Id, DateTime LocalTime, string Title, string Body, int Badge);
