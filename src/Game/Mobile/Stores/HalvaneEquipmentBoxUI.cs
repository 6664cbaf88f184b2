using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Mobile;

/// <summary>The kitchen's utensils: more of each can be bought, and any that is owned can be fetched.</summary>
public sealed class HalvaneEquipmentBoxUI : HalvaneScrollUI
{
    private const int UtensilsPerPage = 8;

    private List<HalvaneScrollItemEquipmentBox> itemsEquipemntBox = [];

    public override void Show()
    {
        base.Show();
        GenerateItems();
        UpdateAllItems();
    }

    public void GenerateItems()
    {
        if (itemsEquipemntBox.Count > 0)
            return;
        PlayerStats.Me.UpdateBoxOffStuffFromMeta();
        var definitions = Constants.Me.UpgradeableUtensilsDefinitions.FindAll(definition =>
            TemplateOf(definition).Exists()
        );
        itemsEquipemntBox = BuildItems<HalvaneScrollItemEquipmentBox, UpgradeableUtensilDefinition>(
            definitions,
            Bind,
            UtensilsPerPage
        );
    }

    public void UpdateAllItems() => itemsEquipemntBox.ForEach(item => item.UpdateItem());

    public HalvaneScrollItemEquipmentBox GetItem(UtensilType type, int Id) =>
        itemsEquipemntBox.First(item => item.UtensilDefinition.Type == type && item.UtensilDefinition.Id == Id);

    private void Bind(HalvaneScrollItemEquipmentBox item, UpgradeableUtensilDefinition definition) =>
        item.SetData(
            (definition.Type == UtensilType.Tool ? "tool_" : "container_") + definition.Id,
            TemplateOf(definition)!,
            definition,
            this
        );

    private static Component? TemplateOf(UpgradeableUtensilDefinition definition) =>
        definition.Type == UtensilType.Tool
            ? AssetBundleManager.Me.LoadAsset<Tool>(AssetBundleType.TOOLS, $"{definition.Id}")
            : AssetBundleManager.Me.LoadAsset<Container>(AssetBundleType.CONTAINERS, $"{definition.Id}");
}
