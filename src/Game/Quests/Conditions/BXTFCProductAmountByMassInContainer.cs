using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while the accepted parts in a container weigh together less, or more, than so many kilograms.</summary>
public sealed class BXTFCProductAmountByMassInContainer : BXTFCProductPartsInContainerBase
{
    /// <summary>Kilograms.</summary>
    public float requiredAmount;
    public InequalityCondition condition = InequalityCondition.GreaterThan;

    public override bool Check(Container container)
    {
        float mass = AllParts(container).Sum(part => part.GetMass());
        return condition == InequalityCondition.LessThan ? mass < requiredAmount : mass > requiredAmount;
    }
}
