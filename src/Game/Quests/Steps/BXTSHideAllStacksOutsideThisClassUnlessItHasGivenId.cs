using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Quests;

/// <summary>As its base, but the piles of the listed goods stay too.</summary>
public sealed class BXTSHideAllStacksOutsideThisClassUnlessItHasGivenId : BXTSHideAllStacksOutsideThisClass
{
    public int[] allowedIds = [];

    protected override bool Keeps(Stack stack) => allowedIds.Contains(stack.idToCreate);
}
