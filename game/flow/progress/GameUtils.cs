namespace Whiskerline.Game;

/// <summary>Values of the current run, the marks of finished tutorials, and two questions about the device.</summary>
public static class GameUtils
{
    public const string LEVEL_KEY = "map_level_";

    private const string NoMapName = "test";
    private const int NotANormalMap = -9999;

    /// <summary>Opacity that the tutorial's overlay gains or loses in a second.</summary>
    public static readonly float fadeTime = 2.5f;

    /// <summary>Whether tutorials run at all.</summary>
    public static bool TEST_TUTORIAL = true;

    /// <summary>Wins since launch, for the rate schedule.</summary>
    public static int gameCounter;

    public static string levelMapName = NoMapName;

    /// <summary>The number, from 1, of the level built last.</summary>
    public static int levelFirstOpen;

    /// <summary>Whether the run began at the loading screen.</summary>
    public static bool playFromLoading;

    static GameUtils() => Runtime.ResetBetweenRuns(() =>
    {
        TEST_TUTORIAL = true;
        gameCounter = levelFirstOpen = 0;
        levelMapName = NoMapName;
        playFromLoading = false;
    });

    /// <summary>The number of the running map; negative when it is not of the normal series.</summary>
    public static int NormalMapNumber =>
        int.TryParse(levelMapName.Replace("normal_", ""), out var number) ? number : NotANormalMap;

    public static bool HasTutorial(int level) => level is 1 or 3 or 4 or 101;

    public static bool TutHasDone(int level) => Preferences.GetInt(LEVEL_KEY + level) == 1;

    public static void SetDoneTut(int level)
    {
        Preferences.SetInt(LEVEL_KEY + level, 1);
        Preferences.Save();
    }

    public static bool isMobile() => Device.Platform == DevicePlatform.Phone;

    public static bool isNetworkAvaieble() => Device.IsReachable;

    public static void CopyToClipboard(string data) => Device.Clipboard = data;
}
