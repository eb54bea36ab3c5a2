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

    /// <summary>Whether a raster of this size goes into an atlas, where it stays, or on a texture of its own.</summary>
    public static bool FitsInAtlas(int width, int height) => Math.Max(width, height) <= LongestSideInAtlas;

    /// <summary>Into an atlas if it fits one, else on a texture of its own.</summary>
    public TexturePlace Add(NativeRaster raster) =>
        Add(raster, FitsInAtlas(raster.Width, raster.Height) ? FindRoom(raster.Width, raster.Height) : null);

    /// <summary>On a texture of its own, which the caller disposes of when it is no longer shown.</summary>
    public TexturePlace AddAlone(NativeRaster raster) => Add(raster, room: null);

    private TexturePlace Add(NativeRaster raster, (Texture2D Texture, int X, int Y)? room)
    {
        var (width, height) = (raster.Width, raster.Height);
        var (texture, x, y) = room ?? (new Texture2D(device, width, height), 0, 0);
        var rows = Math.Max(1, StagingPixels / width);
        for (var row = 0; row < height; row += rows)
        {
            var band = Math.Min(rows, height - row) * width;
            raster.Pixels.Slice(row * width, band).CopyTo(_staging);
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
}
