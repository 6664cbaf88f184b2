namespace Brindlemoor.Game.Hazards;

/// <summary>The wear of an appliance's door hinges.</summary>
// TODO(hazards): wearing with each door action, and tearing the doors off.
public sealed class HingeDestructable : Behaviour
{
    /// <summary>Hit points lost by each opening or closing.</summary>
    public float damagePerDoorAction;
}
