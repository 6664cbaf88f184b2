using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Holds its step until the phase is skipped or removed: its relation and stars are kept for the authors, and no
/// score is judged against them.
/// </summary>
public sealed class BXQCScoreDish : BXQuestCondition
{
    [Reserved]
    public EqualityCondition condition = EqualityCondition.GreaterThan;

    [Reserved]
    public int minimumStars;

    public override bool Check() => false;
}
