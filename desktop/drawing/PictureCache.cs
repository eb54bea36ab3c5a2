using System.Diagnostics;

namespace Whiskerline.Desktop;

/// <summary>
/// Finds a texture for each picture at the size it is seen. All the art is rasterised once behind the loading screen;
/// a picture seen larger or smaller is shown from the nearest raster while a worker makes a better one.
/// </summary>
/// <remarks>
/// Small rasters share atlases and stay on the card. A large one, such as a room's backdrop, and the cat house's art
/// are kept packed and go on the card only while they are on the screen: in software drawing, every texture is held in
/// the program's memory.
/// </remarks>
internal sealed class PictureCache : IDisposable
{
    /// <summary>
    /// Bytes of large rasters, beyond the preloaded ones, that are kept while they are not on the screen.
    /// </summary>
    private const long SpareBytes = 24 << 20;

    /// <summary>Frames for which a large texture with a packed copy stays on the card after it was last shown.</summary>
    private const int UnseenFramesKept = 30;

    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(2);

    private readonly ScaleLadder _ladder;
    private readonly RasterWorkers _workers;
    private readonly Dictionary<Picture, Entry> _entries = [];
    private readonly List<(Entry Entry, int Rung, TexturePlace Place)> _spares = [];
    private readonly List<(Entry Entry, int Rung, TexturePlace Place)> _unpacked = [];
    private long _spareBytes;
    private long _frame;
    private bool _hasTidied;

    /// <param name="usualScale">Screen pixels to one of a typical picture's, in the window as it opens.</param>
    public PictureCache(float usualScale)
    {
        _ladder = new ScaleLadder(usualScale);

        // The crowded folders (the wardrobe of cats) are mostly not needed at once, so they wait.
        var folders = Sprite.Names.GroupBy(name => name.Split('/')[0]).OrderBy(folder => folder.Count());
        _workers = new RasterWorkers(_ladder, folders.SelectMany(folder => folder));
    }

    /// <summary>Has the workers rasterise pictures that are not art files, before they are first seen.</summary>
    public void Preload(IEnumerable<Picture> pictures)
    {
        foreach (var picture in pictures)
            _workers.Request(picture, ScaleLadder.UsualRung);
    }

    /// <summary>
    /// Uploads some of what the workers have finished, and lets go of large rasters that are out of use.
    /// </summary>
    public void BeginFrame(TextureStore textures)
    {
        _frame++;
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < UploadTimePerFrame && _workers.TryTake(out var done))
        {
            var entry = EntryOf(done.Picture);
            if (done.Packed is { } packed)
                KeepPacked(entry, done.Rung, packed, textures);
            else
                Store(entry, done.Rung, done.Raster, textures);
        }

        // Preloading leaves tens of megabytes behind, and play allocates too little to ever prompt a collection. It is
        // collected as soon as the art is rasterised, before the rasters still waiting are uploaded: uploaded, they
        // take room of their own on the card, and garbage kept until then would add to that. One that stopped the game
        // to compact would be felt as a slow frame: in the background, it holds no frame up.
        if (!_hasTidied && _workers.HasRasterisedPreloads)
        {
            _hasTidied = true;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }

