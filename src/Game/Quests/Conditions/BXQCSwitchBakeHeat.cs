using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Met once the mode switch of the oven that the vessel stands in has been turned on (or off).</summary>
public sealed class BXQCSwitchBakeHeat : HeatSwitchCondition
{
    protected override Switch? FindSwitch(WorkStand stand, MovablePhysics body) =>
        InHeatOf(stand, body)
            ? stand.builtInTools.OfType<Switch>().LastOrDefault(tool => tool.Exists() && tool.type == SwitchType.MODE)
            : null;
}
