namespace Whiskerline.Game;

/// <summary>The kinds of advert that the second network can be started for.</summary>
public enum AdvertKind { RewardedVideo, Interstitial, Offerwall, Banner }

/// <summary>The second advert network, which loads its videos by itself. Its events come on the main thread.</summary>
public interface ISecondAdvertSdk
{
    event Action BannerLoaded;
    event Action<string> BannerLoadFailed;
    event Action InterstitialReady;
    event Action InterstitialLoadFailed;
    event Action InterstitialClosed;
    event Action RewardEarned;
    event Action<bool> RewardedAvailabilityChanged;

    bool IsRewardedVideoAvailable { get; }
    bool IsInterstitialReady { get; }

    void Initialize(string appKey, params AdvertKind[] kinds);

    void ValidateIntegration();

    void SetApplicationPaused(bool isPaused);

    void ShowRewardedVideo();

    void LoadInterstitial();

    void ShowInterstitial();

    /// <summary>Loads a banner of the standard size for the bottom of the screen.</summary>
    void LoadBottomBanner();

    void ShowBanner();

    void HideBanner();
}
