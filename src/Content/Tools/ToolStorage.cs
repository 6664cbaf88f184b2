/*
 * Builds the knife block and the tool rail with their slots, and pairs tools with those slots for
 * a new kitchen. Build makes the slots, while Homes only computes pairs of ids. Both get a slot's
 * id from ApplianceIds.Slot with the stand's id and an index, and that shared index is what
 * matches a tool to its slot.
 */
using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Tools;

/// <summary>The knife block and the tool rail, and which tool a new kitchen has in each of their slots.</summary>
public static class ToolStorage
{
    /// <summary>
    /// The order sets the slot: the santoku at index 1 belongs in the second slit. The length also
    /// sets how many slits the block gets.
    /// </summary>
    private static readonly int[] Knives = [HandTools.ChefsKnife, HandTools.Santoku, HandTools.ParingKnife];
    /// <summary>
    /// Hooks are counted by HolderModels.HookCount and not by this list, so it must not grow longer
    /// than that count, or Homes would name a slot that BuildRail does not make.
    /// </summary>
    private static readonly int[] Hanging =
    [
        HandTools.Tongs,
        HandTools.Spatula,
        HandTools.SlottedTurner,
        HandTools.HandBlender,
        HandTools.Blowtorch,
    ];

    public static IEnumerable<(int ToolId, int SlotId)> Homes =>
        Knives
            .Select((tool, index) => (tool, ApplianceIds.Slot(ApplianceIds.KnifeBlock, index)))
            .Concat(Hanging.Select((tool, index) => (tool, ApplianceIds.Slot(ApplianceIds.ToolRail, index))));

    internal static void Build(SceneObject parent)
    {
        BuildKnifeBlock(parent);
        BuildRail(parent);
    }

    private static void BuildKnifeBlock(SceneObject parent)
    {
        var block = KitchenPlan.KnifeBlock.Install(parent, HolderModels.KnifeBlock);
        block.Layer = KitchenLayers.Clickable;
        block.AddConvex(HolderModels.KnifeBlock.Shape);
        block.AddStand<KnifeBlockStand>(ApplianceIds.KnifeBlock, Enumerable.Range(0, Knives.Length).Select(AddSlit));

        SpawnPoint AddSlit(int index)
        {
            int id = ApplianceIds.Slot(ApplianceIds.KnifeBlock, index);
            var slit = block.AddSlot<SpawnPoint>(
                "Slit",
                id,
                HolderModels.KnifeMouth(index),
                Vector3.Zero,
                MovableDestination.Tools_Knife
            );
            slit.Transform.LocalEulerAngles = Vector3.UnitX * HolderModels.KnifePitch;
            slit.colliderToDisable = slit.SceneObject.AddBox(new(0.044f, 0.1f, 0.01f));
            return slit;
        }
    }

    private static void BuildRail(SceneObject parent)
    {
        var rail = KitchenPlan.ToolRail.Install(parent, HolderModels.Rail);
        rail.AddStand<WorkStand>(ApplianceIds.ToolRail, Enumerable.Range(0, HolderModels.HookCount).Select(AddHook));

        SpawnPoint AddHook(int index)
        {
            int id = ApplianceIds.Slot(ApplianceIds.ToolRail, index);
            var hook = rail.AddSlot<HookSpawnPoint>(
                "Hook",
                id,
                HolderModels.HookTip(index),
                Vector3.Zero,
                MovableDestination.Hook
            );
            hook.Transform.LocalEulerAngles = new(90, 180, 0);
            // The box is placed in the hook's own turned frame: 0.4 deep round a centre 0.11
            // forward, it runs from 0.09 behind the hook to 0.31 ahead.
            hook.colliderToDisable = hook.SceneObject.AddBox(new(0.19f, 0.04f, 0.4f), Vector3.Forward * 0.11f);
            (hook.changeMovableKinematicOnRegister, hook.changeMovableKinematicValue) = (true, true);
            return hook;
        }
    }
}
