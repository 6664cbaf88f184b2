/*
 * Creates the managers that pointing, picking up and moving depend on, and configures those that
 * need values from the kitchen. Build is the one entry and runs straight through; it hands the new
 * ActionsManager to AddHandActions, which fills in its speed, sound and layer masks. Besides the
 * managers it makes a pooler under the site's root and an event system, which it leaves in
 * site.Events.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Builders.KitchenLayers;

namespace Brindlemoor.Content.Kitchen.Handling;

/// <summary>The managers without which nothing can be pointed at or moved.</summary>
internal static class CoreManagers
{
    private const float TickSeconds = 0.1f;

    public static void Build(KitchenSite site)
    {
        site.Manager<SaveLoadManager>();
        site.Manager<ToolsManager>();
        site.ReinitialisedManager<StandsManager>().startSimTickTime = TickSeconds;
        // Styles 0, 1 and 2 share this one material, so a change to it shows in all three. The
        // position in the list is the style number, which puts the teal at 3.
        var hover = new Material(Shaders.Outline) { Color = Color.Hex("#FFD166") };
        // Tutorials outline what they ask for in style 3, the teal that nothing else uses.
        site.Manager<CustomOutlineManager>().Outlines =
        [
            hover,
            hover,
            hover,
            new Material(Shaders.Outline) { Color = Color.Hex("#3FD6C6") },
        ];
        site.Manager<FirstPlayTutorial>();
        site.Manager<ContainerLoop>();
        site.Manager<ContextStrategyController>();
        site.Manager<HologramManager>();
        AddHandActions(site.Manager<ActionsManager>());

        var input = site.Manager<KitchenInput>();
        input.clickableLayer = Pointable;
        // The pad's controls go on the input's own object, so the two share one lifetime.
        input.dPad = input.SceneObject.Add<DPadControls>();

        new SceneObject(nameof(ObjectPooler), site.Root).Add<ObjectPooler>();
        var events = new SceneObject("EventSystem");
        events.Add<JoyfulInputModule>();
        site.Events = events.Add<EventSystem>();
    }

    private static void AddHandActions(ActionsManager actions)
    {
        actions.defaultSpeedMod = 0.28f;
        actions.pickUpSound = "PickUp";
        actions.wakeUpBeforeMoveLayer = Mask(Ingredient, IngredientArea, KitchenLayers.Clickable);
        actions.groupPickUpLayer = Mask(Ingredient);
        actions.ingredientAreaLayer = Mask(IngredientArea, IngredientAreaTrigger);
        // Reaching between shelves must not be refused because the hand is among them.
        actions.pickBlockingLayer = Mask(Wall);
    }
}
