namespace Whiskerline.Engine;

/// <summary>How a texture looks between its pixels.</summary>
public enum TextureFilter
{
    /// <summary>Neighbouring pixels blend.</summary>
    Linear,

    /// <summary>Each pixel is a sharp square.</summary>
    Point,
}
