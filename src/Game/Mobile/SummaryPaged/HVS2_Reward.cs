/*
 * Turns the score and base experience of the summary's order into three whole rewards and pays out
 * the one the player takes. Show computes the amounts, credits the normal one and hands each offer
 * a callback into OnTakeClicked, which adds what is still owed, records the choice on the order
 * and turns to the next page. An advertisement is settled later, in TakeAdReward. The handlers
 * read the amounts that Show stored, so Show has to run first.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Services;

namespace Brindlemoor.Game.Mobile;

/// <summary>
/// The reward page: the normal reward, credited when the page shows, and the larger ones, which add their difference.
/// </summary>
public sealed class HVS2_Reward : HalvaneSummaryItem
{
    private const float BasicButtonDelay = 2;

    public HVS2_RewardRewardItem RewardItemBasic = null!;
    public HVS2_RewardRewardItem RewardItemAD = null!;
    public HVS2_RewardRewardItem RewardItemPremium = null!;
    public int NormalRewardVal;
    public int AdRewardVal;
    public int PremiumRewardVal;

    /// <summary>What of the normal reward the order shown has been credited already.</summary>
    public int cpConsumed;

    private RecipeHistory? shownOrder;

    private static PlayerStats Stats => PlayerStats.Me;

    public override void Show()
    {
        base.Show();
        var rh = Summary.RecipeHistory!;
        // A new order starts its credit afresh; only the same order shown again is credited just its difference.
        if (shownOrder != rh)
            (cpConsumed, shownOrder) = (0, rh);
        float score = rh.tasteScore;
        // The casts drop the fraction, so a reward of 12.9 counts as 12.
        NormalRewardVal = (int)GetRewardValue(score, rh.baseExp, RewardType.NormalReward);
        AdRewardVal = (int)GetRewardValue(score, rh.baseExp, RewardType.AdReward);
        PremiumRewardVal = (int)GetRewardValue(score, rh.baseExp, RewardType.PremiumReward);
        // With 40 credited already, showing the same order again at 40 adds 0, and at 50 adds 10.
        Stats.ChangeCookingPointsMobile(NormalRewardVal - cpConsumed, false);
        cpConsumed = NormalRewardVal;

        RewardItemPremium.SetCustomTakeButtonText(
            string.Format(Localization.Get("summary_button_premium"), Summary.PremiumCost)
        );
        RewardItemBasic.Show(NormalRewardVal, () => OnTakeClicked(RewardType.NormalReward), BasicButtonDelay);
        RewardItemAD.Show(AdRewardVal, () => OnTakeClicked(RewardType.AdReward), 0);
        RewardItemPremium.Show(PremiumRewardVal, () => OnTakeClicked(RewardType.PremiumReward), 0);
        // The game shows no advertisements.
        RewardItemAD.SceneObject.SetActive(false);
        Log.Info($"BaseExp: {rh.baseExp}");
    }

    public void OnTakeClicked(RewardType type)
    {
        var rh = Summary.RecipeHistory!;
        switch (type)
        {
            case RewardType.PremiumReward:
                // Too little premium cash leaves the page open with nothing charged or recorded.
                if (Stats.PremiumCash < Summary.PremiumCost)
                    return;
                Stats.PremiumCash -= Summary.PremiumCost;
                // Show has already credited the normal reward: with 40 normal and 100 premium this
                // adds 60.
                Stats.ChangeCookingPointsMobile(PremiumRewardVal - NormalRewardVal, false);
                (rh.cpRewardType, rh.cpReward) = ((int)type, PremiumRewardVal);
                break;
            case RewardType.AdReward:
                // Returns without turning the page, which is left to the callbacks; with no ad
                // manager the click does nothing.
                AdManager.Me.IfExists()?.ShowRewardedAd(paid => TakeAdReward(paid, rh), Button_NextWindow);
                return;
            default:
                Stats.ChangeCookingPointsMobile(0, false);
                (rh.cpRewardType, rh.cpReward) = ((int)type, NormalRewardVal);
                break;
        }
        Button_NextWindow();
    }

    public static float GetRewardValue(float score, int baseReward, RewardType type) =>
        SummaryRewards.GetRewardValue(score, baseReward, type);

    private void TakeAdReward(bool paid, RecipeHistory rh)
    {
        // Unpaid, the order keeps the normal reward credited by Show.
        if (!paid)
            return;
        Stats.ChangeCookingPointsMobile(AdRewardVal - NormalRewardVal, false);
        (rh.cpRewardType, rh.cpReward) = ((int)RewardType.AdReward, AdRewardVal);
        Button_NextWindow();
    }
}
