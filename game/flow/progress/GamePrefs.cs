namespace Whiskerline.Game;

/// <summary>The player's stored progress. Levels are indices from 0, except for the two maxima.</summary>
public static class GamePrefs
{
    public const string LEVEL_LAST_PLAYED = "LEVEL_LAST_PLAYED";
    public const string HARD_LEVEL_LAST_PLAYED = "HARD_LEVEL_LAST_PLAYED";
    public const string LEVEL_LAST_FINISHED = "LEVEL_LAST_FINISHED";
    public const string HARD_LEVEL_LAST_FINISHED = "HARD_LEVEL_LAST_FINISHED";
    public const string REAL_ID_LEVEL_PLAYED = "REAL_ID_LEVEL_PLAYED";
    public const string MAX_LEVEL = "LEVEL_LAST_PLAYED_MAX_LEVEL";
    public const string MAX_HARD_LEVEL = "LEVEL_LAST_PLAYED_MAX_HARD_LEVEL";
    public const string COIN = "COIN";
    public const string PROGRESS_CHEST_KEYS = "PROGRESS_CHEST_KEYS";
    public const string COUNT_SHOW_RATE = "count_show_rate";
    public const string LAST_LEVEL_SHOW_RATE = "last_level_show_rate";
    public const string USER_RATED = "USER_RATED";
    public const string WINNING_GIFT_PROGRESS_VALUE = "winning_gift_progress_value";
    public const string UPDATE_DATA_VER_3_3 = "update_data_ver_3_3";
    public const string FLOOR_ELEMENT = "floor_element";

    /// <summary>Beyond anything that play reaches, and far from where adding to it would overflow.</summary>
    private const int HighestLevel = 1_000_000;

    public static int LastPlayedLevel
    {
        get => ReadCount(LEVEL_LAST_PLAYED, least: 0);
        set => Preferences.SetInt(LEVEL_LAST_PLAYED, Math.Max(0, value));
    }

    public static int LastPlayedHardLevel
    {
        get => ReadCount(HARD_LEVEL_LAST_PLAYED, least: 0);
        set => Preferences.SetInt(HARD_LEVEL_LAST_PLAYED, Math.Max(0, value));
    }

    public static int LastFinishedLevel
    {
        get => ReadCount(LEVEL_LAST_FINISHED, least: -1);
        set => Preferences.SetInt(LEVEL_LAST_FINISHED, value);
    }

    public static int LastFinishedHardLevel
    {
        get => ReadCount(HARD_LEVEL_LAST_FINISHED, least: -1);
        set => Preferences.SetInt(HARD_LEVEL_LAST_FINISHED, value);
    }

    /// <summary>The number, less one, of the map played last, in either series.</summary>
    public static int LastIdLevelPlayed
    {
        get => ReadCount(REAL_ID_LEVEL_PLAYED, least: 0);
        set => Preferences.SetInt(REAL_ID_LEVEL_PLAYED, value);
    }

    public static int Coin
    {
        get => ReadCount(COIN, least: 0, most: int.MaxValue);
        set => Preferences.SetInt(COIN, value);
    }

    public static int ChestKeys
    {
        get => Preferences.GetInt(PROGRESS_CHEST_KEYS);
        set => Preferences.SetInt(PROGRESS_CHEST_KEYS, value);
    }

    public static int CountShowRate
    {
        get => ReadCount(COUNT_SHOW_RATE, least: 0);
        set => Preferences.SetInt(COUNT_SHOW_RATE, value);
    }

    public static int LastLevelShowRate
    {
        get => ReadCount(LAST_LEVEL_SHOW_RATE, least: 0);
        set => Preferences.SetInt(LAST_LEVEL_SHOW_RATE, value);
    }

    public static int WinningGiftProgressValue
    {
        get => ReadCount(WINNING_GIFT_PROGRESS_VALUE, least: 0, most: 100);
        set => Preferences.SetInt(WINNING_GIFT_PROGRESS_VALUE, value);
    }

    /// <summary>1 once the cat house keeps a flag for each element in place of a count for each floor.</summary>
    public static int UpdateDataVer3_3
    {
        get => Preferences.GetInt(UPDATE_DATA_VER_3_3);
        set => Preferences.SetInt(UPDATE_DATA_VER_3_3, value);
    }

    public static bool UserRated
    {
        get => PrefsGetBool(USER_RATED, false);
        set => PrefsSetBool(USER_RATED, value);
    }

    /// <summary>The number of the highest normal level that has been played to its end, won or lost.</summary>
    public static int GetMaxLevel() => ReadCount(MAX_LEVEL, least: 1);

    public static void SetMaxLevel(int level) => Preferences.SetInt(MAX_LEVEL, Math.Max(level, GetMaxLevel()));

    public static int GetMaxHardLevel() => ReadCount(MAX_HARD_LEVEL, least: 0);

    public static void SetMaxHardLevel(int level) =>
        Preferences.SetInt(MAX_HARD_LEVEL, Math.Max(level, GetMaxHardLevel()));

    public static void AddCoin(int coinAmount) => Coin = int.CreateSaturating((long)Coin + Math.Max(0, coinAmount));

    public static void MinusCoin(int coinAmount) => Coin = Math.Max(0, Coin - Math.Max(0, coinAmount));

    /// <summary>Before the migration, stores a floor's count of elements; after it, marks one as owned.</summary>
    public static void SetFloorElement(int index, int value)
    {
        if (UpdateDataVer3_3 == 0)
            Preferences.SetInt($"{FLOOR_ELEMENT}_{index}", value);
        else
            Preferences.SetInt($"{FLOOR_ELEMENT}_{index}_{value}", 1);
    }

    public static int GetFloorElement(int index) => Preferences.GetInt($"{FLOOR_ELEMENT}_{index}");

    public static int GetFloorElement(int floorIndex, int elementInThisFloor) =>
        Preferences.GetInt($"{FLOOR_ELEMENT}_{floorIndex}_{elementInThisFloor}");

    public static bool PrefsGetBool(string key, bool defaultValue) =>
        int.TryParse(Preferences.GetString(key), out var stored) ? stored > 0 : defaultValue;

    public static void PrefsSetBool(string key, bool value) => Preferences.SetString(key, value ? "1" : "0");

    /// <summary>A count starts at its least value; one that an edit of the file took out of range is damaged.</summary>
    private static int ReadCount(string key, int least, int most = HighestLevel) =>
        Preferences.GetInt(key, least, least, most);
}
