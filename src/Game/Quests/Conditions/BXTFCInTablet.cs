using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while the checkout's tablet is in the player's hands, or while it is not, as <see cref="inOut"/> asks.</summary>
public sealed class BXTFCInTablet : BXQuestCondition
{
    public bool inOut;

    public override void Apply()
    {
        base.Apply();
        if (inOut)
            ReportStandard(["quest_checkout"]);
    }

    public override bool Check()
    {
        if (CheckoutStand.Me.IfExists()?.Tablet.GUI.IfExists()?.LockedOn != inOut)
            return false;
        FinishQuests();
        return true;
    }
}
