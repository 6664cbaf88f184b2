using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Hazards;

/// <summary>The damage to the fuse boxes, each of which feeds one group of lights.</summary>
// TODO(hazards): breaking and repairing the fuse boxes.
public sealed class PowerDestruction : Singleton<PowerDestruction>
{
    public static bool[] groupIsDestroyed = [false, false];

    public bool Broken;

    public static bool IsGroupDestroyed(int groupID) => groupIsDestroyed.ElementAtOrDefault(groupID);
}
