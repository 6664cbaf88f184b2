using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Met once the knob of the burner under the vessel has been turned on (or off).</summary>
public sealed class BXQCSwitchGasHeat : HeatSwitchCondition
{
    protected override Switch? FindSwitch(WorkStand stand, MovablePhysics body) =>
        stand
            .spawnPoints.OfType<HeaterSpawnPoint>()
            .FirstOrDefault(burner => burner.Exists() && InHeatOf(burner, body))
            ?.sw;
}
