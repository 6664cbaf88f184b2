/*
 * Reports each wanted item to the quest panel and adds its acceptable ids to the store's tutorial
 * lists. Once the base condition's Check passes, the ids are taken out again. Without a panel the
 * lists are still filled; without a store they are left alone.
 */
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Met once everything listed has been bought. While it waits, the store's tutorial lists name what is to be bought.
/// </summary>
public sealed class BXQCBuyItems : BXQuestCondition
{
    public List<ShopItemDescription> itemsToBuy = [];

    public override void Apply()
    {
        base.Apply();
        if (QuestsPanel.Me.IfExists() is { } panel)
        {
            foreach (var wanted in itemsToBuy)
                Created(panel.ReportQuestBuyItems(TargetStep, wanted.Type, wanted.AcceptableIds, wanted.Quantity));
        }
        SetAvailableItems(true);
    }

    public override bool Check()
    {
        if (!base.Check())
            return false;
        SetAvailableItems(false);
        return true;
    }

    public void SetAvailableItems(bool active)
    {
        if (GUIKitchen.Me.IfExists()?.boxOfStuff is not { } store)
            return;
        foreach (var wanted in itemsToBuy)
        {
            var list = wanted.Type switch
            {
                QIBuyTarget.Product => store.productsToShowInTutorial,
                QIBuyTarget.Container => store.containersToShowInTutorial,
                _ => store.toolsToShowInTutorial,
            };
            // AddRange keeps duplicates, while RemoveAll takes out every copy of an id, so ids
            // added twice by a repeated Apply leave together.
            if (active)
                list.AddRange(wanted.AcceptableIds);
            else
                list.RemoveAll(wanted.AcceptableIds.Contains);
        }
    }
}
