using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Progression;

/// <summary>Holds the rest of the event back until a phase of the day.</summary>
public sealed class WaitForDayTime : BaseBrimEventAction
{
    public DayTimeType F_dayTimeToWaitFor;

    public override void Initialize(BrimEventAction definition)
    {
        base.Initialize(definition);
        F_dayTimeToWaitFor = (DayTimeType)definition.GetFloatPropertyValue(nameof(F_dayTimeToWaitFor));
    }

    public override void Update(float seconds)
    {
        if (TimeManager.Me.GetCurrentDayTime() == F_dayTimeToWaitFor)
            EndAction();
    }
}
