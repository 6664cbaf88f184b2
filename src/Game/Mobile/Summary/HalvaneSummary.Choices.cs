namespace Brindlemoor.Game.Mobile;

public sealed partial class HalvaneSummary
{
    private bool alreadySelectedReward;

    /// <summary>Keeps the normal reward.</summary>
    public void Button_Close()
    {
        if (!TryBeginChoice())
            return;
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
            if (watched)
                TakeLargerReward(RewardType.AdReward, AdRewardVal);
            else
                alreadySelectedReward = false;
        });
    }

    public void Button_PremiumReward()
    {
        if (!alreadySelectedReward && !Stats.CanBuyForPremium(PremiumCost))
            WindowRules.PopUps.ShowNotEnoughPremium();
        else if (TryBeginChoice() && Stats.BuyForPremium(PremiumCost))
            TakeLargerReward(RewardType.PremiumReward, PremiumRewardVal);
    }

    public void Button_NextDish(bool preventNormalReward)
    {
        if (!preventNormalReward)
        {
            // No points change hands, but a new level may have brought a recipe within reach.
            Stats.ChangeCookingPointsMobile(0, newLevel);
            RecordChoice(RewardType.NormalReward, NormalRewardVal);
        }
        if (lastRh is not null)
            AnalyticsManager.Me.IfExists()?.OnBringOutOrder(lastRh);
        (lastRh, lastR) = (null, null);

        RecipesManager.Me.CreateNewRandomDishMobile(true);
        CloseWindow();
        SaveProgress();
        if (!TryAskForRating() && !preventNormalReward)
            AdManager.Me.IfExists()?.ShowInterstitial();
    }

    public override void CloseWindow()
    {
        if (newLevel)
            AnalyticsManager.Me.IfExists()?.SendLevelUp(Stats.GetLevel());
        newLevel = false;
        WindowRules.PopOut(Transform, canvasGroup, 1.25f, 0.4f).OnComplete(FinishClosing);
    }

    private void FinishClosing()
    {
        (xpConsumed, cpConsumed, lastReaction) = (0, 0, SummaryReaction.Worst);
        ShineBar.Enabled = false;
        CleanAllTicksDelegates();
        SaveProgress();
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
        var isOpen = !alreadySelectedReward;
        alreadySelectedReward = true;
        return isOpen;
    }

    private void TakeLargerReward(RewardType type, int value)
    {
        CreditPointsUpTo(value, announce: newLevel);
        RecordChoice(type, value);
        Button_NextDish(preventNormalReward: true);
    }

    private void RecordChoice(RewardType type, int value)
    {
        lastRh?.cpRewardType = (int)type;
        lastRh?.cpReward = value;
    }

    private bool TryAskForRating() =>
        Stats.GetLevel() >= FirebaseRemoteConfigManager.Me.GetRemoteValueInt("rate_app_block_below_level")
        && lastReaction >= SummaryReaction.Good
        && WindowRules.PopUps.ShowPopUp_RateApp();
}
