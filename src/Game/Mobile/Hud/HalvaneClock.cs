using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Mobile;

/// <summary>The game's time of day, on a button that hurries the preparation along or ends the cleaning.</summary>
public sealed class HalvaneClock : Behaviour
{
    public Label ClockText = null!;

    private (int Hour, int Minute)? shown;

    public void SetTime(int hour, int minute, int second)
    {
        if (shown != (hour, minute))
            ClockText.Text = $"{hour:00}:{minute:00}";
        shown = (hour, minute);
    }

    public void NextSecond(TimeManager clock) => SetTime(clock.Hour, clock.Minute, clock.Second);

    public void OnLeftClick()
    {
        if (SandboxManager.IsOn)
            return;
        if (TimeManager.Me.GetCurrentDayTime() == DayTimeType.Preparation)
            StandsManager.Me.IncreaseTimeAcceleration();
        else if (TimeManager.Me.GetCurrentDayTime() == DayTimeType.Clean)
            GameManager.Me.NextDay();
    }

    protected override void OnStart()
    {
        TimeManager.Me.Register(TimeEventType.NextSecond, NextSecond);
        NextSecond(TimeManager.Me);
    }

    protected override void OnDestroy() => TimeManager.Me.IfExists()?.Unregister(TimeEventType.NextSecond, NextSecond);
}
