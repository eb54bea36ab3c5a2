using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Whiskerline.Desktop;

/// <summary>
/// A raster's pixels, compressed, for a picture that is kept off the graphics card while it is not on the screen.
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
    public static PackedRaster Of(NativeRaster raster)
    {
        using var packed = new MemoryStream();
        using (var packer = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            packer.Write(MemoryMarshal.AsBytes(raster.Pixels));
        return new(raster.Width, raster.Height, packed.ToArray());
    }

    /// <summary>The pixels as they were packed, for the caller to dispose of.</summary>
    public NativeRaster Unpack() => NativeRaster.Filled(Width, Height, pixels =>
    {
        using var unpacker = new ZLibStream(new MemoryStream(_data), CompressionMode.Decompress);
        unpacker.ReadExactly(MemoryMarshal.AsBytes(pixels));
    });
}
