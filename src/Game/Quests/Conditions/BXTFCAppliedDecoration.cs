using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>Names a decoration to be applied; it does not look, and is never met: a step holding it ends only by a skip.</summary>
public sealed class BXTFCAppliedDecoration : Behaviour, ICookSchoolTaskFinishCondition
{
    public DecorationType decorationModuleType;
    public int decorationToApplyID;

    public bool Check() => false;
}
