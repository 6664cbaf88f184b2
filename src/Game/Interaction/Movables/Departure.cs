namespace Brindlemoor.Game.Interaction;

/// <summary>What every way out of the kitchen does for a movable that goes for good.</summary>
public static class Departure
{
    /// <summary>
    /// Unties a movable that is about to be destroyed from the slot that holds it, and lets go of whatever still names
    /// it as its owner without going with it: food let fall into a vessel's slot that never reached its volume is not
    /// among its contents, and a click on that food would otherwise be passed on to the vessel after it was gone.
    /// </summary>
    public static void Untie(IMovable leaving)
    {
        leaving.OwnerSpawnPoint.IfExists()?.UnregisterMovable(leaving);
        if (leaving is not Stand owner)
            return;
        var going = leaving.Transform;
        foreach (
            var left in Scene
                .FindAll<IMovable>()
                .Where(left => left.Owner == owner && left != leaving && !left.Transform.IsChildOf(going))
                .ToArray()
        )
            if (left.OwnerSpawnPoint.IfExists() is { } slot && slot.Owner == owner)
                slot.UnregisterMovable(left);
            else
                left.Owner = null;
    }
}
