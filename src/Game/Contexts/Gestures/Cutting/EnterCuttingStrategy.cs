/*
 * Fills the knife's cuttedParts, from which HoldWhileCuttingStrategy and ExitCuttingStrategy later
 * take the pieces to hold still or let go.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Contexts;

/// <summary>Tells the knife which pieces lie under it.</summary>
public sealed class EnterCuttingStrategy : BaseContextStrategy
{
    protected override void Begin()
    {
        // An aimed-at piece comes first, followed by its neighbours in hover range; Distinct drops
        // it if the search finds it too. A board gives a copy of its parts.
        Source<KnifeBetter>()?.cuttedParts = Target<Clickable>() switch
        {
            ProductPart part =>
            [
                .. Clickable
                    .GetMovablesInRange(part, KitchenInput.Me.maxHoverRange, allTypes: true)
                    .OfType<ProductPart>()
                    .Prepend(part)
                    .Distinct(),
            ],
            SliceContainer board => [.. board.Parts],
            _ => [],
        };
        // Reached without a knife too, since a list of enter steps waits until all are complete.
        Finish();
    }
}
