namespace Whiskerline.Engine;

/// <summary>The way a filled <see cref="Image"/> grows. The two round ones start at the top.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    Anticlockwise,
}
