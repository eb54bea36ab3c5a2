using Microsoft.Xna.Framework.Graphics;

namespace Whiskerline.Desktop;

/// <summary>
/// Where a raster lies on the card: a point uv of its picture is at Origin + uv * Extent of the texture.
/// </summary>
internal sealed record TexturePlace(Texture2D Texture, Vector2 Origin, Vector2 Extent, bool IsInAtlas)
{
    public long Bytes => (long)Texture.Width * Texture.Height * sizeof(uint);

    /// <summary>The number of the last frame that showed it.</summary>
    public long LastShown { get; set; }
}
