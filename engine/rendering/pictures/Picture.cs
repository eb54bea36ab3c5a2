using SkiaSharp;

namespace Whiskerline.Engine;

/// <summary>Anything a quad can show. A picture has no resolution: it is rasterised at the size it is seen.</summary>
public abstract class Picture : Asset
{
    /// <summary>Width and height in the picture's own pixels.</summary>
    public Vector2 Size { get; protected init; }

    /// <summary>Paints the picture in its own pixels, from the top left. May be called from any thread.</summary>
    protected internal abstract void Paint(SKCanvas canvas);
}
