/*
 * Works out one cursor from the hovered clickable and the held movable, either of which may be
 * null. Decide chains the rules with ??, so a rule returns null to pass the choice on, and the
 * first cursor returned ends the search. The rules also read the current state of the player, the
 * stats, the contexts and the hazards, so the same pair can give another cursor a moment later.
 * CustomCursorsController asks anew in each update, unless a cursor is forced or the hovered thing
 * is attached to the movable in hand.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Decides on the cursor for what is pointed at and what is held. The first rule that applies wins.</summary>
public readonly partial struct CursorRules(Clickable? hovered, IMovable? held)
{
    private const float ThrowingFrom = 0.05f;
    private const float JustBoughtSeconds = 0.25f;

    /// <summary>
    /// A missing controller counts as no collision.
    /// </summary>
    private static bool PredictsCollision => ActionsManager.Me.CPController.IfExists()?.IsCollision == true;

    private static CustomCursor PickUpUnlessBlocked =>
        PredictsCollision ? CustomCursor.BlockPicking : CustomCursor.PickUp;

    /// <summary>
    /// The order settles overlaps: KnifeOverBoard must precede HandlePuttingDown, which could
    /// otherwise offer to lay the knife in the container. A new rule belongs above those it should
    /// override.
    /// </summary>
    public CustomCursor? Decide() =>
        Throwing()
        ?? Repairing()
        ?? Interacting()
        ?? KnifeOverBoard()
        ?? HandlePuttingDown()
        ?? Buying()
        ?? PickingUpFood()
        ?? UsingToolOnFood()
        ?? WithEmptyHand()
        ?? OperatingFixture();

    private static bool May(PlayerActionAbility ability) => Player.Me.HasAbilityForSchool(ability);

    /// <summary>
    /// Cash equal to the cost is enough: with 5 in cash, a cost of 5 gives PickUp and a cost of 6
    /// gives CantAfford.
    /// </summary>
    private static CustomCursor ForPrice(float cost) =>
        PlayerStats.Me.Cash >= cost ? CustomCursor.PickUp : CustomCursor.CantAfford;

    /// <summary>
    /// Null both for no object and for an object without ContextObjectData, so callers need no
    /// check of their own.
    /// </summary>
    private static ContextObjectsTypes? ContextTypeOf(SceneObject? thing) => thing?.Get<ContextObjectData>()?.Type;

    /// <summary>
    /// The bar must be active and past ThrowingFrom; a progress of exactly 0.05 does not count yet.
    /// </summary>
    private static CustomCursor? Throwing() =>
        GUIKitchen.Me.throwProgressBar is { SceneObject.ActiveSelf: true, Progress: > ThrowingFrom }
            ? CustomCursor.Throwing
            : null;

    /// <summary>
    /// A dock that takes the held movable is let through, so that HandlePuttingDown can answer for
    /// it even while there is a repair cursor.
    /// </summary>
    private CustomCursor? Repairing() =>
        hovered is IPhoneDock dock && dock.Takes(held) ? null : HazardTools.Current?.RepairCursor;

    private CustomCursor? Interacting()
    {
        var contexts = ContextStrategyController.Me;
        if (held is null || hovered is null || !contexts.IsContextControllMode || !contexts.IsAvailableContext())
            return null;

        var target = ContextTypeOf(hovered.SceneObject);
        // Held is not null here, so a hovered thing that is no IMovable, or has nothing attached,
        // gives false.
        bool carriesHovered = (hovered as IMovable)?.AttachedMovable == held;
        // A tool whose condition fails drops to the last arm, which answers only for a sink. A
        // knife over a thing that is neither ProductPart nor sink thus gives null, and
        // KnifeOverBoard gets its turn.
        return ContextTypeOf(held.SceneObject) switch
        {
            ContextObjectsTypes.Spatula when !carriesHovered => CustomCursor.Spatula,
            ContextObjectsTypes.Knife when hovered is ProductPart => contexts.CanExecuteAvailableContext()
                ? CustomCursor.Knife
                : CustomCursor.CantKnife,
            ContextObjectsTypes.Fork when hovered is IMovable && !carriesHovered => CustomCursor.Fork,
            ContextObjectsTypes.Blender => CustomCursor.Blender,
            ContextObjectsTypes.Spices => CustomCursor.Spice,
            ContextObjectsTypes.Fluids => CustomCursor.Fluid,
            ContextObjectsTypes.ProductPart when target is ContextObjectsTypes.HotPlate or ContextObjectsTypes.Grill =>
                CustomCursor.PuttingDown,
            ContextObjectsTypes.ProductPart => CustomCursor.Putting,
            _ => target == ContextObjectsTypes.Sink ? CustomCursor.Sink : null,
        };
    }

    /// <summary>
    /// Unlike Interacting, this needs no available context, so the knife also shows over a slicing
    /// container outside context mode.
    /// </summary>
    private CustomCursor? KnifeOverBoard() =>
        ContextTypeOf(held?.SceneObject) == ContextObjectsTypes.Knife
        && hovered is Container { category: UtensilCategory.Slicing }
            ? CustomCursor.Knife
            : null;

    private CustomCursor? Buying()
    {
        // A time of 0 counts as no purchase. After one at 10 seconds, JustBought shows until
        // 10.25, whatever is hovered, unless an earlier rule answers.
        if (PlayerStats.Me.LastExpenseTime is > 0 and var boughtAt && Time.Now - boughtAt < JustBoughtSeconds)
            return CustomCursor.JustBought;

        // A stack's price is read from the container template it would create; without a template
        // there is no cursor.
        return hovered switch
        {
            Stack stack when held is null && May(PlayerActionAbility.BuyContainers) => StandsManager
                .Me.GetContainerTemplate(stack.idToCreate)
                ?.Get<Container>()
                is { } template
                ? ForPrice(template.Cost)
                : null,
            Product { Template: true } product when May(PlayerActionAbility.BuyProducts) => BuyingFood(product),
            FracturedDummyMovable when held is Container => CustomCursor.PickUp,
            _ => null,
        };
    }

    /// <summary>
    /// A fork that has a spawn point and nothing attached must hold no item and pass the height
    /// check before the price matters; otherwise it is Fork_Forbiden. Other forks give null.
    /// </summary>
    private CustomCursor? BuyingFood(Product product) =>
        held switch
        {
            null or Container => ForPrice(product.group.cost),
            Fork fork when fork.MainSpawnPoint.Exists() && !fork.AttachedMovable.Exists() => !fork.HoldsItem()
            && fork.CheckHeight(product.ProductHeight)
                ? ForPrice(product.group.cost)
                : CustomCursor.Fork_Forbiden,
            SpatulaController => CustomCursor.CantSpatula,
            _ => null,
        };

    private CustomCursor? PickingUpFood()
    {
        if (
            held is not (null or Container)
            || hovered is not (ProductPart or InfiniteProduct)
            || !May(PlayerActionAbility.PickUpProductParts)
        )
            return null;
        // A predicted collision blocks only the empty hand; with a container held the cursor stays
        // PickUp.
        return held is null ? PickUpUnlessBlocked : CustomCursor.PickUp;
    }

    /// <summary>
    /// A fork without a spawn point may take any part; one with a spawn point asks whether the part
    /// fits there. A spatula that already has products shows the cursor for putting down instead of
    /// Spatula.
    /// </summary>
    private CustomCursor? UsingToolOnFood() =>
        (held, hovered) switch
        {
            (Fork fork, ProductPart part) when !fork.AttachedMovable.Exists() => !fork.MainSpawnPoint.Exists()
            || SpawnPoint.CheckDestination(part, fork.MainSpawnPoint)
                ? CustomCursor.Fork
                : CustomCursor.Fork_Forbiden,
            (SpatulaController spatula, ProductPart) when spatula.MainSpawnPoint.Exists() =>
                spatula.IsToolWithProducts() ? CustomCursor.PuttingContainerDown : CustomCursor.Spatula,
            _ => null,
        };

    /// <summary>
    /// The arms that refuse for a missing ability must stay above IMovable, which asks for no
    /// ability and would offer the pick-up.
    /// </summary>
    private CustomCursor? WithEmptyHand() =>
        hovered switch
        {
            _ when held is not null => null,
            ICleaningTool when !HazardTools.Mopping => CustomCursor.Mop,
            Tool when !May(PlayerActionAbility.PickUpTools) => null,
            Container when !May(PlayerActionAbility.PickUpContainers) => null,
            IMovable => PickUpUnlessBlocked,
            _ => null,
        };

    /// <summary>
    /// The narrow cases come first: a door under a SinkWater parent would otherwise show as an
    /// ordinary door, and a disabled switch would still get a cursor.
    /// </summary>
    private CustomCursor? OperatingFixture() =>
        hovered switch
        {
            Door door when door.Transform.Parent?.Get<SinkWater>() is not null => CustomCursor.MoveSink,
            Door door => door.doorOpened ? CustomCursor.DoorClose : CustomCursor.DoorOpen,
            Switch { OwnerDisabled: true } => null,
            Switch { usage: SwitchUsage.Twist } => CustomCursor.SwitchTwist,
            Switch { usage: SwitchUsage.Switch } => CustomCursor.SwitchSwitch,
            Switch or PushButton or FrierButton or ISwitchLike => CustomCursor.SwitchButton,
            _ => null,
        };
}
