using System.Runtime.InteropServices;

namespace Whiskerline.Desktop;

/// <summary>
/// A raster whose pixels lie outside the collected heap, given back the moment it is disposed. Rasterising all the art
/// behind the loading screen in arrays of the heap's would leave tens of megabytes of large ones, which the collector
/// frees only when it collects the whole heap, and whose room it then keeps.
/// </summary>
internal sealed unsafe class NativeRaster : IDisposable
{
    /// <summary>Hands the pixels of a new raster to be filled.</summary>
    public delegate void Filler(Span<uint> pixels);

    private uint* _pixels;

    private NativeRaster(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = (uint*)NativeMemory.Alloc((nuint)width * (nuint)height, sizeof(uint));
    }

    ~NativeRaster() => Free();

    /// <summary>With the gutter.</summary>
    public int Width { get; }

    /// <summary>With the gutter.</summary>
    public int Height { get; }

    /// <summary>Width times height of them, row by row, top row first.</summary>
    public Span<uint> Pixels => _pixels is null
        ? throw new ObjectDisposedException(nameof(NativeRaster))
        : new(_pixels, Width * Height);

    /// <summary>Paints a picture with <paramref name="scale"/> pixels to each of its own. Safe on any thread.</summary>
    public static NativeRaster Of(Picture picture, float scale)
    {
        var (width, height) = Raster.SizeOf(picture, scale);
        return Filled(width, height, pixels => Raster.Paint(picture, width, height, pixels));
    }

    /// <summary>A new raster, given back at once if <paramref name="fill"/> fails.</summary>
    public static NativeRaster Filled(int width, int height, Filler fill)
    {
        var raster = new NativeRaster(width, height);
        try
        {
            fill(raster.Pixels);
            return raster;
        }
        catch
        {
            raster.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        NativeMemory.Free(_pixels);
        _pixels = null;
    }
}
