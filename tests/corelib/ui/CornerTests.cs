/*
 * Checks the corner widgets that show coins and keys. Each test adds its widget to one shared rect
 * on a canvas, replaces the GameHooks source where it needs one, and reads the label, the images
 * or the active state.
 */
namespace CorvaneExtra.Tests;

public class CornerTests : TestRun
{
    private readonly RectTransform _corner;

    public CornerTests() => _corner = Canvas.Create("canvas").CreateRect("corner");

    /// <summary>
    /// The roll takes longer for a larger shift, 0.5 seconds for 10 coins and 1.5 for 100. It is
    /// probed 0.1 seconds before its end and 0.02 after it.
    /// </summary>
    [Theory]
    [InlineData(10, 0.5f)]
    [InlineData(-100, 1.5f)]
    public void The_coin_count_rolls_for_a_limited_time_and_shifts_add_up(int shift, float seconds)
    {
        GameHooks.Coins = () => 120;
        var label = _corner.Add<Text>();
        var coins = _corner.Add(new CoinCorner { coinText = _corner.Add(new TextSetter { replaceTemplate = "{0}" }) });
        coins.ResetValue();
        Assert.Equal("120", label.Content);

        coins.ShiftCoin(shift);
        Seconds(seconds - 0.1f);
        Assert.True(coins.IsRunning);
        Seconds(0.12f);
        Assert.Equal(($"{120 + shift}", false), (label.Content, coins.IsRunning));

        coins.ShiftCoin(10);
        Frames(5);
        // This shift arrives while the previous one is still rolling. Both must count, so a shift
        // of 10 ends at 120 + 10 + 20 = 150.
        coins.ShiftCoin(10);
        Seconds(2);
        Assert.Equal($"{140 + shift}", label.Content);
    }

    /// <summary>
    /// The length of the expected text also sets the number of images. Null asks the hook, which
    /// says 2; a count below zero lights nothing, and one above the number of images lights them
    /// all.
    /// </summary>
    [Theory]
    [InlineData(null, "##.")]
    [InlineData(-1, "...")]
    [InlineData(9, "###")]
    public void One_image_is_lit_for_each_key(int? count, string expected)
    {
        GameHooks.ChestKeys = () => 2;
        var keys = _corner.Add(new KeyCorner { onSprite = Sprite.White });
        keys.images = [.. expected.Select(_ => _corner.CreateRect("key").Add<Image>())];
        keys.Refresh(count);
        Assert.Equal(expected, string.Concat(keys.images.Select(image => image.Sprite is null ? '.' : '#')));
    }

    [Fact]
    public void A_corner_shows_only_the_groups_that_are_switched_on()
    {
        var corner = _corner.Add(new CommonRightCorner { coin = new("coin"), keys = new("keys"), coinsOn = false });
        Assert.Equal((false, true), (corner.coin!.IsActive, corner.keys!.IsActive));
    }
}
