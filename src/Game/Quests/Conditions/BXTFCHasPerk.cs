using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Quests;

/// <summary>Names a perk and its level; it does not look, and is never met: a step holding it ends only by a skip.</summary>
public sealed class BXTFCHasPerk : BXQuestCondition
{
    public int perkID;
    public int level;

    /// <summary>The perk meant; nothing finds it.</summary>
    [NotCloned]
    [Reserved]
    public BasicPerk? perk;

    public override bool Check() => false;
}
