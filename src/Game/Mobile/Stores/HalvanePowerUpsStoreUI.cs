using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Mobile;

/// <summary>Sells boosters, and starts those in stock.</summary>
public sealed class HalvanePowerUpsStoreUI : HalvaneScrollUI
{
    public List<HalvaneScrollItemPowerUpsStore> PowerUpsItems { get; private set; } = [];

    public override void Show()
    {
        base.Show();
        BoostersSystem.Me.UpdateMetaData();
        GenerateItems();
    }

    public void GenerateItems()
    {
        if (PowerUpsItems.Count == 0)
            PowerUpsItems = BuildItems<HalvaneScrollItemPowerUpsStore, BasicBooster>(
                BoostersSystem.Me.Boosters,
                (item, booster) => item.SetDataByID(booster.ID)
            );
    }
}
