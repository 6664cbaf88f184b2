using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Services;

/// <summary>The one entry for advertisements. Without a service none is ever loaded and no reward is granted.</summary>
public sealed class AdManager : Behaviour, IRewardedAds
{
    private const string KeyNextAdToDisplay = "KEY_NEXT_AD_TO_DISPLAY";

    /// <summary>Real seconds that a closed video's reward may still take to arrive.</summary>
    private const float LateRewardSeconds = 1;

    private static AdManager? me;

    public IAdService? service;

    private IAdService? started;
    private Action<bool>? pendingAnswer;
    private double _timeOfNextAd;

    public static AdManager Me => me!;

    public bool IsInterstitialNeeded => _timeOfNextAd < Truetick.Me.TimeSeconds;

    public bool AreAdsRewardedEnabled() => FirebaseRemoteConfigManager.Me.GetRemoteValueBool("ads_rewarded_enabled");

    [Reserved]
    public bool AreAdsInterstitialEnabled() =>
        FirebaseRemoteConfigManager.Me.GetRemoteValueBool("ads_interstitial_enabled");

    public bool IsRewardedAdLoaded() => started is { IsRewardedVideoAvailable: true };

    /// <summary>Answers once whether the reward was earned. A newer request takes the place of one still waiting.</summary>
    /// <param name="onClosed">Never run: callers move on from their answer.</param>
    public void ShowRewardedAd(Action<bool> onAdFinished, Action? onClosed = null)
    {
        StopAllRoutines();
        pendingAnswer = onAdFinished;
        if (started is { IsRewardedVideoAvailable: true })
            started.ShowRewardedVideo();
        else
            Fail("none is loaded");
    }

    /// <summary>Callers decide when one is due; neither the switch nor the pacing is asked here.</summary>
    public void ShowInterstitial()
    {
        if (started is { IsInterstitialReady: true })
            started.ShowInterstitial();
        else
            Log.Info("No interstitial is ready.");
    }

    public void RequestInterstitial() => started?.LoadInterstitial();

    protected override void OnCreate()
    {
        me = this;
        OrderServices.Ads = this;
    }

    protected override void OnUpdate()
    {
        if (started is null && service is not null && AreAdsRewardedEnabled())
            StartService(service);
    }

    protected override void OnFocus(bool focused) => started?.SetPaused(!focused);

    private void StartService(IAdService ads)
    {
        started = ads;
        ads.Initialize();
        ads.RewardEarned += () => Answer(true);
        ads.RewardedVideoClosed += () => StartRoutine(RefuseUnlessRewarded());
        ads.RewardedVideoFailed += Fail;
        ads.InterstitialClosed += OnInterstitialClosed;
        RequestInterstitial();
    }

    private IEnumerator<Wait> RefuseUnlessRewarded()
    {
        yield return Wait.RealSeconds(LateRewardSeconds);
        Answer(false);
    }

    private void Fail(string reason)
    {
        Log.Info($"The rewarded video was not shown: {reason}");
        Answer(false);
    }

    private void Answer(bool rewarded)
    {
        var answer = pendingAnswer;
        pendingAnswer = null;
        answer?.Invoke(rewarded);
    }

    private void OnInterstitialClosed()
    {
        _timeOfNextAd = AdsAI.RequestExtendedInterstitialTime(_timeOfNextAd);
        Prefs.SetDouble(KeyNextAdToDisplay, _timeOfNextAd);
        RequestInterstitial();
    }
}
