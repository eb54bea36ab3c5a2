/*
 * Tracks a loaded interstitial with one flag, while rewarded video needs no load; AdvertCard puts
 * both on screen. The load and availability events are raised inside the call that causes them, so
 * handlers must be attached before it.
 */
using Whiskerline.Game;

namespace Whiskerline.Desktop;

/// <summary>
/// Stands in for the second advert network. Its adverts load at once if the network is reachable.
/// The game never shows the banner, so there is none to draw.
/// </summary>
internal sealed class LocalSecondAdverts : ISecondAdvertSdk
{
    private bool _hasInterstitial;

    public event Action? BannerLoaded;
    public event Action<string>? BannerLoadFailed;
    public event Action? InterstitialReady;
    public event Action? InterstitialLoadFailed;
    public event Action? InterstitialClosed;
    public event Action? RewardEarned;
    public event Action<bool>? RewardedAvailabilityChanged;

    public bool IsRewardedVideoAvailable => AdvertCard.CanShow;

    public bool IsInterstitialReady => _hasInterstitial && AdvertCard.CanShow;

    public void Initialize(string appKey, params AdvertKind[] kinds) =>
        RewardedAvailabilityChanged?.Invoke(Device.IsReachable);

    /// <summary>
    /// With no closed callback passed, a video that is closed early raises no event here; only one
    /// that runs to its end raises RewardEarned.
    /// </summary>
    public void ShowRewardedVideo() => AdvertCard.ShowRewarded(AdvertCard.Network.Second, RewardEarned, closed: null);

    public void LoadInterstitial()
    {
        // Set before the event, so that a handler that checks IsInterstitialReady sees the new
        // state. Loading while offline also drops an interstitial loaded earlier.
        _hasInterstitial = Device.IsReachable;
        (_hasInterstitial ? InterstitialReady : InterstitialLoadFailed)?.Invoke();
    }

    public void ShowInterstitial()
    {
        _hasInterstitial = false;
        AdvertCard.ShowInterstitial(AdvertCard.Network.Second, InterstitialClosed);
    }

    public void LoadBottomBanner()
    {
        if (Device.IsReachable)
            BannerLoaded?.Invoke();
        else
            BannerLoadFailed?.Invoke("The network is not reachable.");
    }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void ValidateIntegration() { }

    public void SetApplicationPaused(bool isPaused) { }
}
