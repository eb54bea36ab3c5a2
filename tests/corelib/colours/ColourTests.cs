/*
 * Checks colour shifts in hue, saturation and value, the round trip through that space, and the
 * comparison of byte colours. Colours are mostly compared as tags, that is to the precision of a
 * byte per channel.
 */
namespace CorvaneExtra.Tests;

public class ColourTests
{
    /// <summary>
    /// Red has hue 0 and saturation 1. A hue of -1/3 wraps to 2/3, blue; a saturation of 1.6 wraps
    /// to 0.6, while exactly 1 stays 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, "#00FFFF80")]
    [InlineData(-1f / 3, 0, "#0000FF80")]
    [InlineData(0, 0.6f, "#FF666680")]
    [InlineData(0, 0, "#FF000080")]
    public void Every_shifted_component_wraps_round(float hue, float saturation, string tag) =>
        Assert.Equal(tag, Color.Red.WithAlpha(0.5f).ShiftHSV(hue, saturation).RichTextTag());

    [Fact]
    public void A_colour_survives_the_way_to_hue_saturation_and_value_and_back() => Assert.All(
        [ColorUtils.pink, ColorUtils.orange, ColorUtils.lightGreen, ColorUtils.niceBlue, Color.White, Color.Black],
        colour => Assert.Equal(colour.RichTextTag(), ColorUtils.FromHSVVector(colour.GetHSVVector()).RichTextTag()));

    [Fact]
    public void Byte_colours_compare_with_or_without_alpha()
    {
        var (a, b) = (new Color32(10, 20, 30, 40), new Color32(10, 20, 30, 50));
        Assert.Equal((false, true), (a.Compare(b), a.Compare(b, withAlpha: false)));
    }
}
