/*
 * Starts the game on damaged data files and demands that a level can still be won. Files pairs
 * each of three file names with thirteen texts, which makes 39 cases: broken JSON, JSON of the
 * wrong shape, and objects in which EveryKeyAs gives all known keys the same odd value. Each case
 * runs in a temporary data folder.
 */
using Brindlecove;

namespace Whiskerline.Game.Tests;

public sealed class BadDataTests
{
    /// <summary>
    /// Reflection gathers the public string constants of the three classes, so a key added there is
    /// covered without a change here. The keys after them are listed by hand.
    /// </summary>
    private static readonly string[] PreferenceKeys =
    [
        .. ((Type[])[typeof(GamePrefs), typeof(Constains), typeof(DailyRewards)])
            .SelectMany(type => type.GetFields())
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!)
            .Distinct(),
        "CAT_CURRENT", "CAT_UNLOCKED_tuxedo", "ACHIEVEMENT_VALUE0", "ACHIEVEMENT_VALUE1", "floor_element_0",
        "_Settings_SOUND",
    ];

    public static IEnumerable<object[]> Files =>
        from file in (string[])["prefs.json", "settings.json", "remote-config.json"]
        from text in (string[])
        [
            "", "{ \"COIN\": 12", "[1, 2]", "null", "\0\0\0",
            EveryKeyAs("\"text\""), EveryKeyAs("{}"), EveryKeyAs("1.5"), EveryKeyAs("1e99"), EveryKeyAs("0"),
            EveryKeyAs("-7"), EveryKeyAs($"{int.MinValue}"), EveryKeyAs($"{int.MaxValue}"),
        ]
        select new object[] { file, text };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_damaged_or_absurd_file_still_gives_a_game_that_can_be_won(string file, string text)
    {
        using var data = new TempFolder();
        data.Write(file, text);
        using var play = Play.Launch(() => Play.StandIn(_ => "one-cut"), new() { DataFolder = data.Path });
        // Logging an error is optional, but one that is logged has to name the damaged file.
        if (play.Logged.Any(line => line.Level == LogLevel.Error))
            play.ExpectError(file);

        // The shop reads the stored house and cats.
        play.Wait(1.5f);
        if (play.Shows<HomeUI>())
            play.Click("Cat house").Click("Cats tab").Back().Click("Trophies").Wait(1f).Back().Click("Play").Wait(1.5f);
        // Read before the cut, because the win moves the level index on by one.
        var level = play.Controller.CurrentLevel;
        play.Cut().Until<GameWonUI>().Wait(1.5f);

        Assert.True(level >= 0 && GamePrefs.Coin > 0, $"Level index {level}, {GamePrefs.Coin} coins.");
        Assert.Equal(level + 1, play.Root.levelIndex);
        Assert.InRange(GamePrefs.WinningGiftProgressValue, 0, 100);
    }

    /// <summary>
    /// The value goes in as raw JSON, so text must bring its own quotes: "0" gives { "CAT_CURRENT":
    /// 0, ... } for every key.
    /// </summary>
    private static string EveryKeyAs(string value) =>
        $"{{ {string.Join(", ", PreferenceKeys.Select(key => $"\"{key}\": {value}"))} }}";
}
