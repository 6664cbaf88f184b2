namespace Brindlemoor.Game.UI.Hud;

/// <summary>What a notice says about an order.</summary>
public enum OrderNotificationType
{
    New = 0,
    NearEnd = 1,
    Overtime = 2,
    Cancelled = 3,
}
