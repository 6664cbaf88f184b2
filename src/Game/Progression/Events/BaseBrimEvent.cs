using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Progression;

/// <summary>A running day event. Each action waits for those before it; finished ones keep being updated.</summary>
public sealed class BaseBrimEvent
{
    [MaxCount(SavedLimits.MostIds)]
    public List<BaseBrimEventAction> actions = [];
    public bool isCompleted;

    /// <summary>Seconds added to the delay with which the event is started.</summary>
    public float delayTime;

    public void Update(float seconds)
    {
        isCompleted = false;
        foreach (var action in actions)
        {
            action.VerifyRecipe();
            action.Update(seconds);
            if (!action.IsFinished)
                return;
        }
        isCompleted = true;
    }

    public void BeforeSave() => actions.ForEach(action => action.RememberOrder());
}
