using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>Prepares the next scripts on its object to wait for a utensil to be fetched from the equipment window.</summary>
public sealed class BXTSUIEquipmentBuyClickSetup : Behaviour, ICookSchoolTaskSetupElement
{
    public UtensilType utensilType;
    public int utensilId;

    /// <summary>The page of the window's list that shows the utensil.</summary>
    public int equipmentPageIndex;

    public void Apply()
    {
        if (GUIKitchen.Me.IfExists()?.EquipmentBoxUI is not { } window)
            return;
        var list = window.GetInChildren<PagedView>(true);
        list?.GoTo(equipmentPageIndex, instant: true);
        var item = window
            .GetAllInChildren<HalvaneScrollItemEquipmentBox>(includeInactive: true)
            .Find(each => each.UtensilDefinition?.Type == utensilType && each.UtensilDefinition.Id == utensilId);
        if (item is not null)
            UIClickSetup.Prepare(this, item.ButtonGrab, item.SceneObject, list);
    }
}
