using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

/// <summary>Adds a second run of orders to the day, and lasts until serving is over.</summary>
public sealed class RushHours : BaseBrimEventAction
{
    public bool startEventShowed;

    public override void Update(float seconds)
    {
        if (!startEventShowed)
            RecipesManager.Me.RushTimeEvent();
        startEventShowed = true;
        // A day that runs out of orders skips to cleaning before its serving time is used up.
        if (
            RecipesManager.Me.ServeTime > TimeManager.Me.GetServePeriodTimeInSeconds()
            || TimeManager.Me.GetCurrentDayTime() > DayTimeType.Serve
        )
            base.Update(seconds);
    }
}
