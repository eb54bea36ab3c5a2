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
        using var unpacked = packed.Unpack();
        Assert.Equal((fresh.Width, fresh.Height), (unpacked.Width, unpacked.Height));
        Assert.Equal(fresh.Pixels, painted.Pixels.ToArray());
        Assert.Equal(fresh.Pixels, unpacked.Pixels.ToArray());
    }
}
