using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Whiskerline.Desktop;

/// <summary>
/// Puts rasters on the graphics card: small ones together in atlases, large ones on textures of their own.
/// </summary>
internal sealed class TextureStore(GraphicsDevice device)
{
    private const int AtlasSide = 1024;
    private const int LongestSideInAtlas = 320;

    /// <summary>Rows go onto the card through an array this long: small enough for the collector's cheap heap.</summary>
    private const int StagingPixels = 16 << 10;

    private readonly List<(Texture2D Texture, ShelfPacker Packer)> _atlases = [];
    private readonly uint[] _staging = new uint[StagingPixels];
    private readonly ReadyTexture<Texture2D> _ready =
        new((width, height) => new Texture2D(device, width, height), static texture => (texture.Width, texture.Height));

    /// <summary>Whether a raster of this size goes into an atlas, where it stays, or on a texture of its own.</summary>
    public static bool FitsInAtlas(int width, int height) => Math.Max(width, height) <= LongestSideInAtlas;

    /// <summary>Into an atlas if it fits one, else on a texture of its own.</summary>
    public TexturePlace Add(NativeRaster raster) =>
        Add(
            raster.Width,
            raster.Height,
            (first, band) => raster.Pixels.Slice(first, band.Length).CopyTo(band),
            FitsInAtlas(raster.Width, raster.Height) ? FindRoom(raster.Width, raster.Height) : null);

    /// <summary>
    /// Unpacks it onto a texture of its own, which the caller gives back through <see cref="Release"/>.
    /// </summary>
    public TexturePlace AddAlone(PackedRaster raster)
    {
        using var pixels = raster.Unpack();
        return Add(raster.Width, raster.Height, (_, band) => pixels.Next(band), room: null);
    }

    /// <summary>Makes a texture ahead for the next raster of this size that goes on a texture of its own.</summary>
    public void PrepareAlone(int width, int height) => _ready.Prepare(width, height);

    /// <summary>Lets go of a texture of its own that is no longer shown: it may be kept for the next of its size.</summary>
    public void Release(TexturePlace place) => _ready.Return(place.Texture);

    /// <param name="fill">Fills a band of the pixels, from the one at the given index, row by row from the top.</param>
    private TexturePlace Add(int width, int height, BandFiller fill, (Texture2D Texture, int X, int Y)? room)
    {
        var (texture, x, y) = room ?? (_ready.Take(width, height), 0, 0);
        var rows = Math.Max(1, StagingPixels / width);
        for (var row = 0; row < height; row += rows)
        {
            var band = Math.Min(rows, height - row) * width;
            fill(row * width, _staging.AsSpan(0, band));
            texture.SetData(0, new Xna.Rectangle(x, y + row, width, band / width), _staging, 0, band);
        }

        var size = new Vector2(texture.Width, texture.Height);
        var origin = Raster.Locate(width, height, Vector2.Zero);
        var extent = Raster.Locate(width, height, Vector2.One) - origin;
        return new TexturePlace(texture, (new Vector2(x, y) + origin) / size, extent / size, IsInAtlas: room is not null);
    }

    private (Texture2D Texture, int X, int Y) FindRoom(int width, int height)
    {
        for (var i = 0; ; i++)
        {
            if (i == _atlases.Count)
                _atlases.Add((new Texture2D(device, AtlasSide, AtlasSide), new ShelfPacker(AtlasSide)));
            if (_atlases[i].Packer.Place(width, height) is var (x, y))
                return (_atlases[i].Texture, x, y);
        }
    }

    private delegate void BandFiller(int first, Span<uint> band);
}
