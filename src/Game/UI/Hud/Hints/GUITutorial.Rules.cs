/*
 * Works out which hints to show from the object pointed at, the thing held and the state of the
 * kitchen. The HintFor methods and AlternativeUseOf choose a text key or null, and the Add methods
 * put the results on labels through Offer and Show. ApplyRules starts from an empty set and runs
 * its groups in order, so a later group replaces an earlier text on the same label but leaves the
 * other labels alone. AddStandingHints is separate from that pass and adds to, or takes from,
 * whatever currentlyShow holds when it is called.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.UI.Hud;

// The order is the priority: what is held overrides what is pointed at, a fixture overrides both, and a running
// interaction overrides everything.
public sealed partial class GUITutorial
{
    private static bool Repairing => HazardTools.Repairing;

    /// <summary>
    /// Gives no hint with empty hands or for a slot whose owner is disabled.
    /// </summary>
    private static string? HintForSlot(SpawnPoint slot, IMovable? held)
    {
        if (held is null || slot.OwnerDisabled)
            return null;
        // A refused item still gets a hint when the slot is meant for its kind: a bake tray over a
        // baking slot shows tut_putcon even though CheckDestination says no.
        if (!SpawnPoint.CheckDestination(held, slot))
            return IsMadeFor(slot, held) ? "tut_putcon" : null;

        // The first matching arm decides. A DummyMovable gets no hint while repairing or mopping,
        // and otherwise falls through to tut_put.
        return held switch
        {
            MovableTool => "tut_puttool",
            Container => "tut_putcon",
            ProductPart or InfiniteProduct => "tut_putprod",
            DummyMovable when Repairing || HazardTools.Mopping => null,
            _ => "tut_put",
        };
    }

    /// <summary>
    /// Only the first destination that the slot has is tested. A slot with both the baking and the
    /// mixer destination accepts a tray here and not a mixing container; a slot with none of the
    /// three gives false.
    /// </summary>
    private static bool IsMadeFor(SpawnPoint slot, IMovable held) =>
        slot.HasDestination(MovableDestination.Containers_Bake) ? held is BakeTrayContainer
        : slot.HasDestination(MovableDestination.Containers_Mixer) ? held is MixContainer
        : slot.HasDestination(MovableDestination.Containers_Frier) && held is FryerContainer;

    /// <summary>
    /// The arm that returns null for any held item divides the list: those above it can give a hint
    /// with full hands, those below need empty ones. A Stack pointed at with something in hand
    /// therefore gives nothing. New arms must go on the right side of it, and narrow types before
    /// IMovable.
    /// </summary>
    private static string? HintForObject(Clickable hovered, IMovable? held) =>
        hovered switch
        {
            ProductPart part => CanTake(part, held) ? "tut_pickprod" : null,
            InfiniteProduct => held is null or Container ? "tut_pickprod" : null,
            Container container => HintForContainer(container, held),
            Product { Template: true } product => CanTake(product, held) ? "tut_buyprod" : null,
            IPhoneDock when !Repairing => "tut_revertphone",
            IPhoneDock dock => dock.Takes(held) ? "tut_put" : null,
            _ when held is not null => null,
            Stack => "tut_buycon",
            BoxOfStuff => "tut_take_stuff",
            Tool and not SpawnPoint => May(PlayerActionAbility.PickUpTools) ? "tut_picktool" : null,
            ICleaningTool when !HazardTools.Mopping => "tut_pickup",
            IMovable => "tut_pickup",
            _ => null,
        };

    /// <summary>
    /// Empty hands, a container or a spatula can take any food. A fork must have its spawn point,
    /// be empty and suit the food: a Product is judged by its height, anything else by the
    /// destination check. HintForObject passes only products and parts, so the cast is reached by a
    /// ProductPart.
    /// </summary>
    private static bool CanTake(Clickable food, IMovable? held) =>
        held is null or Container or SpatulaController
        || (
            held is Fork fork
            && fork.MainSpawnPoint.Exists()
            && !fork.HoldsItem()
            && (
                food is Product source
                    ? fork.CheckHeight(source.ProductHeight)
                    : SpawnPoint.CheckDestination((IMovable)food, fork.MainSpawnPoint)
            )
        );

    /// <summary>
    /// Null comes first because the later arms are about putting something in. A container on a
    /// hook joint or turned down then stops those arms. An empty container, a spatula without
    /// products or a fork holding nothing falls to the last arm and gives no hint.
    /// </summary>
    private static string? HintForContainer(Container container, IMovable? held) =>
        held switch
        {
            null => May(PlayerActionAbility.PickUpContainers) ? "tut_pickcon" : null,
            _ when container.Get<HookJoint>() is not null || container.IsTurnedDown() => null,
            InfiniteProduct => "tut_pourincon",
            ProductPart => "tut_putincon",
            Container { IsEmpty: false } => "TRANSFER",
            SpatulaController spatula when spatula.IsToolWithProducts() => "tut_flipInto",
            Fork fork when fork.HoldsItem() => "tut_putincon",
            _ => null,
        };

    /// <summary>
    /// The text tells what the use would do next, so it is the reverse of the present state: a
    /// running blender gives tut_blenderOff. A fluid product without a cap object does not match
    /// its arm and goes on to the tag test.
    /// </summary>
    private static string? AlternativeUseOf(IMovable held) =>
        held switch
        {
            Fork fork when fork.HoldsItem() => "tut_forkRelease",
            // The hint is a finger's button too, and has to stay while it is held.
            KitchenTimer timer => timer.IsRaised ? "tut_timerCalm" : "tut_timerSet",
            Extinguisher extinguisher => extinguisher.Active ? "tut_extinguisherOff" : "tut_extinguisherOn",
            Blender blender => blender.MixActive ? "tut_blenderOff" : "tut_blenderOn",
            Blowtorch torch => torch.IsActive ? "tut_blowtorchOff" : "tut_blowtorchOn",
            InfiniteFluidProduct { capObject: { } cap } => cap.ActiveSelf ? "tut_bottleCapOff" : "tut_bottleCapOn",
            { SceneObject.Tag: "Sponge" } => "tut_enterCleaning",
            _ => null,
        };

    /// <summary>
    /// An arm whose condition fails passes the object on to those below: a switch with a disabled
    /// owner, or an IOwnHint whose hint is null, may still match a later one. Pointing at nothing
    /// gives null.
    /// </summary>
    private static string? HintForFixture(Clickable? hovered, IMovable? held) =>
        hovered switch
        {
            SinkSwitch => "tut_turn_left_right",
            Door or Drawer => "tut_openclose",
            Switch { OwnerDisabled: false } => "tut_switch",
            IRadioControls radio => radio.TurnedOn ? "tut_nextst" : "tut_turnon",
            WhetstoneStand => "tut_whetstart",
            SpoonController => "tut_stir",
            ScreenGUITrigger => "tut_screenstart",
            Clock => Clock.ClickHint,
            IOwnHint { Hint: { } hint } => hint,
            EGUIEmptyContainerButton => "tut_empty_into_hand",
            GUITrickNote => "tut_readnote",
            CheckoutStandTrigger => "tut_openCheckout",
            CheckoutPlateSpawner when held is null => "tut_openPlateSpawner",
            TrashSpawnPoint when held is { CanDump: true } => "tut_dump",
            _ => null,
        };

    /// <summary>
    /// Null leaves the label as an earlier rule set it, so a rule with nothing to say does not
    /// erase a hint.
    /// </summary>
    private void Offer(GUITutorialLabel label, string? text)
    {
        if (text is not null)
            Show(label, text);
    }

    /// <summary>
    /// Clear must come first, or hints from the previous pass would stay. As an example, with the
    /// mop in hand and a door pointed at, AddHandHints puts tut_put on the primary label and
    /// HintForFixture then replaces it with tut_openclose; pointed at nothing, tut_put remains.
    /// </summary>
    private void ApplyRules(Clickable? hovered, IMovable? held)
    {
        Clear();
        // The pattern also fails for null, so AddObjectHints always gets an object, and one that
        // is not part of what the hand holds.
        if (hovered is { IsAttachedToMovableInHand: false })
            AddObjectHints(hovered, held);
        AddHandHints(held);
        Offer(primaryLabel, HintForFixture(hovered, held));
        if (hovered is IRadioControls { TurnedOn: true } radio)
            AddRadioHints(radio, held);
        if (KitchenExtras.Gravity.IfExists()?.GravityOff == true)
            Show(Gravity, "tut_gravity");
    }

    private void AddObjectHints(Clickable hovered, IMovable? held)
    {
        if (hovered is SpawnPoint slot)
            Offer(primaryLabel, HintForSlot(slot, held));
        // Shares the primary label with the slot's hint, which stays only when this gives null.
        Offer(primaryLabel, HintForObject(hovered, held));

        if (hovered is ProductPart && held is Container)
        {
            Show(PickType, "tut_changepickmode");
            Show(PickRange, "tut_expandpickrange");
        }
        // Goes with tut_take_stuff on the primary label, so a box offers two actions to empty
        // hands.
        if (hovered is BoxOfStuff && held is null)
            ShowAlternative("tut_pickup");
    }

    /// <summary>
    /// Runs after the object hints and may replace them. The spray and mop hints overwrite the
    /// primary label, while tut_repairAim is added with TryAdd and so gives way to a text already
    /// there.
    /// </summary>
    private void AddHandHints(IMovable? held)
    {
        if (ContextStrategyController.Me.CurrentContext is not null)
            ShowSecondary("context_exit");
        if (GUIKitchen.Me.boxOfStuff.IfExists()?.IsActive == true)
            ShowSort("sortby_switch");
        // The two hints above hold for empty hands too; the rest needs an item.
        if (held is null)
            return;

        // Only the manual adjustment of the hand, which is not in use, would let go instead when the modifier is held.
        if (May(PlayerActionAbility.Throw) && held is not KitchenTimer { CanThrow: false })
            ShowScroll("tut_throw", press: true);
        Offer(alternativeLabel, AlternativeUseOf(held));
        // Each click is a burst that ends by itself, so a click never stops the spray.
        if (held is Extinguisher { Active: true })
            ShowPrimary("tut_extinguisherStopFireOn");
        // The mop's handle lets go at a click anywhere, which nothing pointed at would otherwise say.
        else if (HazardTools.Mopping)
            ShowPrimary("tut_put");
        // The handset does nothing by itself: a click while looking at what needs mending calls the repairer there.
        else if (Repairing)
            currentlyShow.TryAdd(primaryLabel, "tut_repairAim");
    }

    /// <summary>
    /// Borrows the taste and sort labels for stepping back and forward. It has to follow
    /// AddHandHints, so that its sort text replaces sortby_switch while a radio that is on is
    /// pointed at.
    /// </summary>
    private void AddRadioHints(IRadioControls radio, IMovable? held)
    {
        if (held is null)
            ShowSecondary("tut_turnoff");
        // The buttons that the radio answers, which fingers can also press; with own music they step the songs.
        bool songs = radio.PlaysOwnMusic;
        ShowTaste(songs ? "tut_prevsong" : "tut_prevtr");
        // The right button, which tastes a pot, switches the radio off: only the key steps back.
        keysOnly.Add(Taste);
        ShowSort(songs ? "tut_nextsong" : "tut_nexttr");
    }

    /// <summary>The hints that are added even while an object has asked for its own.</summary>
    private void AddStandingHints(Clickable? hovered)
    {
        // Comes before the stacking rule below, which can put a sort hint back.
        if (continuousObjectHovering)
            currentlyShow.Remove(sortLabel);
        if (hovered is Container { IsAnyFluid: true, IsAttachedToMovableInHand: false })
            ShowTaste("tut_taste");
        // Stacking is offered when there is something to stack: one row with two unstacked
        // products passes, two rows with one product do not.
        if (
            GUIKitchen.Me.hoverWindow is { ContainerRowCount: >= 1, ContainerLastDisplayedProductsCountUnstacked: >= 2 }
        )
            ShowSort("container_stacking");
        // These match GUITrickNote.OnUpdate, where the left click drops the picked note and the
        // right click discards it.
        if (GUITrickNote.PickedNote.Exists())
        {
            ShowPrimary("tut_put");
            ShowSecondary("tut_discard");
        }

        var contexts = ContextStrategyController.Me;
        // A running strategy's hints are written last and so win over the ones above on the same
        // label. Without one, context_0 takes the primary label, provided that context mode is on
        // and the available context can be executed.
        if (contexts.CurrentStrategy is { } running)
        {
            foreach (var hint in running.Strategy.Tutorials)
            {
                if (LabelFor(hint.TutorialType) is { } label)
                    Show(label, hint.TutorialValue);
            }
        }
        else if (
            contexts.IsContextControllMode
            && hovered is { IsAttachedToMovableInHand: false }
            && contexts.IsAvailableContext()
            && contexts.CanExecuteAvailableContext()
        )
            ShowPrimary("context_0");
    }
}
