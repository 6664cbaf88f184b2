using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while a container of an accepted kind holds a number of the accepted parts in one of the relations chosen.</summary>
public sealed class BXTFCProductPartsCountInContainer : BXTFCProductPartsInContainerBase
{
    public int requiredCount;
    public EqualityCondition condition = EqualityCondition.GreaterThan;
    public string[] textIds = [];
    public string[] targetIds = [];

    public override void Apply()
    {
        base.Apply();
        ReportStandard(textIds, targetIds);
    }

    public override bool Check(Container container)
    {
        int count = AllParts(container).Count;
        bool met =
            (condition.HasFlag(EqualityCondition.Equal) && count == requiredCount)
            || (condition.HasFlag(EqualityCondition.GreaterThan) && count > requiredCount)
            || (condition.HasFlag(EqualityCondition.LessThan) && count < requiredCount);
        if (met)
            FinishQuests();
        return met;
    }
}
