using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Quests;

/// <summary>Met once any one of the listed doors stands open, or closed when <see cref="open"/> is false.</summary>
public sealed class BXQCDoorState : BXQuestCondition
{
    public List<int> doorIds = [];
    public List<Door> doorReferences = [];
    public bool open;
    public string[] textIds = [];
    public string targetId = "";

    public override void Apply()
    {
        base.Apply();
        ReportStandard(textIds, targetId);
    }

    public override bool Check()
    {
        bool reached =
            doorReferences.Exists(door => door.Exists() && door.doorOpened == open)
            || Door.allDoors.Exists(door => door.Exists() && doorIds.Contains(door.id) && door.doorOpened == open);
        if (!reached)
            return false;
        FinishQuests();
        return true;
    }
}
