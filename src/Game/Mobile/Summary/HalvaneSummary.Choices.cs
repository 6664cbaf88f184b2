/*
 * Carries out the player's choice of reward and closes the window. The three reward buttons pass
 * TryBeginChoice, so one choice is taken per opening; the reward is then credited, Button_NextDish
 * clears the order and creates the next dish, and CloseWindow starts the pop-out whose end runs
 * FinishClosing. The opening code resets alreadySelectedReward.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Services;

namespace Brindlemoor.Game.Mobile;

public sealed partial class HalvaneSummary
{
    private bool alreadySelectedReward;

    /// <summary>Keeps the normal reward.</summary>
    public void Button_Close()
    {
        if (!TryBeginChoice())
            return;
        // The sandbox ends here: no reward is credited and no next dish is created.
        if (GameManager.IsSandbox)
        {
            (lastRh, lastR) = (null, null);
            CloseWindow();
        }
        else
            Button_NextDish(preventNormalReward: false);
    }

    public void Button_AdReward()
    {
        if (!TryBeginChoice())
            return;
        AdManager.Me.ShowRewardedAd(watched =>
        {
            // When the callback reports false the choice is opened again, so the player can still
            // take another reward.
            if (watched)
                TakeLargerReward(RewardType.AdReward);
            else
                alreadySelectedReward = false;
        });
    }

    public void Button_PremiumReward()
    {
        // Funds are checked before the choice is taken, so a player who cannot pay keeps the other
        // rewards. After a choice both conditions fail, and a second press does nothing, not even
        // a pop-up.
        if (!alreadySelectedReward && !Stats.CanBuyForPremium(PremiumCost))
            WindowRules.PopUps.ShowNotEnoughPremium();
        else if (TryBeginChoice() && Rewards.PayForPremium(PremiumCost))
            TakeLargerReward(RewardType.PremiumReward);
    }

    public void Button_NextDish(bool preventNormalReward)
    {
        if (!preventNormalReward)
            Rewards.TakeNormal(lastRh, offer);
        if (lastRh is not null)
            AnalyticsManager.Me.IfExists()?.OnBringOutOrder(lastRh);
        (lastRh, lastR) = (null, null);

        RecipesManager.Me.CreateNewRandomDishMobile(true);
        CloseWindow();
        SaveProgress();
        // The rating is asked for first, and an interstitial follows only if no rating pop-up was
        // shown and the normal reward was taken. This reads lastReaction, which FinishClosing
        // later resets.
        if (!TryAskForRating() && !preventNormalReward)
            AdManager.Me.IfExists()?.ShowInterstitial();
    }

    public override void CloseWindow()
    {
        if (Rewards.TakeLevelNews())
            AnalyticsManager.Me.IfExists()?.SendLevelUp(Stats.GetLevel());
        WindowRules.PopOut(Transform, canvasGroup, 1.25f, 0.4f).OnComplete(FinishClosing);
    }

    private void FinishClosing()
    {
        Rewards.Settle();
        lastReaction = SummaryReaction.Worst;
        ShineBar.Enabled = false;
        CleanAllTicksDelegates();
        SaveProgress();
        // Undoes what the pop-out did to scale and opacity, so that the next opening starts at
        // full size.
        Transform.LocalScale = Vector3.One;
        canvasGroup.Alpha = 1;
        if (opendAsFailed)
            SceneObject.SetActive(false);
        else
        {
            CheckoutStand.Me.IfExists()?.ExitCheckout(true);
            base.CloseWindow();
        }
        WindowRules.ResumeIfNothingIsOpen();
    }

    private bool TryBeginChoice()
    {
        // Read before it is set: the first call returns true, later ones false until the flag is
        // reset.
        var isOpen = !alreadySelectedReward;
        alreadySelectedReward = true;
        return isOpen;
    }

    private void TakeLargerReward(RewardType type)
    {
        Rewards.TakeLarger(lastRh, type, offer);
        Button_NextDish(preventNormalReward: true);
    }

    /// <summary>
    /// The pop-up call stands last because it has a visible effect; the level and the reaction must
    /// allow it first.
    /// </summary>
    private bool TryAskForRating() =>
        Stats.GetLevel() >= FirebaseRemoteConfigManager.Me.GetRemoteValueInt("rate_app_block_below_level")
        && lastReaction >= SummaryReaction.Good
        && WindowRules.PopUps.ShowPopUp_RateApp();
}
