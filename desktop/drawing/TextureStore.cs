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

    private readonly List<(Texture2D Texture, ShelfPacker Packer)> _atlases = [];

    /// <summary>Whether a raster of this size goes into an atlas, where it stays, or on a texture of its own.</summary>
    public static bool FitsInAtlas(int width, int height) => Math.Max(width, height) <= LongestSideInAtlas;

    public TexturePlace Add(Raster raster) => Add(raster.Width, raster.Height, raster.Pixels);

    /// <param name="pixels">Row by row; there may be more of them than <paramref name="width"/> times height.</param>
    public TexturePlace Add(int width, int height, uint[] pixels)
    {
        var isSmall = FitsInAtlas(width, height);
        var (texture, x, y) = isSmall ? FindRoom(width, height) : (new Texture2D(device, width, height), 0, 0);
        texture.SetData(0, new Xna.Rectangle(x, y, width, height), pixels, 0, width * height);

        var size = new Vector2(texture.Width, texture.Height);
        var origin = Raster.Locate(width, height, Vector2.Zero);
        var extent = Raster.Locate(width, height, Vector2.One) - origin;
        return new TexturePlace(texture, (new Vector2(x, y) + origin) / size, extent / size, isSmall);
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
