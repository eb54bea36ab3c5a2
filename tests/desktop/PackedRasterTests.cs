namespace Whiskerline.Desktop.Tests;

public sealed class PackedRasterTests
{
    [Fact]
    public void A_large_picture_painted_off_the_heap_and_packed_comes_back_as_it_was_painted()
    {
        var picture = Sprite.Load("backdrops/attic");
        var fresh = Raster.Of(picture, 0.3f);

        // Memory from the system is not cleared: whatever it held must not show through.
        var leftover = Enumerable.Repeat(0xdeadbeefu, fresh.PixelCount + 7).ToArray();
        Raster.Paint(picture, fresh.Width, fresh.Height, leftover);
        Assert.Equal(fresh.Pixels, leftover.Take(fresh.PixelCount));

        using var painted = NativeRaster.Of(picture, 0.3f);
        var packed = PackedRaster.Of(painted);
        Assert.Equal((fresh.Width, fresh.Height), (packed.Width, packed.Height));
        Assert.Equal(fresh.Pixels, painted.Pixels.ToArray());

        // Unpacked in bands that are not whole rows, as it would be through the card's staging.
        var unpacked = new uint[fresh.PixelCount];
        using (var pixels = packed.Unpack())
        {
            for (var first = 0; first < unpacked.Length; first += 1000)
                pixels.Next(unpacked.AsSpan(first, Math.Min(1000, unpacked.Length - first)));
        }

        Assert.Equal(fresh.Pixels, unpacked);
    }
}
