using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while the player's fame stands in any of the chosen relations to the target; with none chosen, never.</summary>
public sealed class BXQCHasFame : BXQuestCondition
{
    public EqualityCondition condition = EqualityCondition.GreaterThan;
    public int targetFame;

    public override bool Check()
    {
        int fame = PlayerStats.Me.fame;
        return (condition.HasFlag(EqualityCondition.Equal) && fame == targetFame)
            || (condition.HasFlag(EqualityCondition.GreaterThan) && fame > targetFame)
            || (condition.HasFlag(EqualityCondition.LessThan) && fame < targetFame);
    }
}
