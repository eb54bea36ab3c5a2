/*
 * Ends a level as won or lost and settles what follows: coins, records, achievements, screens and
 * analytics. A win runs through WinGame in one go and asks for the next level at its end. A loss
 * passes from OnLevelLoseable through a delay to LoseGame, perhaps waits on the skip popup, and is
 * carried out in OnLosed. Both meet in EndGame, which needs ActiveRoot and must run before another
 * level is recorded.
 */
using Brindlecove;
using RandomInstance = Glimmerdeep.Utility.RandomInstance;

namespace Whiskerline.Game;

// The roads of a win and of a loss. The series is the one that the run's hard-mode flag names, except for the
// record of finished levels, which follows the running level itself.
public sealed partial class GameController
{
    /// <summary>Seconds in which the player sees what went wrong, before the level is lost.</summary>
    private const float LoseDelay = 1.5f;

    private SkipPopup? _skipPopup;
    /// <summary>
    /// Null until a cat first gets stuck; a comparison with null is false, so the first report is
    /// no repeat. After a report in frame 100, one in 101 is a repeat, but one in 102 is a new
    /// failure.
    /// </summary>
    private int? _lastStuckFrame;

    public enum EndGameResult
    {
        Unknown,
        Win,
        Lose,
        Discard,
    }

    public enum LoseCause
    {
        Unknown,
        DogEatCat,
        CatStunned,
        CatDrowned,
        CatHoled,
        CatRolledOn,
        CatStuck,
        CatRocketed,
        CatDroppedOn,
        CatCannonBalled,
        CatWaterBalled,
        CatFired,
        SawHit,
    }

    public EndGameResult GameEndResult { get; private set; }

    public LoseCause GameLostCause { get; private set; }

    /// <summary>The coins paid for the last win.</summary>
    public int CoinReward { get; private set; }

    /// <summary>The number, from 1, of the level played last in the current series.</summary>
    private static int PlayedLevelNumber =>
        (Constains.isHardMode ? GamePrefs.LastPlayedHardLevel : GamePrefs.LastPlayedLevel) + 1;

    public void OnLevelWinable()
    {
        WinGame(winWithSkip: false);
        AdsIronSourceManager.Instance?.HideBanner();
    }

    public void WinGame(bool winWithSkip)
    {
        // A skip counts in any state, but there is nothing to skip until a level has been built.
        if (ActiveRoot is not { } root || (GameState != State.Playing && !winWithSkip))
            return;

        Constains.countWin++;
        Constains.countContinousLose = 0;
        Constains.isShowedSkipLevel = false;
        Trace("WON");
        GameState = State.Ended;

        // The larger index stays, so a replay takes nothing back: winning index 3 with 7 on record
        // leaves 7. OfferRatingOrDailyRewards reads the normal record and so has to come later.
        if (root.levelType == ELevelType.Hard)
            GamePrefs.LastFinishedHardLevel = Math.Max(root.levelIndex, GamePrefs.LastFinishedHardLevel);
        else
            GamePrefs.LastFinishedLevel = Math.Max(root.levelIndex, GamePrefs.LastFinishedLevel);

        FetchRewardLevel();
        GameWonUI.Current!.txtCoin.Initialize(GamePrefs.Coin);
        GameUtils.gameCounter++;
        OfferRatingOrDailyRewards();
        AdvanceAchievements();

        HomeUI.Current!.Hide();
        GameUI.Current!.Show();
        GameUI.Current.UpdateNoti();
        EndGame(EndGameResult.Win);
        if (GameUtils.playFromLoading && GameUtils.HasTutorial(GameUtils.NormalMapNumber))
            GameUtils.SetDoneTut(GameUtils.NormalMapNumber);
        // Has to precede Play, because recording the next level overwrites the last played level
        // and the map name that the report reads.
        ReportOutcome(EndGameResult.Win, winWithSkip);

        // Hidden, not destroyed: Play still reads this root's index to find the next level, and
        // Build destroys it once the new map has arrived.
        root.SceneObject.SetActive(false);
        Play(PlayType.Next, checkTutorial: false, Constains.Series);
        UIController.Current!.ShowOnly<GameWonUI>();
    }

    public void FetchRewardLevel()
    {
        CoinReward = Constains.isHardMode ? ReceiveCoinHardLevel() : ReceiveCoin();
        GamePrefs.AddCoin(CoinReward);
    }

    public int ReceiveCoin() => DrawReward(GameConfig.Instance.coinRewards);

    public int ReceiveCoinHardLevel() => DrawReward(GameConfig.Instance.coinRewardHards);

