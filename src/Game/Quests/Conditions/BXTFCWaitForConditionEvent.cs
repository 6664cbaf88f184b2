using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Quests;

/// <summary>Met once the named step event has come, outside the free-play kitchen.</summary>
public sealed class BXTFCWaitForConditionEvent
    : Behaviour,
        ICookSchoolTaskFinishCondition,
        ICookSchoolTaskReceivingStepConditionEvents
{
    public string EventNameToTrigger = "";

    [NotCloned]
    private bool eventTriggered;

    public void ConditionEventReceived(string nameToTrigger) => eventTriggered |= nameToTrigger == EventNameToTrigger;

    public bool Check() => eventTriggered && !GameManager.IsSandbox;
}
