using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Interaction;

/// <summary>The cash test before a tool or a container is bought.</summary>
internal static class Purchase
{
    /// <summary>When the cash falls short, a player who has not heard of loans yet is offered one.</summary>
    public static bool CanAfford(float cost)
    {
        if (PlayerStats.Me.Cash >= cost)
            return true;
        if (!PlayerStats.Me.CheckMilestone(PlayerStats.Milestones.LoanInformed))
            EventsManager.Me.IfExists()?.InvokeEvent("CashSuggest", 0);
        return false;
    }
}
