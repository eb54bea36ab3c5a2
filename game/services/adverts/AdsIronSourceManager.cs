/*
 * Drives the second network through one SDK object that raises events, rather than through an
 * object for each advert. OnStart publishes Instance, subscribes, initializes the SDK and asks for
 * the first banner and interstitial. From then on the events keep the three load flags up to date,
 * and other classes read two of them through the query methods. The show methods ask the SDK
 * itself about videos and interstitials, and park the caller's callback in a field until the
 * matching event arrives.
 */
namespace Whiskerline.Game;

/// <summary>
/// Wraps the second advert network. Its readiness also lights the video buttons and gates the interstitials,
/// whichever network is selected.
/// </summary>
public sealed class AdsIronSourceManager : Component, IAdvertNetwork
{
    public string YOUR_APP_KEY_ANDROID = "";
    public string YOUR_APP_KEY_IOS = "";

    private Action<bool>? acInterClosed;
    private Action<bool>? acRewarded;
    private bool _bannerLoaded;
    private bool _rewardLoaded;
    /// <summary>
    /// Holds the outcome of the latest load event, whereas IsIntersLoaded asks the SDK at the
    /// moment of the call; showing relies on the latter.
    /// </summary>
    private bool _interstitialLoaded;

    static AdsIronSourceManager() => Runtime.ResetBetweenRuns(() => Instance = null);

    public static AdsIronSourceManager? Instance { get; private set; }

    private static ISecondAdvertSdk? Sdk => Sdks.Current.SecondAdverts;

    public bool IsIronSourceRewardLoaded() => _rewardLoaded;

    public bool IsIronSourceInterstitialLoaded() => _interstitialLoaded;

    public bool IsIntersLoaded() => Sdk is { IsInterstitialReady: true };

    public void ShowRewardedVideo(Action<bool> action)
    {
        Log.Info("Rewarded video asked of the second network");
        // Fails for a missing SDK as well as for a missing video, so the caller hears false in
        // both cases.
        if (Sdk is not { IsRewardedVideoAvailable: true } sdk)
        {
            action(false);
            return;
        }

        MyAnalytic.LogAdRewardedImpression();
        acRewarded = action;
        sdk.ShowRewardedVideo();
    }

    public void ShowInterstitial(Action<bool> action)
    {
        Log.Info("Interstitial asked of the second network");
        if (!IsIntersLoaded())
        {
            // Only starts a load; the callback is dropped, so nothing is reported for this
            // request.
            Sdk?.LoadInterstitial();
            return;
        }

        acInterClosed = action;
        Sdk?.ShowInterstitial();
    }

    public void ShowBanner()
    {
        MyAnalytic.LogAdBannerImpression();
        if (_bannerLoaded)
        {
            Sdk?.ShowBanner();
            return;
        }

        Log.Info("No banner is loaded yet");
        Sdk?.LoadBottomBanner();
    }

    public void HideBanner() => Sdk?.HideBanner();

    protected override void OnStart()
    {
        // Set before the SDK check, so the wrapper can be reached even without an SDK and then
        // answers a video request with false.
        Instance = this;
        if (Sdk is not { } sdk)
            return;

        // All handlers are attached before Initialize and the first loads, so no event raised by
        // those calls can be missed.
        sdk.BannerLoaded += OnBannerLoaded;
        sdk.BannerLoadFailed += OnBannerLoadFailed;
        sdk.InterstitialReady += () => _interstitialLoaded = true;
        sdk.InterstitialLoadFailed += () => _interstitialLoaded = false;
        sdk.InterstitialClosed += OnInterstitialClosed;
        sdk.RewardEarned += () => acRewarded?.Invoke(true);
        sdk.RewardedAvailabilityChanged += isAvailable => _rewardLoaded = isAvailable;

        sdk.Initialize(
            YOUR_APP_KEY_ANDROID,
            AdvertKind.RewardedVideo,
            AdvertKind.Interstitial,
            AdvertKind.Offerwall,
            AdvertKind.Banner);
        sdk.LoadBottomBanner();
        sdk.LoadInterstitial();
        sdk.ValidateIntegration();
    }

    protected override void OnPause(bool isPaused) => Sdk?.SetApplicationPaused(isPaused);

    private void OnBannerLoaded()
    {
        _bannerLoaded = true;
        // Loading was asked for ahead of need, so the banner is hidden until ShowBanner is called,
        // which can then show it without another load.
        HideBanner();
    }

    private void OnBannerLoadFailed(string error)
    {
        // Makes the next ShowBanner ask for a new load instead of showing a banner that is not
        // there.
        _bannerLoaded = false;
        Log.Warning("ERROR BannerAdLoadFailedEvent: " + error);
    }

    private void OnInterstitialClosed()
    {
        // The waiting caller is told first, and only then is the next interstitial requested.
        acInterClosed?.Invoke(true);
        MyAnalytic.LogAdIntersRequest();
        Sdk?.LoadInterstitial();
    }
}
