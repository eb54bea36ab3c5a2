using System.Collections.Concurrent;

namespace Whiskerline.Desktop;

/// <summary>Threads that rasterise pictures: first what the screen is waiting for, then the rest of the art.</summary>
internal sealed class RasterWorkers : IDisposable
{
    private const int MostThreads = 3;

    /// <summary>
    /// The cat house's art is seen only on its own screens: kept packed until one of them shows it, it takes up no
    /// room on the card while the rest of the game is played.
    /// </summary>
    private const string PackedFolder = "house/";

    private readonly ScaleLadder _ladder;
    private readonly BlockingCollection<(Picture Picture, int Rung)> _requests = [];
    private readonly ConcurrentQueue<string> _preloads;
    private readonly ConcurrentQueue<Result> _finished = new();
    private readonly Thread[] _threads;
    private int _preloadsLeft;

    /// <param name="preloads">The names of the sprites to rasterise unasked, at their usual scale.</param>
    public RasterWorkers(ScaleLadder ladder, IEnumerable<string> preloads)
    {
        _ladder = ladder;
        _preloads = new(preloads);
        _preloadsLeft = _preloads.Count;
        _threads = new Thread[Math.Clamp(Environment.ProcessorCount - 1, 1, MostThreads)];
        for (var i = 0; i < _threads.Length; i++)
        {
            _threads[i] = new Thread(Work) { Name = "Rasteriser", IsBackground = true };
            _threads[i].Start();
        }
    }

    /// <summary>True once every preload has been rasterised, though some may not yet have been taken.</summary>
    public bool HasRasterisedPreloads => Volatile.Read(ref _preloadsLeft) == 0;

    public void Request(Picture picture, int rung) => _requests.Add((picture, rung));

    public bool TryTake(out Result result) => _finished.TryDequeue(out result);

    /// <summary>Rasterises on the calling thread. A picture that cannot be painted is logged and gives null.</summary>
    public NativeRaster? Rasterise(Picture picture, int rung)
    {
        NativeRaster? raster = null;
        Log.Guard(() => raster = NativeRaster.Of(picture, _ladder.ScaleAt(picture, rung)));
        return raster;
    }

    /// <summary>
    /// Waits for the pictures in hand: a thread still inside Skia would crash the process as it exits.
    /// </summary>
    public void Dispose()
    {
        _requests.CompleteAdding();
        Array.ForEach(_threads, thread => thread.Join());
    }

    private void Work()
    {
        while (!_requests.IsAddingCompleted)
        {
            if (_requests.Count == 0 && _preloads.TryDequeue(out var name))
                Preload(name);
            else if (_requests.TryTake(out var request, _preloads.IsEmpty ? Timeout.Infinite : 0))
                Finish(request.Picture, request.Rung);
        }
    }

    private void Preload(string name)
    {
        Log.Guard(() => Finish(Sprite.Load(name), ScaleLadder.UsualRung));
        Interlocked.Decrement(ref _preloadsLeft);
    }

    /// <summary>
    /// A raster too large for an atlas, or of the house, is handed over packed: it waits off the card until it is shown.
    /// </summary>
    private void Finish(Picture picture, int rung)
    {
        var raster = Rasterise(picture, rung);
        if (raster is null || !WaitsPacked(picture, raster))
        {
            _finished.Enqueue(new(picture, rung, raster, Packed: null));
            return;
        }

        using (raster)
            _finished.Enqueue(new(picture, rung, Raster: null, PackedRaster.Of(raster)));
    }

    private static bool WaitsPacked(Picture picture, NativeRaster raster) =>
        !TextureStore.FitsInAtlas(raster.Width, raster.Height)
        || picture.Name.StartsWith(PackedFolder, StringComparison.Ordinal);

    /// <summary>
    /// A finished job: a raster, which the taker disposes of, or a packed one, or neither if the picture could not be
    /// painted.
    /// </summary>
    public readonly record struct Result(Picture Picture, int Rung, NativeRaster? Raster, PackedRaster? Packed);
}
