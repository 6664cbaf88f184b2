/*
 * Chooses the cursor for putting the held movable down on the hovered thing, as one step of
 * Decide. HandlePuttingDown sorts by the kind of target and leaves accepting slots to IntoSlot and
 * containers to IntoContainer. A null result lets Decide try its later rules.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Hud;

public readonly partial struct CursorRules
{
    /// <summary>Whether it is known beforehand if the movable would bump into something in that slot.</summary>
    public static bool CanPredictCollision(SpawnPoint? slot, IMovable? held) =>
        slot is TableSpawnPoint or BakeTraySpawnPoint && held is not null && SpawnPoint.CheckDestination(held, slot);

    /// <summary>
    /// The first arm takes out the empty hand, so the others can rely on held. A bake tray slot
    /// that fails CheckDestination still answers for a container, by its height.
    /// </summary>
    public CustomCursor? HandlePuttingDown() =>
        hovered switch
        {
            _ when held is null or { BlockPuttingDown: true } => null,
            SpawnPoint { OwnerDisabled: true } => null,
            SpawnPoint slot when SpawnPoint.CheckDestination(held, slot) => IntoSlot(slot),
            BakeTraySpawnPoint rack when held is Container => rack.CheckHeight(held)
                ? CustomCursor.PuttingContainerDown
                : CustomCursor.BlockButtingDown,
            Container container => IntoContainer(container),
            _ => null,
        };

    /// <summary>
    /// Special slots stand above the collision check and so do not show its block. A container over
    /// a table slot gives BlockButtingDown when a collision is predicted, else
    /// PuttingContainerDown.
    /// </summary>
    private CustomCursor? IntoSlot(SpawnPoint slot) =>
        (slot, held) switch
        {
            (CheckoutSpawnPoint checkout, _) when checkout.CanBeginLaunch => CustomCursor.Checkout,
            (TrashSpawnPoint, _) => CustomCursor.Dumping,
            (IPhoneDock dock, _) when dock.Takes(held) => CustomCursor.PuttingDown,
            (ExtinguisherSpawnPoint, Extinguisher { Active: false }) => CustomCursor.PuttingDown,
            (_, DummyMovable) when HazardTools.Repairing || HazardTools.Mopping => null,
            (Stack, not (Container or DummyMovable)) => null,
            _ when PredictsCollision && CanPredictCollision(slot, held) => CustomCursor.BlockButtingDown,
            (_, Container) => CustomCursor.PuttingContainerDown,
            _ => CustomCursor.PuttingDown,
        };

    /// <summary>
    /// A held container must have contents to count here, and a product part goes in only while the
    /// target is not turned down.
    /// </summary>
    private CustomCursor? IntoContainer(Container container) =>
        held switch
        {
            Container { IsEmpty: false } => CustomCursor.ContainerToContainer,
            ProductPart when !container.IsTurnedDown() => CustomCursor.ContainerInserting,
            MovableTool => CustomCursor.PuttingDown,
            _ => null,
        };
}
