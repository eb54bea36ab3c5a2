/*
 * Checks the text helpers: ordinals, Roman numerals, edit distance and a hash, each against fixed
 * expected values.
 */
namespace CorvaneExtra.Tests;

public class StringUtilsTests
{
    /// <summary>
    /// The last two digits decide first: 11, 12, 13 and 112 take "th" although 1, 2 and 3 do not.
    /// Zero and negative numbers get no suffix.
    /// </summary>
    [Fact]
    public void Ordinals_follow_the_last_digit_except_in_the_teens() => Assert.Equal(
        "-3 0 1st 2nd 3rd 4th 11th 12th 13th 21st 101st 112th",
        string.Join(' ', new[] { -3, 0, 1, 2, 3, 4, 11, 12, 13, 21, 101, 112 }.Select(StringUtils.ToOrdinals)));

    [Fact]
    public void Roman_numerals_run_from_nothing_to_3999()
    {
        Assert.Equal(["", "XIV", "MCMXCIV", "MMMCMXCIX"], new[] { 0, 14, 1994, 3999 }.Select(StringUtils.ToRoman));
        Assert.Throws<ArgumentOutOfRangeException>(() => StringUtils.ToRoman(4000));
        Assert.Throws<ArgumentOutOfRangeException>(() => StringUtils.ToRoman(-1));
    }

    /// <summary>
    /// "flaw" becomes "lawn" by dropping f and adding n, which makes 2. Case counts as a
    /// difference, and null is treated as empty text, so the distance is the other text's length.
    /// </summary>
    [Theory]
    [InlineData("book", "back", 2)]
    [InlineData("flaw", "lawn", 2)]
    [InlineData("kitten", "sitting", 3)]
    [InlineData("abc", "ABC", 3)]
    [InlineData(null, "abc", 3)]
    [InlineData("abc", "", 3)]
    public void The_edit_distance_counts_single_letter_changes(string? source, string target, int distance) =>
        Assert.Equal(distance, StringUtils.LevenshteinDistance(source, target));

    /// <summary>
    /// Pins lower-case hex without separators; another letter case would fail as well.
    /// </summary>
    [Fact]
    public void The_digest_is_the_published_one() => Assert.Equal(
        "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", StringUtils.FastHash("abc"));
}
