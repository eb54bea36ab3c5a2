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

    /// <summary>
    /// Unpacks the pixels a few rows at a time, for them to go on the card as they come: a raster of the whole would
    /// be memory fresh from the system, which costs as much again to touch for the first time.
    /// </summary>
    public Unpacking Unpack() => new(new ZLibStream(new MemoryStream(_data), CompressionMode.Decompress));

    /// <summary>The pixels as they were packed, row by row from the top.</summary>
    public sealed class Unpacking(ZLibStream unpacker) : IDisposable
    {
        /// <summary>Fills <paramref name="pixels"/> with the next of them.</summary>
        public void Next(Span<uint> pixels) => unpacker.ReadExactly(MemoryMarshal.AsBytes(pixels));

        public void Dispose() => unpacker.Dispose();
    }
}
