/*
 * Compares Shift with its last known state each frame and passes changes on to the pieces in the
 * knife's cuttedParts.
 */
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Holds the pieces under the knife still while Shift is down.</summary>
public sealed class HoldWhileCuttingStrategy : BaseContextStrategy
{
    private bool wasHoldingShift;

    internal static void HoldStill(KnifeBetter? knife, bool hold)
    {
        // No knife means no pieces, and pieces destroyed since the list was made are skipped.
        foreach (var part in knife?.cuttedParts ?? [])
            part.IfExists()?.SetRigidbodiesKinematic(hold, null);
    }

    protected override void Begin() => Initialize(false);

    protected override void OnUpdate()
    {
        // The flag flips inside the call, so the pieces get the new state once per change. A
        // change made while the step cannot run is caught up later.
        if (CanExecuteContext() && KitchenInput.Me.Shift != wasHoldingShift)
            HoldStill(Source<KnifeBetter>(), wasHoldingShift = !wasHoldingShift);
    }
}
