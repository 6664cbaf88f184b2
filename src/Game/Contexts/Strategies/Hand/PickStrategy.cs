/*
 * Picks up the target alone or, when a vessel is held and the hover range is above zero, together
 * with the movables that range gathers.
 */
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Contexts;

/// <summary>Picks the target up. It is also what a click with an empty hand does.</summary>
public sealed class PickStrategy : BaseContextStrategy
{
    public static void Pick(ContextObjectData? objData)
    {
        if (!objData.Exists() || objData.Get<Product>() is not null)
            return;
        if (objData.Get<IMovable>() is not { } movable)
        {
            Log.Warning("Object to pick is null.", objData);
            return;
        }

        var holdsVessel = Player.Me.ActiveContainer.Exists();
        // A hand holding something other than a vessel refuses the pick.
        if (!ActionsManager.Me.Exists() || (Player.Me.ActiveMovable.Exists() && !holdsVessel))
            return;
        var input = KitchenInput.Me;
        // An empty hand takes one thing even at range 2; a vessel at range 2 takes a group, and
        // only if the target is a ProductPart.
        if (input.hoverRange <= 0 || !holdsVessel)
            ActionsManager.Me.Pick(movable, false, null, null, true, true);
        else if (movable is ProductPart)
            ActionsManager.Me.Pick(
                Clickable.GetMovablesInRange(movable, input.hoverRange, input.HoverAllTypes),
                false,
                null
            );
    }

    protected override void Begin()
    {
        Pick(DestData);
        Finish();
    }
}
