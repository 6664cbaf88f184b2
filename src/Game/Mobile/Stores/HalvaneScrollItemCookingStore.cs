using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Services;

namespace Brindlemoor.Game.Mobile;

/// <summary>One package of cooking points.</summary>
public sealed class HalvaneScrollItemCookingStore : HalvaneScrollItem
{
    public Label HeaderText = null!;
    public Label RewardText = null!;
    public Label PriceText = null!;
    public Image Icon = null!;

    private HalvaneCookingStoreUI.CookingOffer offer = null!;

    public void SetData(HalvaneCookingStoreUI.CookingOffer shown)
    {
        offer = shown;
        RewardText.Fill(offer.RewardCP);
        Icon.Sprite = offer.Icon;
        UpdateLocalization();
    }

    public override void UpdateLocalization()
    {
        PriceText.Text = WindowRules.Phrase("halvane_cooking_store_exchange", offer.CostInPremium);
        HeaderText.Text = Localization.Get(offer.LocTerm);
    }

    public void Button_Exchange()
    {
        if (!PlayerStats.Me.BuyForPremium(offer.CostInPremium))
        {
            WindowRules.PopUps.ShowNotEnoughPremium();
            return;
        }
        PlayerStats.Me.ChangeCookingPointsMobile(offer.RewardCP, false);
        AnalyticsManager.Me.IfExists()?.SendCPExchanged(offer.RewardCP, offer.CostInPremium);
    }
}
