using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Mobile;

/// <summary>Exchanges premium coins for packages of cooking points.</summary>
public sealed class HalvaneCookingStoreUI : HalvaneScrollUI
{
    public List<Sprite> OfferIcons = [];

    public List<CookingOffer> Offers { get; private set; } = [];

    public List<HalvaneScrollItemCookingStore> Items { get; private set; } = [];

    public override void Show()
    {
        base.Show();
        GenerateItems();
    }

    public void GenerateItems()
    {
        if (Items.Count > 0)
            return;
        UpdateMeta();
        Items = BuildItems<HalvaneScrollItemCookingStore, CookingOffer>(Offers, (item, offer) => item.SetData(offer));
    }

    public void UpdateMeta()
    {
        Offers =
        [
            .. MetaData.cpPackages.Select(row => new CookingOffer(
                row.iD,
                row.reward,
                row.premiumCost,
                OfferIcons.Find(icon => icon.Name == row.iconName)
            )),
        ];
        UpdateItems();
    }

    public void UpdateItems()
    {
        foreach (var (item, offer) in Items.Zip(Offers))
            item.SetData(offer);
    }

    public sealed record CookingOffer(string LocTerm, int RewardCP, int CostInPremium, Sprite? Icon);
}
