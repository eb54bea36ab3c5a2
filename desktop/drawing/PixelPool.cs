namespace Whiskerline.Desktop;

/// <summary>
/// Pixel arrays handed back after their raster went to the graphics card, lent out again for the next. Rasterising all
/// the art behind the loading screen would otherwise leave tens of megabytes of large arrays for the collector, which
/// sees to them only when the whole heap is collected. It keeps a few arrays, however many threads rasterise.
/// </summary>
internal sealed class PixelPool
{
    /// <summary>Smaller arrays are left to the collector, which frees short-lived small ones cheaply.</summary>
    private const int FewestPixels = 16 << 10;

    /// <summary>While all the art is rasterised: a few of the largest pictures.</summary>
    private const long BytesKeptInPreloading = 12 << 20;

    /// <summary>After it, enough to unpack any large picture.</summary>
    private const long BytesKeptInPlay = 3 << 20;

    /// <summary>An array is lent for a raster at most this many times smaller, lest a large one be tied up.</summary>
    private const int MostWaste = 2;

    private readonly List<uint[]> _kept = [];
    private readonly Lock _lock = new();
    private long _keptBytes;
    private long _mostBytesKept = BytesKeptInPreloading;

    /// <summary>An array of at least <paramref name="count"/> pixels, in no particular state. Safe on any thread.</summary>
    public uint[] Rent(int count)
    {
        if (count >= FewestPixels)
        {
            lock (_lock)
            {
                var best = -1;
                for (var i = 0; i < _kept.Count; i++)
                {
                    var length = _kept[i].Length;
                    if (length >= count && length / MostWaste <= count && (best < 0 || length < _kept[best].Length))
                        best = i;
                }

                if (best >= 0)
                {
                    var pixels = _kept[best];
                    _kept.RemoveAt(best);
                    _keptBytes -= BytesOf(pixels);
                    return pixels;
                }
            }
        }

        return GC.AllocateUninitializedArray<uint>(count);
    }

    /// <summary>Takes back an array that nothing reads any more. Safe on any thread.</summary>
    public void Return(uint[] pixels)
    {
        lock (_lock)
        {
            if (pixels.Length < FewestPixels || BytesOf(pixels) > _mostBytesKept)
                return;

            _kept.Add(pixels);
            _keptBytes += BytesOf(pixels);
            Trim();
        }
    }

    /// <summary>Keeps no more than play needs, once all the art has been rasterised.</summary>
    public void EndPreloading()
    {
        lock (_lock)
        {
            _mostBytesKept = BytesKeptInPlay;
            Trim();
        }
    }

    private void Trim()
    {
        // The smallest go first: the large ones are what the collector would be slow to free.
        _kept.Sort(static (a, b) => a.Length.CompareTo(b.Length));
        while (_keptBytes > _mostBytesKept)
        {
            _keptBytes -= BytesOf(_kept[0]);
            _kept.RemoveAt(0);
        }
    }

    private static long BytesOf(uint[] pixels) => pixels.LongLength * sizeof(uint);
}
