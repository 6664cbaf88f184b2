using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Quests;

/// <summary>Met for as long as the day is over.</summary>
public sealed class BXQCDayEnded : BXQuestCondition
{
    public override bool Check() => TimeManager.Me.IfExists()?.currentDayTime == DayTimeType.EndDay;
}
