/*
 * Handles the paid side of a recipe entry: starting an unlock, shortening it with an advertisement
 * or ending it for premium currency. The buttons check and charge, then pass the change to
 * HalvaneRecipeUnlockManager, which owns the finish times. While the unlock runs, OnUpdate redraws
 * the countdown and the price from there.
 */
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Services;

namespace Brindlemoor.Game.Mobile;

public sealed partial class HalvaneScrollItemRecipe
{
    public Label UnlockTimerText = null!;
    public Label UnlockPremiumValueText = null!;
    public Label UnlockAdText = null!;
    public SceneObject UnlockAdBtn = null!;

    /// <summary>
    /// Set by ShowCountdown, so the amount charged is the one last shown on the button.
    /// </summary>
    private int currentPremiumCost;

    /// <summary>The premium price of not waiting the seconds that are left of an unlock.</summary>
    public static int PriceOfFinishing(float unlockTime, int premiumUnlockCost, double secondsLeft)
    {
        if (unlockTime <= 0 || premiumUnlockCost <= 0)
            return 0;
        var secondsPerCoin = unlockTime / premiumUnlockCost;
        // Below one second per coin the divisor would be cut to 0 and the remainder would throw,
        // so the seconds themselves are used.
        var rest = (int)secondsPerCoin == 0 ? (long)secondsLeft : (long)secondsLeft % (int)secondsPerCoin;
        // Rounds up to whole coins. At 60 seconds per coin, 61 seconds left give 120 / 60 = 2, and
        // 59 give 118 / 60, cut to 1. With 60.5 left the division is cut to 1 as well, but the
        // remainder of the whole seconds is 0 and adds the second coin.
        return Math.Max(0, (int)((secondsLeft + secondsPerCoin - 1) / secondsPerCoin) + (rest == 0 ? 1 : 0));
    }

    public int CalculateUnlockCostForThisRecipe() =>
        PriceOfFinishing(Recipe.UnlockTime, Recipe.PremiumUnlockCost, Unlocks.GetTimeLeft(Recipe.ID).TotalSeconds);

    public void Button_Unlock()
    {
        // Unlock takes the points without checking the balance, so the check has to come first.
        if (!Recipe.CanAfford())
        {
            WindowRules.PopUps.ShowError("popup_not_enough_cp");
            return;
        }
        Unlocks.Unlock(Recipe);
        AnalyticsManager.Me.IfExists()?.SendRecipeUnlockClicked(Recipe.ID, Recipe.UnlockCost);
        ShowCountdown();
    }

    public void Button_ShortenTimeAd()
    {
        // Holds back only while a first play is unfinished; with no tutorial object the comparison
        // is false and the advertisement may run.
        if (FirstPlay.Tutorial.IfExists()?.FirstPlayFinished == false)
            return;
        AdManager.Me.ShowRewardedAd(watched =>
        {
            if (!watched)
                return;
            AnalyticsManager.Me.IfExists()?.SendRecipeUnlockReduceTimeVideo(Recipe.ID);
            Unlocks.ShortenTime(Recipe.ID, Recipe.AdTimeReduction);
        });
    }

    public void Button_UnlockPremium()
    {
        // An unlock that has ended in the meantime must not be paid for.
        if (!Unlocks.IsUnlockInProgress(Recipe.ID))
            return;
        // The payment comes first because UnlockPremium itself charges nothing.
        if (!PlayerStats.Me.BuyForPremium(currentPremiumCost))
        {
            WindowRules.PopUps.ShowNotEnoughPremium();
            return;
        }
        Unlocks.UnlockPremium(Recipe);
        AnalyticsManager.Me.IfExists()?.SendRecipeUnlockReduceTimePremium(Recipe.ID);
    }

    public void HandleAdsEnabled() => UnlockAdBtn.SetActive(WindowRules.CanOfferAdvertisement);

    protected override void OnUpdate()
    {
        if (Recipe.Exists() && Unlocks.IsUnlockInProgress(Recipe.ID))
            ShowCountdown();
    }

    private void ShowCountdown()
    {
        SwithStage(UnlockStage.InProgress);
        currentPremiumCost = CalculateUnlockCostForThisRecipe();
        UnlockTimerText.Text = RecipeUnlocks.Countdown(Unlocks.GetTimeLeft(Recipe.ID));
        UnlockAdText.Fill(BoostersSystem.TimeToLastTwoSegments(Recipe.AdTimeReduction));
        UnlockPremiumValueText.Text = WindowRules.Phrase("halvane_recipes_unlock_premium_value", currentPremiumCost);
    }
}
