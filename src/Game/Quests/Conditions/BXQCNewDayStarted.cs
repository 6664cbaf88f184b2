using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Quests;

/// <summary>Met for as long as a new day is being prepared.</summary>
public sealed class BXQCNewDayStarted : BXQuestCondition
{
    public override bool Check() => TimeManager.Me.IfExists()?.currentDayTime == DayTimeType.Preparation;
}
