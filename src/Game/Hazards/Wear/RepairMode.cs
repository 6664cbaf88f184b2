using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Hazards;

/// <summary>The mode in which the pointer orders repairs instead of using things.</summary>
public sealed class RepairMode : Singleton<RepairMode>
{
    public enum IconMode
    {
        CantAfford = 0,
        Repair = 1,
        Fixed = 2,
        None = 3,
    }

    // TODO(hazards): entering and leaving the mode, what it aims at, and the companies' times
    public IconMode iconMode => IconMode.None;
    public bool IsActive => false;

    public float GetRepairTime(int company, Repairable repairable) => 0;
}
