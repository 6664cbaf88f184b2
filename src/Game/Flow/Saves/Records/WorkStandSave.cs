using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Flow;

/// <summary>The record of a workstation. Its wear is part of the format but is neither stored nor restored.</summary>
public class WorkStandSave : ISaveable
{
    [UniqueInSave]
    public int id;
    public float condition;
    public bool duringRepairSelf;
    public bool broken;

    public virtual WorkStandSave Set(WorkStand stand)
    {
        id = stand.id;
        return this;
    }

    public virtual void AfterLoad()
    {
        var stand = StandsManager.Me.GetWorkStand(id);
        if (!stand.Exists())
        {
            Log.Error($"LOAD: Missing WorkStand {id}");
            return;
        }
        foreach (var slot in stand.spawnPoints.OfType<BakeTraySpawnPoint>())
            slot.Initialize();
    }
}