    public void OnLevelLoseable(LoseCause cause)
    {
        // A stuck cat reports in every frame; that is one failure, and it sounds once.
        var isRepeat = cause == LoseCause.CatStuck && _lastStuckFrame >= Time.Frame - 1;
        if (cause == LoseCause.CatStuck)
            _lastStuckFrame = Time.Frame;
        if (GameState == State.Playing && !isRepeat)
            SoundController.Current?.PlayLevelFail();

        // A restart or a next level may build another root during the delay, and the late loss
        // must not strike that one.
        var reporter = ActiveRoot;
        this.CRVXWait(LoseDelay, realtime: false, () =>
        {
            if (reporter == ActiveRoot)
                LoseGame(cause);
        });
    }

    public void LoseGame(LoseCause loseCause)
    {
        if (GameState != State.Playing)
            return;

        // Counted before the offer is considered, so the present loss belongs to the streak: with
        // a threshold of 3, the third loss in a row brings the popup.
        Constains.countContinousLose++;
        CheckingShowSkipLevel(() => OnLosed(loseCause));
    }

    /// <summary>Offers a skip once in a losing streak; the loss waits for the answer.</summary>
    public void CheckingShowSkipLevel(Action loseAction)
    {
        if (Constains.countContinousLose >= Constains.countContinousLoseToSkip && !Constains.isShowedSkipLevel)
        {
            Constains.isShowedSkipLevel = true;
            _skipPopup = ScreenMoves.ShowPopup<SkipPopup>();
            if (_skipPopup is not null)
            {
                _skipPopup.Bridge = loseAction;
                return;
            }
        }

        // An open popup already holds a loss, so a further one is dropped. If the popup could not
        // be opened, the field is null and the loss goes ahead.
        if (_skipPopup is not { IsActive: true })
            loseAction();
    }

    public void EndGame(EndGameResult result)
    {
        if (Constains.isHardMode)
        {
            GamePrefs.SetMaxHardLevel(PlayedLevelNumber);
            MyAnalytic.LogEventMaxHardLevel();
        }
        else
        {
            GamePrefs.SetMaxLevel(PlayedLevelNumber);
            MyAnalytic.LogEventMaxLevel();
        }

        GameEndResult = result;
        StopAllRoutines();
        ActiveRoot!.OnGameEnded();
        GameTutorialController.THIS?.OnLevelEnded();
        UIController.Current!.MainUIs.ForEach(screen => screen.OnGameEnd());
        DailyRewardsInterface.Current?.WaitEnd = false;
    }

    /// <summary>Both tables are looked up by the normal series' last played level.</summary>
    private static int DrawReward(CoinRewardLevel[] rows)
    {
        var level = GamePrefs.LastPlayedLevel + 1;
        // Takes the first row whose limit lies above the level, so rows must ascend and there must
        // be at least one. With limits 10 and 20, level 9 takes the first row, level 10 the
        // second, and level 25 falls back to the last.
        var row = Array.Find(rows, candidate => candidate.maxLevel > level) ?? rows[^1];
        return RandomInstance.This.Next(row.minCoinReceive, row.maxCoinReceive);
    }

    private static void OfferRatingOrDailyRewards()
    {
        // A scheduled rating displaces the daily rewards even when the player has already rated;
        // then neither opens.
        if (!RatePopup.IsScheduled)
        {
            if (GamePrefs.LastFinishedLevel == DailyRewardsInterface.IntroductionLevel)
                DailyRewardsInterface.Current?.Show();
        }
        else if (!GamePrefs.UserRated)
        {
            ScreenMoves.ShowPopup<RatePopup>();
            SoundController.Current?.PlayBtnTap();
        }
    }

    private void AdvanceAchievements()
    {
        if (Constains.isHardMode)
        {
            achievementData.IncreaseGuardCurrentValue(ArchiementKind.HardClearStage, 1);
            return;
        }

        achievementData.IncreaseGuardCurrentValue(ArchiementKind.ClearStage, 1);
        achievementData.IncreaseGuardCurrentValue(ArchiementKind.SaveCat, Constains.saveCatCount);
        achievementData.IncreaseGuardCurrentValue(ArchiementKind.StunEnemy, Constains.stunEnemyCount);
    }

    private void OnLosed(LoseCause cause)
    {
        Log.Info("qexan LoseGame");
        Trace("LOST");
        // State and cause are set before the screen appears, so that it can read them; Ended also
        // makes LoseGame turn away reports still waiting.
        GameState = State.Ended;
        GameLostCause = cause;
        UIController.Current!.ShowOnly<GameLostUI>();
        EndGame(EndGameResult.Lose);
        ReportOutcome(EndGameResult.Lose, isSkipped: false);
    }
}
