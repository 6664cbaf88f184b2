/*
 * Releases the hold on walking that is kept under the shared InputHolder, then finishes at once
 * and leaves the cursor as it is.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Lets the player walk.</summary>
public sealed class PlayerMoveUnlockStrategy : BaseContextStrategy
{
    protected override void Begin()
    {
        KitchenInput.Me.Walking.Release(ContextStrategyController.InputHolder);
        Finish();
    }
}
