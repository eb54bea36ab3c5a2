/*
 * Keeps one rewarded video and one interstitial of the first network in hand, creating a new
 * object whenever one closes, because an advert is shown only once. OnStart has to run first: it
 * initializes the SDK, fills in the unit ids, publishes Instance and makes the first loads. A show
 * call stores its callback in a field, and the advert's events invoke it from there later. Without
 * an SDK both adverts stay null, so a video request reports false and an interstitial request does
 * nothing.
 */
namespace Whiskerline.Game;

/// <summary>Wraps the first advert network, and keeps one rewarded video and one interstitial loaded.</summary>
public sealed class AdmobManager : Component, IAdvertNetwork
{
    public string ADMOB_ANDROID_REWARDED = "";
    public string ADMOB_ANDROID_INTERSITIAL = "";
    public string ADMOB_ANDROID_BANNER = "";
    public string ADMOB_IOS_REWARDED = "";
    public string ADMOB_IOS_INTERSITIAL = "";
    public string ADMOB_IOS_BANNER = "";

    private Action<bool>? acInterClosed;
    /// <summary>
    /// Set just before the video is shown, because the event handler reads this field when the
    /// reward comes, not when it subscribes.
    /// </summary>
    private Action<bool>? acRewarded;
    private IAdvert? _rewarded;
    private IAdvert? _interstitial;

    static AdmobManager() => Runtime.ResetBetweenRuns(() => Instance = null);

    public static AdmobManager? Instance { get; private set; }

    public string admobRewardedID { get; private set; } = "";
    public string admobInterstitialID { get; private set; } = "";
    public string admobBannerID { get; private set; } = "";

    private static IFirstAdvertSdk? Sdk => Sdks.Current.FirstAdverts;

    public void ShowRewardedVideo(Action<bool> action)
    {
        Log.Info("Rewarded video asked of the first network");
        // Fails both when there is no advert object and when its load has not finished.
        if (_rewarded is not { IsLoaded: true })
        {
            action(false);
            return;
        }

        MyAnalytic.LogAdRewardedImpression();
        acRewarded = action;
        _rewarded.Show();
    }

    public void ShowInterstitial(Action<bool> action)
    {
        Log.Info("Interstitial asked of the first network");
        if (_interstitial is not { IsLoaded: true })
        {
            // The callback is neither stored nor called on this path, so a caller must not wait
            // for it.
            LoadInterstitial();
            return;
        }

        acInterClosed = action;
        _interstitial.Show();
    }

    protected override void OnCreate() => SceneObject.SurviveSceneLoads();

    protected override void OnStart()
    {
        Sdk?.Initialize();
        // The ids must be in place before the two loads below, which hand them to the SDK.
        admobRewardedID = ADMOB_ANDROID_REWARDED;
        admobInterstitialID = ADMOB_ANDROID_INTERSITIAL;
        admobBannerID = ADMOB_ANDROID_BANNER;
        Instance = this;
        LoadRewarded();
        LoadInterstitial();
    }

    private void LoadRewarded()
    {
        if (Sdk is not { } sdk)
            return;

        _rewarded = sdk.CreateRewarded(admobRewardedID);
        _rewarded.RewardEarned += () => acRewarded?.Invoke(true);
        // Closing brings the next video whether or not the reward was earned, and each new object
        // needs its own subscriptions.
        _rewarded.Closed += LoadRewarded;
        _rewarded.Load();
    }

    private void LoadInterstitial()
    {
        if (Sdk is not { } sdk)
            return;

        _interstitial = sdk.CreateInterstitial(admobInterstitialID);
        _interstitial.Closed += OnInterstitialClosed;
        _interstitial.Load();
    }

    private void OnInterstitialClosed()
    {
        // Runs before the reload, so during the callback the field still holds the advert that has
        // just closed.
        acInterClosed?.Invoke(true);
        MyAnalytic.LogAdIntersRequest();
        LoadInterstitial();
    }
}
