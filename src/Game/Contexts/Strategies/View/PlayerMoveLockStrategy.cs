using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Stops the player walking and frees the cursor.</summary>
public sealed class PlayerMoveLockStrategy : BaseContextStrategy
{
    protected override void Begin()
    {
        KitchenInput.Me.Walking.Keep(ContextStrategyController.InputHolder);
        Cursor.Locked = false;
        Finish();
    }
}
