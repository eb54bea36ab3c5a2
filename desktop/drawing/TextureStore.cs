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

    public TexturePlace Add(Raster raster)
    {
        var isSmall = Math.Max(raster.Width, raster.Height) <= LongestSideInAtlas;
        var (texture, x, y) = isSmall ? FindRoom(raster) : (new Texture2D(device, raster.Width, raster.Height), 0, 0);
        var area = new Xna.Rectangle(x, y, raster.Width, raster.Height);
        texture.SetData(0, area, raster.Pixels, 0, raster.Pixels.Length);

        var size = new Vector2(texture.Width, texture.Height);
        var origin = raster.Locate(Vector2.Zero);
        var extent = raster.Locate(Vector2.One) - origin;
        return new TexturePlace(texture, (new Vector2(x, y) + origin) / size, extent / size, isSmall);
    }

    private (Texture2D Texture, int X, int Y) FindRoom(Raster raster)
    {
        for (var i = 0; ; i++)
        {
            if (i == _atlases.Count)
                _atlases.Add((new Texture2D(device, AtlasSide, AtlasSide), new ShelfPacker(AtlasSide)));
            if (_atlases[i].Packer.Place(raster.Width, raster.Height) is var (x, y))
                return (_atlases[i].Texture, x, y);
        }
    }
}
