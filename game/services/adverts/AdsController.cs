using Timer = Glimmerdeep.Timer.Timer;

namespace Whiskerline.Game;

/// <summary>Paces the interstitials by time, by levels passed and by the wins of the run.</summary>
public sealed class AdsController : SingletonMono<AdsController>
{
    /// <summary>Seconds of cool-down after an interstitial.</summary>
    public float timeComplete = RemoteConfigHandler.DEFAULT_TIME_COMPLETE;

    /// <summary>Levels to pass between two interstitials.</summary>
    public int countLevelWinShowAds = RemoteConfigHandler.DEFAULT_COUNT_LEVEL_WIN_SHOW_ADS;

    /// <summary>Wins of a run that stay free of interstitials.</summary>
    public int firstCountLevelWinTurnOnAds = RemoteConfigHandler.DEFAULT_FIRST_COUNT_LEVEL_WIN_TURN_ON_ADS;

    private Timer? _timerWin;
    private int _previousLevelWin;

    private bool IsInterstitialDue =>
        _timerWin is not { IsPlaying: true }
        && GameUtils.levelFirstOpen - _previousLevelWin > countLevelWinShowAds
        && Constains.countWin > firstCountLevelWinTurnOnAds
        && AdsIronSourceManager.Instance?.IsIronSourceInterstitialLoaded() == true;

    /// <summary>Takes over those remote values that have been mirrored into the preferences.</summary>
    public void ChangeData()
    {
        timeComplete = Preferences.GetFloat(Constains.INTERSTITIAL_TIME_LEVEL_COMPLETED, timeComplete);
        countLevelWinShowAds = Preferences.GetInt(Constains.COUNT_LEVEL_WIN_SHOW_ADS, countLevelWinShowAds);
        firstCountLevelWinTurnOnAds =
            Preferences.GetInt(Constains.FIRST_COUNT_LEVEL_WIN_TURN_ON_ADS, firstCountLevelWinTurnOnAds);
        Constains.countContinousLoseToSkip =
            Preferences.GetInt(Constains.COUNT_CONTINOUS_TO_SKIP, Constains.countContinousLoseToSkip);
    }

    /// <summary>Shows an interstitial if the pacing allows one now.</summary>
    public void ShowInterstitial2()
    {
        if (!IsInterstitialDue)
            return;

        var coolDown = _timerWin = new Timer();
        coolDown.FinishedAsObservable.Subscribe(_ => coolDown.Stop());
        coolDown.Start(timeComplete);
        _previousLevelWin = GameUtils.levelFirstOpen;

        MyAnalytic.LogAdIntersRequest();
        IAdvertNetwork.Selected?.ShowInterstitial(_ => MyAnalytic.LogAdIntersImpression());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.SurviveSceneLoads();
    }
}
