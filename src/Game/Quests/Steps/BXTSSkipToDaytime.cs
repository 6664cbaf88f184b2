using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Quests;

/// <summary>Puts the day in another phase at once, without moving the clock or telling anybody.</summary>
public sealed class BXTSSkipToDaytime : Behaviour, ICookSchoolTaskSetupElement
{
    public DayTimeType dayTime;

    public void Apply() => TimeManager.Me.currentDayTime = dayTime;
}
