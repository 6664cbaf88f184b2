using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Met once the pause between two orders has been seen for <see cref="TargetDuration"/> seconds, counted at a tenth of
/// a second for each poll while the game runs at full speed; never in the free-play kitchen.
/// </summary>
public sealed class BXTFCWaitForWaitingCoroutine : Behaviour, ICookSchoolTaskFinishCondition
{
    /// <summary>Seconds that each poll adds, the steps' polling interval.</summary>
    private const float PollSeconds = 0.1f;

    public float TargetDuration;

    /// <summary>Seconds seen so far; what is set in the scene is where it starts.</summary>
    public float Duration;

    public bool Check()
    {
        if (GameManager.IsSandbox || GameManager.Paused || Time.Scale < 1)
            return false;
        if (RecipesManager.Me.SingleOrders.IsPausing)
            Duration += PollSeconds;
        return Duration >= TargetDuration;
    }
}
