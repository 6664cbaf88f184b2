using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while the pointer rests on the one container that the tutorial asks to be looked at.</summary>
public sealed class BXQCHoverItem : BXQuestCondition
{
    /// <summary>The unique id of the container that is meant.</summary>
    public const int ContainerId = 28;

    public string questTextID = "";

    public override void Apply()
    {
        base.Apply();
        if (questTextID.Length > 0)
            ReportStandard([questTextID]);
    }

    public override bool Check()
    {
        if (KitchenInput.Me.IfExists()?.CurrentHovered is not Container { UniqueId: ContainerId })
            return false;
        FinishQuests();
        return true;
    }
}
