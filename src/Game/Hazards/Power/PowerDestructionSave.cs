using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// The record of which fuse boxes are wrecked. No save gathers it: each launch starts with whole boxes and power.
/// </summary>
public sealed class PowerDestructionSave : ISaveable
{
    public bool[] groupIsDestroyed = new bool[PowerDestruction.GroupCount];

    /// <summary>Takes the installation's own flags, not a copy of them.</summary>
    public PowerDestructionSave Set()
    {
        groupIsDestroyed = PowerDestruction.groupIsDestroyed;
        return this;
    }

    /// <summary>Makes the record's flags the installation's; the lights, the smoke and the power stay as they are.</summary>
    public void AfterLoad()
    {
        if (groupIsDestroyed?.Length != PowerDestruction.GroupCount)
        {
            Log.Error("LOAD: PowerDestruction record has the wrong number of groups");
            return;
        }
        PowerDestruction.groupIsDestroyed = groupIsDestroyed;
    }
}
