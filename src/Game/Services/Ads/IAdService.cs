namespace Brindlemoor.Game.Services;

/// <summary>An advertisement service. It raises its events on the main thread, reward and close in either order.</summary>
public interface IAdService
{
    event Action? RewardEarned;
    event Action? RewardedVideoClosed;
    event Action<string>? RewardedVideoFailed;
    event Action? InterstitialClosed;

    bool IsRewardedVideoAvailable { get; }
    bool IsInterstitialReady { get; }

    void Initialize();
    void LoadInterstitial();
    void ShowInterstitial();
    void ShowRewardedVideo();
    void SetPaused(bool paused);
}
