namespace Brindlemoor.Game.UI.Hud;

/// <summary>What the notification stack can be asked to show.</summary>
public enum NotificationType
{
    NewOrder = 0,
    NearEndOrder = 1,
    OvertimeOrder = 2,
    CancelledOrder = 3,
    NewFamilyOrder = 4,
    NearEndFamilyOrder = 5,
    OvertimeFamilyOrder = 6,
    CancelledFamilyOrder = 7,
    Malfunction = 8,
    NewReview = 9,
    NewFameLevel = 10,
}
