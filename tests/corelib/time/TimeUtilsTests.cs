/*
 * Checks the conversion from seconds, minutes and hours to ticks, and the short text for a
 * duration.
 */
namespace CorvaneExtra.Tests;

public class TimeUtilsTests
{
    /// <summary>
    /// 93,780 seconds are 86,400 + 7,200 + 180. Zero parts are skipped and do not use up maxUnits,
    /// as in "1h 5s"; less than a second gives empty text, and each part carries its own minus
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(93_780, 2, "1d 2h")]
    [InlineData(93_780, 3, "1d 2h 3m")]
    [InlineData(3_605, 2, "1h 5s")]
    [InlineData(0.999, 2, "")]
    [InlineData(-90, 2, "-1m -30s")]
    public void A_duration_shows_its_largest_parts_that_are_not_zero(double seconds, int maxUnits, string text) =>
        Assert.Equal(text, TimeUtils.UnitsString(TimeSpan.FromSeconds(seconds).Ticks, maxUnits));

    [Fact]
    public void Ticks_are_whole_milliseconds()
    {
        Assert.Equal(
            [15_000_000, 0, 10_000, -10_000],
            new[] { 1.5f, 0.0004f, 0.0005f, -0.0005f }.Select(TimeUtils.SecondToTick));
        Assert.Equal(TimeUtils.MinuteToTick(30), TimeUtils.HourToTick(0.5f));
        Assert.Equal(2.5f, TimeUtils.TickToSecond(25_000_000));
        Assert.Throws<ArgumentException>(() => TimeUtils.SecondToTick(float.NaN));
        // 1e9 hours would be 3.6e19 ticks, beyond the 9.2e18 that a long can hold.
        Assert.Throws<OverflowException>(() => TimeUtils.HourToTick(1e9f));
    }
}
