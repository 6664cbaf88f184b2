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
        if (RecipesManager.Me.ServeTime > TimeManager.Me.GetServePeriodTimeInSeconds())
            base.Update(seconds);
    }
}
