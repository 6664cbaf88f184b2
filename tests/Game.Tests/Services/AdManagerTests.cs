/*
 * Checks how AdManager turns an ad service's events into answers for its callers, and when it asks
 * for an interstitial. Each test calls Start, which sets the rewarded switch through the remote
 * configuration before the manager is made, and then moves time through Host. FakeAds plays
 * nothing: a test raises the rewarded events by hand, while an interstitial closes as soon as it
 * is shown.
 */
using Brindlemoor.Content.Balance;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.Tests.Foundation;

namespace Brindlemoor.Game.Tests.Services;

public sealed class AdManagerTests : BareWorldTest
{
    private readonly FakeAds ads = new();
    private readonly List<bool> answers = [];

    // The remote configuration's defaults are the balance sheets' documents.
    public AdManagerTests() => BalanceSheets.Register();

    /// <summary>
    /// Each case is two events three steps apart. In "close reward" the close must not be answered
    /// with false at once, as the reward that follows still has to win; in "fail reward" the
    /// failure has settled the request, so the late reward changes nothing.
    /// </summary>
    [Theory]
    [InlineData("reward close", true)]
    [InlineData("close reward", true)]
    [InlineData("close close", false)]
    [InlineData("fail close", false)]
    [InlineData("fail reward", false)]
    public void A_video_gets_exactly_one_answer_and_an_earned_reward_wins(string events, bool rewarded)
    {
        Start(enabled: true).ShowRewardedAd(answers.Add);
        foreach (string happening in events.Split(' '))
        {
            ads.Raise(happening);
            Host.Step(3);
        }
        // Leaves time for a held-back answer to arrive, and for a second one to show up in the
        // list.
        Host.Run(2);

        Assert.Equal([rewarded], answers);
    }

    [Fact]
    public void With_the_switch_off_nothing_is_loaded_and_a_request_is_refused_at_once()
    {
        var manager = Start(enabled: false);
        manager.ShowRewardedAd(answers.Add);

        Assert.Equal([false], answers);
        // The fake reports a video as available, so this false comes from the switch.
        Assert.Equal((false, 0), (manager.IsRewardedAdLoaded(), ads.InterstitialsLoaded));
    }

    [Fact]
    public void Closing_an_interstitial_loads_the_next_and_puts_it_off_by_an_hour_then_by_twenty_minutes()
    {
        var manager = Start(enabled: true);
        foreach (int minutes in (int[])[60, 20])
        {
            Assert.True(manager.IsInterstitialNeeded);
            manager.ShowInterstitial();
            // After the first showing 59 minutes are too few and 61 are enough; after the second,
            // 19 are too few.
            Host.UtcNow += TimeSpan.FromMinutes(minutes - 1);
            Assert.False(manager.IsInterstitialNeeded);
            Host.UtcNow += TimeSpan.FromMinutes(2);
        }

        // One load at the start and one after each of the two closes.
        Assert.Equal(3, ads.InterstitialsLoaded);
    }

    private AdManager Start(bool enabled)
    {
        Create(new Truetick());
        var values = new Dictionary<string, string> { ["ads_rewarded_enabled"] = $"{enabled}" };
        Create(new FirebaseRemoteConfigManager { service = new SettingsRemoteConfig(values) }).Initialize(true);
        var manager = Create(new AdManager { service = ads });
        Host.Step();
        return manager;
    }

    private sealed class FakeAds : IAdService
    {
        public event Action? RewardEarned;
        public event Action? RewardedVideoClosed;
        public event Action<string>? RewardedVideoFailed;
        public event Action? InterstitialClosed;

        public bool IsRewardedVideoAvailable => true;
        public bool IsInterstitialReady => true;
        public int InterstitialsLoaded { get; private set; }

        public void Raise(string happening)
        {
            if (happening == "fail")
                RewardedVideoFailed?.Invoke("broken");
            else
                (happening == "reward" ? RewardEarned : RewardedVideoClosed)?.Invoke();
        }

        public void LoadInterstitial() => InterstitialsLoaded++;

        public void ShowInterstitial() => InterstitialClosed?.Invoke();

        public void Initialize() { }

        public void ShowRewardedVideo() { }

        public void SetPaused(bool paused) { }
    }
}
