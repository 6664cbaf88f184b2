using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Mobile;

/// <summary>The game's time of day, on a button that hurries the preparation along or ends the cleaning.</summary>
public sealed class HalvaneClock : Behaviour
{
    public Label ClockText = null!;

    /// <summary>In a restaurant, the day's plan beside the time: when the guests come, how many orders are to come.</summary>
    public Label? PlanText;

    private (int Hour, int Minute)? shown;
    private (bool Phone, DayTimeType Phase, int Orders)? shownPlan;

    public void SetTime(int hour, int minute, int second)
    {
        if (shown != (hour, minute))
            ClockText.Text = $"{hour:00}:{minute:00}";
        shown = (hour, minute);
    }

    public void NextSecond(TimeManager clock)
    {
        SetTime(clock.Hour, clock.Minute, clock.Second);
        ShowPlan(clock);
    }

    /// <summary>
    /// The restaurant's day as a line: the hour its phase ends and the planned orders still to come. The phone game
    /// has no day plan, so the line is left empty there.
    /// </summary>
    public static string PlanLine(TimeManager clock, RecipesManager orders)
    {
        if (orders.MobileMode || SandboxManager.IsOn)
            return "";
        var phase = clock.GetCurrentDayTime();
        int next = (int)phase + 1;
        if (next >= clock.DayTimesHours.Length)
            return "";
        var until = TimeSpan.FromHours(clock.DayTimesHours[next]);
        string key = phase switch
        {
            DayTimeType.Preparation => "hud_plan_preparation",
            DayTimeType.Serve => "hud_plan_serve",
            DayTimeType.Clean => "hud_plan_clean",
            _ => "",
        };
        return key == ""
            ? ""
            : string.Format(
                Localization.Get(key),
                $"{until.Hours:00}:{until.Minutes:00}",
                orders.forThisDayRecipes.Count
            );
    }

    private void ShowPlan(TimeManager clock)
    {
        if (PlanText is null || RecipesManager.Me.IfExists() is not { } orders)
            return;
        var plan = (orders.MobileMode, clock.GetCurrentDayTime(), orders.forThisDayRecipes.Count);
        if (shownPlan == plan)
            return;
        shownPlan = plan;
        PlanText.Text = PlanLine(clock, orders);
    }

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