        ReleaseUnseenUnpacked(textures);
        if (_spareBytes > SpareBytes)
            ReleaseStalestSpare();
    }

    /// <summary>Null only for a picture that cannot be painted.</summary>
    public TexturePlace? Find(Picture picture, float scale, TextureStore textures)
    {
        var entry = EntryOf(picture);

        // A plain white square is the same at any size, so one small raster serves every tint.
        var rung = picture == Sprite.White ? ScaleLadder.UsualRung : _ladder.RungFor(picture, scale);
        if (entry.Places[rung] is null && !entry.IsBroken)
        {
            if (entry.NearestPacked(rung) is { } packedRung
                && (packedRung == rung || entry.Nearest(rung) is null))
                Unpack(entry, packedRung, textures);

            // A frame is never shown with a hole in it.
            if (entry.Nearest(rung) is null)
                Store(entry, rung, _workers.Rasterise(picture, rung), textures);
            else if (!entry.IsRequested[rung] && entry.Places[rung] is null)
                _workers.Request(picture, rung);
            entry.IsRequested[rung] = true;
        }

        var place = entry.Nearest(rung);
        place?.LastShown = _frame;
        return place;
    }

    public void Dispose() => _workers.Dispose();

    private Entry EntryOf(Picture picture) =>
        _entries.TryGetValue(picture, out var entry) ? entry : _entries[picture] = new Entry();

    /// <summary>Puts the raster on the card, unless there is one already, and disposes of it.</summary>
    private void Store(Entry entry, int rung, NativeRaster? raster, TextureStore textures)
    {
        using var _ = raster;
        entry.IsBroken = raster is null;
        if (raster is null || entry.Places[rung] is not null)
            return;

        var place = entry.Places[rung] = textures.Add(raster);
        place.LastShown = _frame;
        if (place.IsInAtlas || rung == ScaleLadder.UsualRung)
            return;

        _spares.Add((entry, rung, place));
        _spareBytes += place.Bytes;
    }

    /// <summary>
    /// A texture is made ahead for a backdrop that waits packed, so that the frame which first shows it only copies it.
    /// </summary>
    private static void KeepPacked(Entry entry, int rung, PackedRaster packed, TextureStore textures)
    {
        entry.Packed[rung] = packed;
        if (!TextureStore.FitsInAtlas(packed.Width, packed.Height))
            textures.PrepareAlone(packed.Width, packed.Height);
    }

    /// <summary>Takes a millisecond or two: the unpacking, and the copy onto the card.</summary>
    private void Unpack(Entry entry, int rung, TextureStore textures)
    {
        var place = entry.Places[rung] = textures.AddAlone(entry.Packed[rung]!);
        place.LastShown = _frame;
        _unpacked.Add((entry, rung, place));
    }

    /// <summary>Their packed copies are at hand, for when their screen is shown again.</summary>
    private void ReleaseUnseenUnpacked(TextureStore textures)
    {
        for (var i = _unpacked.Count - 1; i >= 0; i--)
        {
            var (entry, rung, place) = _unpacked[i];
            if (place.LastShown >= _frame - UnseenFramesKept)
                continue;

            _unpacked.RemoveAt(i);
            entry.Places[rung] = null;
            textures.Release(place);
        }
    }

    private void ReleaseStalestSpare()
    {
        _spares.Sort(static (a, b) => b.Place.LastShown.CompareTo(a.Place.LastShown));
        var (entry, rung, place) = _spares[^1];
        if (place.LastShown >= _frame - 1)
            return;

        _spares.RemoveAt(_spares.Count - 1);
        _spareBytes -= place.Bytes;
        entry.Places[rung] = null;
        entry.IsRequested[rung] = false;
        place.Texture.Dispose();
    }

    /// <summary>The rasters of one picture, by rung.</summary>
    private sealed class Entry
    {
        public TexturePlace?[] Places { get; } = new TexturePlace?[ScaleLadder.Rungs];
        public PackedRaster?[] Packed { get; } = new PackedRaster?[ScaleLadder.Rungs];
        public bool[] IsRequested { get; } = new bool[ScaleLadder.Rungs];
        public bool IsBroken { get; set; }

        /// <summary>Of two that are equally near, the finer.</summary>
        public TexturePlace? Nearest(int rung) => Places[NearestOf(Places, rung) ?? 0];

        public int? NearestPacked(int rung) => NearestOf(Packed, rung);

        private static int? NearestOf<T>(T?[] rasters, int rung)
            where T : class
        {
            for (var distance = 0; distance < rasters.Length; distance++)
            {
                if (At(rung + distance) is { } finer)
                    return finer;
                if (At(rung - distance) is { } coarser)
                    return coarser;
            }

            return null;

            int? At(int at) => (uint)at < rasters.Length && rasters[at] is not null ? at : null;
        }
    }
}
