using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Hazards;

/// <summary>One hinged door of an appliance.</summary>
public sealed class HingeInfo
{
    public HingeJoint? joint;
    public Door door = null!;
}
