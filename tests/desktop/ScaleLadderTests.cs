/*
 * Checks the raster size that ScaleLadder picks: the usual rung near the usual scale, and a
 * bounded ratio of raster scale to shown scale over about 150 steps.
 */
namespace Whiskerline.Desktop.Tests;

public sealed class ScaleLadderTests
{
    [Theory]
    [InlineData("objects/bomb", 1f, 2f)]
    [InlineData("backdrops/attic", 0.9f, 1.3f)]
    public void A_raster_is_neither_blurred_nor_wasteful_in_any_window(string name, float least, float most)
    {
        var (ladder, picture) = (new ScaleLadder(usualScale: 0.5f), Sprite.Load(name));

        Assert.Equal(ScaleLadder.UsualRung, ladder.RungFor(picture, 0.52f));
        // A ratio below 1 means that the raster is stretched.
        for (var scale = 0.25f; scale < 2.2f; scale += 0.013f)
            Assert.InRange(ladder.ScaleAt(picture, ladder.RungFor(picture, scale)) / scale, least, most);
    }
}
