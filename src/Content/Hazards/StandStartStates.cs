using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Content.Hazards;

/// <summary>
/// A new kitchen's hot plate came with the premises and has never been seen to: it stands switched off until its
/// first repair, which is dearer than later ones.
/// </summary>
internal static class StandStartStates
{
    private const int FirstRepairCost = 120;
    private const int FirstRepairSeconds = 60;

    /// <summary>A share of full hit points, so that the repair mode sees that it needs one.</summary>
    private const float Worn = 0.3f;

    private static readonly Place[] StartWorn = [KitchenPlan.HotPlate];

    public static void Build(KitchenSite site)
    {
        var manager = site.Manager<StandsStartStateManager>();
        foreach (var place in StartWorn)
        {
            if (
                KitchenHazards.Appliance(site, place.Name) is not { } appliance
                || appliance.Get<ActionDestructable>() is not { } wear
                || appliance.GetInChildren<Repairable>() is not { } repairable
            )
                continue;
            repairable.destructibleBase.CurrentHP = repairable.destructibleBase.MaxHP * Worn;
            manager.Stands.Add(
                new SSSDataCell
                {
                    Name = place.Name,
                    actionDestructable = wear,
                    repairable = repairable,
                    FirstRepairCost = FirstRepairCost,
                    RepairTimeInSeconds = FirstRepairSeconds,
                    RepairOnUnlock = true,
                }
            );
        }
        manager.Unlocked = [.. manager.Stands.Select(static _ => true)];
        manager.RepairedAtLeastOnce = [.. manager.Stands.Select(static _ => false)];
    }
}
