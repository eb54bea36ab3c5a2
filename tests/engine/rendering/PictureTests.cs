/*
 * Checks the pictures that ship as content, the messages for malformed ones, and the rasteriser
 * and packer that put pictures into an atlas. The tests share no state and need no run, since they
 * work on sprites, rasters and the packer directly.
 */
namespace Whiskerline.Engine.Tests;

public sealed class PictureTests
{
    [Fact]
    public void Every_picture_in_the_content_folder_paints_something()
    {
        // Collecting the names of blank pictures, instead of stopping at the first, makes a
        // failure list them all.
        var blank = Sprite.Names.AsParallel()
            .Where(name => Raster.Of(Sprite.Load(name), scale: 0.25f).Pixels.All(pixel => pixel == 0));

        Assert.Empty(blank.ToList());
    }

    [Theory]
    [InlineData("""<svg width="8" height="8"/>""", "line 1, field 'viewBox'")]
    [InlineData("\n<svg viewBox='0 0 8 8' data-pivot='4'/>", "line 2, field 'data-pivot'")]
    [InlineData("<svg viewBox='0 0 8 8' data-pivot='4 NaN'/>", "line 1, field 'data-pivot'")]
    [InlineData("""<svg viewBox="0 0 8 8" data-border="5 0 5 0"/>""", "line 1, field 'data-border'")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'>\n<g>\n</svg>", "line 3")]
    public void A_bad_picture_is_reported_with_its_file_and_line(string svg, string where)
    {
        // Reading and rasterising both sit inside the lambda, so the error may come from either.
        var error = Assert.Throws<ContentException>(() => Raster.Of(Sprite.FromSvg("objects/bad", svg), 1f));

        Assert.StartsWith($"content/art/objects/bad.svg, {where}", error.Message);
    }

    [Fact]
    public void The_gutter_repeats_the_edge_so_that_tiles_meet_without_a_seam() =>
        Assert.All(Raster.Of(Sprite.White, scale: 0.37f).Pixels, pixel => Assert.Equal(uint.MaxValue, pixel));

    [Fact]
    public void An_atlas_is_filled_well_and_without_overlaps()
    {
        const int Side = 512;
        // The fixed seed repeats the same sizes, 5 to 59 a side. Their average area of about 1024
        // makes 500 of them nearly twice the page, so it does fill up.
        var (packer, random, placed) = (new ShelfPacker(Side), new Random(1), new List<Rect>());
        for (var i = 0; i < 500; i++)
        {
            var (width, height) = (random.Next(5, 60), random.Next(5, 60));
            // A null place means no room for this size; a smaller one may still fit later.
            if (packer.Place(width, height) is not var (x, y))
                continue;

            var place = new Rect(x, y, width, height);
            Assert.True(place.XMax <= Side && place.YMax <= Side && !placed.Exists(other => other.Overlaps(place)));
            placed.Add(place);
        }

        Assert.True(placed.Sum(place => place.Width * place.Height) > 0.7f * Side * Side);
    }
}
