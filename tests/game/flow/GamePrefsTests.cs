/*
 * Checks how saved values are kept within their ranges and read back when they are damaged,
 * missing a meaning or from before a migration. Each case starts a run of its own, and the spare
 * copy case writes its files before that run begins.
 */
namespace Whiskerline.Game.Tests;

public sealed class GamePrefsTests
{
    /// <summary>
    /// In the first row 10 + 5 - 30 would be -15 and ends at 0. In the last, adding 5 leaves the
    /// largest int as it is, so spending 1 ends just below it.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 30, 0)]
    [InlineData(10, -5, -5, 10)]
    [InlineData(-7, 0, -1, 0)]
    [InlineData(int.MaxValue, 5, 1, int.MaxValue - 1)]
    public void The_balance_never_goes_below_zero_or_wraps_round(int before, int added, int spent, int after)
    {
        using var run = new TestRun();
        GamePrefs.Coin = before;
        GamePrefs.AddCoin(added);
        GamePrefs.MinusCoin(spent);
        Assert.Equal(after, GamePrefs.Coin);
    }

    [Theory]
    [InlineData(GamePrefs.COIN, -5, 500)]
    [InlineData(GamePrefs.WINNING_GIFT_PROGRESS_VALUE, 150, 40)]
    [InlineData(GamePrefs.LEVEL_LAST_FINISHED, -9, 7)]
    public void A_count_out_of_range_is_logged_and_taken_from_the_spare_copy(string key, int stored, int spare)
    {
        using var data = new TempFolder();
        data.Write("prefs.json", $$"""{ "{{key}}": {{stored}} }""");
        data.Write("prefs.json.good", $$"""{ "{{key}}": {{spare}} }""");
        using var run = new TestRun(new() { DataFolder = data.Path });

        var read = key switch
        {
            GamePrefs.COIN => GamePrefs.Coin,
            GamePrefs.WINNING_GIFT_PROGRESS_VALUE => GamePrefs.WinningGiftProgressValue,
            _ => GamePrefs.LastFinishedLevel,
        };

        Assert.Equal(spare, read);
        // The message is the same for a whole number that is out of range, such as -5 coins, and
        // it is logged once.
        Assert.Contains($"\"{key}\" is not a whole number", Assert.Single(run.Logged).Text);
    }

    /// <summary>
    /// The first two rows give a default opposite to the stored value, so they pass only if the
    /// stored one wins.
    /// </summary>
    [Theory]
    [InlineData("1", false, true)]
    [InlineData("0", true, false)]
    [InlineData("maybe", true, true)]
    [InlineData("", false, false)]
    public void A_flag_that_does_not_parse_reads_as_its_default(string stored, bool fallback, bool read)
    {
        using var run = new TestRun();
        Preferences.SetString("flag", stored);
        Assert.Equal(read, GamePrefs.PrefsGetBool("flag", fallback));
    }

    [Fact]
    public void A_house_element_is_a_count_before_the_migration_and_a_flag_after_it()
    {
        using var run = new TestRun();
        GamePrefs.SetFloorElement(2, 5);
        GamePrefs.UpdateDataVer3_3 = 1;
        // With the migration marked as done, the element gets a key of its own with a 1, and the
        // old count of 5 stays.
        GamePrefs.SetFloorElement(2, 4);
        Assert.Equal((5, 1), (Preferences.GetInt("floor_element_2"), Preferences.GetInt("floor_element_2_4")));
    }
}
