namespace Glimmerdeep.Widgets;

/// <summary>Bars that run to the right or upwards start empty; the other two start full.</summary>
public enum BarDirections
{
    LeftToRight,
    RightToLeft,
    UpToDown,
    DownToUp,
}
