/*
 * Decides what a click or a hover on a piece of food does. A click is sorted by what the player
 * holds and by whether contexts apply: it picks the piece up, uses the held thing on it or on the
 * vessel around it, or does nothing. A hover spreads once from the piece under the pointer to its
 * neighbours and then updates the product card. Both ignore the piece's usual behaviour while it
 * is attached to the movable in hand.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Products;

public partial class ProductPart
{
    /// <summary>What the last group hover found around this part.</summary>
    [NotCloned]
    public List<IMovable>? MovablesInRange { get; set; }

    [Reserved]
    public int ProductPartsInRangeCount => MovablesInRange?.Count ?? 0;

    /// <summary>
    /// The pattern after the last "is" covers both cases: with a knife in hand, the part must have
    /// no living owner or lie in a SliceContainer. In any other stand this is false.
    /// </summary>
    public bool ItCanBeCut => Player.Me.ActiveTool is KnifeBetter && Owner.IfExists() is null or SliceContainer;

    public override void OnLeftClick()
    {
        if (!CanBeClicked || IsAttachedToMovableInHand)
            return;

        // A piece that can be cut goes through the contexts even when context mode is off.
        var inContext = ContextStrategyController.Me.IsContextControllMode || ItCanBeCut;
        switch (Player.Me.ActiveMovable.IfExists())
        {
            // The condition covers both patterns, so a held container counts as an empty hand
            // here. Without context the next case takes these two, which leaves only other held
            // things for the cases below.
            case null or Container when inContext:
                PickThroughContext();
                break;
            case null or Container:
                PickDirectly();
                break;
            case { } held when inContext:
                UseOnThis(held.SceneObject.Get<ContextObjectData>());
                break;
            // Outside the contexts, a held thing that is not an empty lifter leaves the click
            // without effect.
            case not null when HoldsEmptyLifter():
                ActionsManager.Me.Pick(this, false, null, null, true, false);
                break;
        }
    }

    public override void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        if (IsAttachedToMovableInHand)
        {
            // A steak lifted on the spatula while its card showed: the card would stay over the pan it goes back to.
            base.OnHover(false, false, false);
            ProductCards.Current.IfExists()?.Hide(this);
            return;
        }
        var input = KitchenInput.Me;
        // A repeated call with the same state is dropped, but only while this part is also the
        // last one hovered.
        if (IsMoving || (over == IsHovered && ReferenceEquals(input.LastHovered, this)))
            return;

        // Neighbours are told before the window is touched: each of them may hide its own card,
        // and this part's card must be shown after that. They are called with lookForRange false,
        // so the hover spreads no further.
        var neighbours = lookForRange ? HoverNeighbours(over, beforeClick) : [];
        base.OnHover(over, beforeClick, true);

        var window = ProductCards.Current.IfExists();
        if (over && neighbours.Count > 0)
            window?.Show(this, [.. neighbours.OfType<ProductPart>().Where(part => part != this)]);
        else if (over && ReferenceEquals(input.CurrentHovered, this))
            window?.Show(this);
        else
            window?.Hide(this);
    }

    public override void sendInfoToHoverWindow() => Log.Error("ProductPart doesn't implement this", this);

    private static bool HoldsEmptyLifter() =>
        Player.Me.ActiveTool switch
        {
            Fork tongs => !tongs.MainSpawnPoint!.spawn.Exists(),
            SpatulaController spatula => !spatula.IsToolWithProducts(),
            _ => false,
        };

    private List<IMovable> Neighbours(float range) =>
        GetMovablesInRange(this, range, KitchenInput.Me.HoverAllTypes, false);

    private List<IMovable> HoverNeighbours(bool over, bool beforeClick)
    {
        var input = KitchenInput.Me;
        // On entering, the pointer's part is the current one; on leaving, it is already the last
        // one. Any other part spreads nothing.
        if (input.hoverRange <= 0 || !ReferenceEquals(over ? input.CurrentHovered : input.LastHovered, this))
            return [];

        var neighbours = MovablesInRange = Neighbours(input.hoverRange);
        input.hoveredRangeClickables = [.. neighbours.OfType<Clickable>()];
        foreach (var neighbour in neighbours)
            neighbour.OnHover(over, beforeClick, false);
        return neighbours;
    }

    private void PickThroughContext()
    {
        // A part at rest needs no ability here; one that is moving does.
        if (IsMoving && !Player.Me.HasAbilityForSchool(PlayerActionAbility.PickUpProductParts))
            return;
        ContextStrategyController.Me.Execute(null, Require<ContextObjectData>());
        Player.Me.ActiveContainer.IfExists()?.HandleAfterPickUpAction(null);
    }

    private void PickDirectly()
    {
        var input = KitchenInput.Me;
        // The group holds the part itself: the hint on gathering is for a piece that has another beside it.
        var group = Neighbours(input.maxHoverRange);
        if (group.Exists(other => other != this))
            ProductCards.Hint!.OfferFirstPick();

        // The hint above looks within maxHoverRange, but hoverRange decides the pick. With
        // hoverRange 0 and a neighbour nearby, the hint is offered and this part alone is picked.
        if (input.hoverRange > 0 && Player.Me.ActiveContainer.Exists())
            ActionsManager.Me.Pick(group, false, null);
        else if (!IsMoving)
            ActionsManager.Me.Pick(this, false, null, null, true, true);
    }

    private void UseOnThis(ContextObjectData? source)
    {
        var target = Require<ContextObjectData>();
        switch (source?.Type)
        {
            case ContextObjectsTypes.Spatula or ContextObjectsTypes.Fork:
                Lift();
                break;
            // Food held over food that lies in a container counts as a click on that container.
            case ContextObjectsTypes.ProductPart when target.Type == source.Type && Owner is Container vessel:
                vessel.OnLeftClick();
                break;
            default:
                // A blender or a carton has no use for the piece, so it was meant for the vessel around it.
                var contexts = ContextStrategyController.Me;
                var around = (Owner as Container).IfExists()?.Get<ContextObjectData>();
                var meansVessel =
                    contexts.GetContext(source, target) is null && contexts.GetContext(source, around) is not null;
                contexts.Execute(source, meansVessel ? around : target);
                break;
        }
    }

    private void Lift()
    {
        // An empty lifter takes the part and a loaded spatula lets go of its load; loaded tongs do
        // nothing.
        if (HoldsEmptyLifter())
            ActionsManager.Me.Pick(this, false, SettleOnSpatula, null, true, false);
        else if (Player.Me.ActiveTool is SpatulaController spatula)
            spatula.Get<SpatulaMobile>()?.ReleaseProduct();
    }

    private void SettleOnSpatula()
    {
        // This runs as the pick's callback, so the tool in hand is looked up again instead of
        // being assumed.
        if (Player.Me.ActiveTool is not SpatulaController { TTrigger: var blade })
            return;
        StartRoutine(
            PhysicsController.WaitUntilFrozenStateChangedTo(
                true,
                () =>
                {
                    // The wait may outlast the blade, and the part may have come to rest off it,
                    // so both are checked before the part is registered by calling the trigger's
                    // handler directly.
                    if (blade.Exists() && blade.CheckCorrectPosition(this))
                        blade.WasOnTriggerEnter(this);
                }
            )
        );
    }
}
