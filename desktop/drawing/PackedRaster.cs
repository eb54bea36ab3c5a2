using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Whiskerline.Desktop;

/// <summary>
/// A large raster's pixels, compressed, for a picture that is kept off the graphics card while it is not on the screen.
/// The art's broad flat areas pack some thirty times smaller, and unpack in a millisecond or two.
/// </summary>
internal sealed class PackedRaster
{
    private readonly byte[] _data;

    private PackedRaster(int width, int height, byte[] data)
    {
        Width = width;
        Height = height;
        _data = data;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Safe on any thread. It takes a few milliseconds, so it belongs on a worker.</summary>
    public static PackedRaster Of(Raster raster)
    {
        using var packed = new MemoryStream();
        using (var packer = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            packer.Write(MemoryMarshal.AsBytes(raster.Pixels.AsSpan(0, raster.PixelCount)));
        return new(raster.Width, raster.Height, packed.ToArray());
    }

    /// <summary>The pixels in an array from <paramref name="pool"/>, which may be longer than they are.</summary>
    public uint[] Unpack(PixelPool pool)
    {
        var pixels = pool.Rent(Width * Height);
        using var unpacker = new ZLibStream(new MemoryStream(_data), CompressionMode.Decompress);
        unpacker.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan(0, Width * Height)));
        return pixels;
    }
}
