namespace Whiskerline.Game;

/// <summary>The key names that several parts of the game share, and the counters and flags of the run.</summary>
public static class Constains
{
    public const string GAME_SCENE_NAME = "GameScene";

    public const string FIRST_OPEN = "first_open";
    public const string GUIDE_HARDMODE = "guide_hardmode";
    public const string ACHIEVEMENT_CURRENT_VALUE = "ACHIEVEMENT_VALUE";
    public const string ARCHIEVEMENT_STATUS = "ARCHIEVEMENT_STATUS";

    // Remote values, mirrored into the preferences under the same names.
    public const string INTERSTITIAL_TIME_LEVEL_FAILDED = "INTERSTITIAL_TIME_LEVEL_FAILDED";
    public const string INTERSTITIAL_TIME_LEVEL_COMPLETED = "INTERSTITIAL_TIME_LEVEL_COMPLETED";
    public const string COUNT_LEVEL_WIN_SHOW_ADS = "COUNT_LEVEL_WIN_SHOW_ADS";
    public const string FIRST_COUNT_LEVEL_WIN_TURN_ON_LOSE_ADS = "FIRST_COUNT_LEVEL_WIN_TURN_ON_LOSE_ADS";
    public const string FIRST_COUNT_LEVEL_WIN_TURN_ON_ADS = "FIRST_COUNT_LEVEL_WIN_TURN_ON_ADS";
    public const string COUNT_CONTINOUS_TO_SKIP = "COUNT_CONTINOUS_TO_SKIP";
    public const string LEVEL_BEGIN_CALCULATE = "LEVEL_BEGIN_CALCULATE";
    public const string USE_ADMOB_OR_IRONSOURCE = "USE_ADMOB_OR_IRONSOURCE";

    // Remote values that are not mirrored.
    public const string BANNER_PRIORITY = "BANNER_PRIORITY";
    public const string INTERTITIAL_PRIORITY = "INTERTITIAL_PRIORITY";
    public const string REWARDED_PRIORITY = "REWARDED_PRIORITY";

    private const int DefaultLossesToSkip = 5;

    /// <summary>Wins since launch.</summary>
    public static int countWin;

    /// <summary>Losses since the last win.</summary>
    public static int countContinousLose;

    /// <summary>Whether the skip has been offered in this losing streak.</summary>
    public static bool isShowedSkipLevel;

    public static int countContinousLoseToSkip = DefaultLossesToSkip;

    // What the running level has added to the achievements so far.
    public static int saveCatCount;
    public static int stunEnemyCount;

    public static bool isHardMode;

    static Constains() => Runtime.ResetBetweenRuns(() =>
    {
        countWin = countContinousLose = saveCatCount = stunEnemyCount = 0;
        isShowedSkipLevel = isHardMode = false;
        countContinousLoseToSkip = DefaultLossesToSkip;
    });

    /// <summary>The series that <see cref="isHardMode"/> names.</summary>
    public static ELevelType Series => isHardMode ? ELevelType.Hard : ELevelType.Normal;
}
