namespace Whiskerline.Desktop.Tests;

public sealed class PackedRasterTests
{
    [Fact]
    public void A_large_picture_comes_back_from_reused_pixels_and_from_packing_as_it_was_painted()
    {
        var (pool, picture) = (new PixelPool(), Sprite.Load("backdrops/attic"));
        var fresh = Raster.Of(picture, 0.3f);

        // Pixels left over from another picture, in an array longer than this one needs.
        var leftover = Raster.Of(Sprite.Load("ui/rays"), 0.6f, pool.Rent);
        pool.Return(leftover.Pixels);
        var reused = Raster.Of(picture, 0.3f, pool.Rent);
        Assert.Same(leftover.Pixels, reused.Pixels);
        Assert.Equal(fresh.Pixels, reused.Pixels.Take(reused.PixelCount));

        var packed = PackedRaster.Of(reused);
        pool.Return(reused.Pixels);
        var unpacked = packed.Unpack(pool);
        Assert.Equal((fresh.Width, fresh.Height), (packed.Width, packed.Height));
        Assert.Equal(fresh.Pixels, unpacked.Take(fresh.PixelCount));
    }
}
