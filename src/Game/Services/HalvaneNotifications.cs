namespace Brindlemoor.Game.Services;

/// <summary>Reminders that the device shows while the game is closed.</summary>
public static class HalvaneNotifications
{
    public static void PlanAnew()
    {
        // TODO(services): cancel the pending reminders and plan them again
    }

    public static void CancelAll()
    {
        // TODO(services): cancel the pending reminders
    }

    public static void Send_DishUnlock(int recipeId, double delaySeconds)
    {
        // TODO(services): plan the reminder that a recipe is ready
    }

    public static void Cancel_DishUnlock(int recipeId)
    {
        // TODO(services): cancel that reminder
    }
}
