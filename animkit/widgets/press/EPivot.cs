namespace Glimmerdeep.Widgets;

/// <summary>The nine anchor points of a rectangle, in reading order.</summary>
public enum EPivot
{
    UpperLeft = 1,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
