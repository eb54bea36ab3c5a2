namespace Whiskerline.Engine;

/// <summary>One of the two directions of a rectangle; the value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
