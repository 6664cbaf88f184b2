using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Equipment;

/// <summary>Passes the heat of whatever a container stands on to the food inside it.</summary>
public class ContainerHeatTrigger : HeatTrigger
{
    public Container? containerAttached;

    public override float Heat =>
        Active && containerAttached.IfExists()?.PhysicsController.CurrentHeatTrigger is { } below
            ? below.Heat
            : base.Heat;
}
