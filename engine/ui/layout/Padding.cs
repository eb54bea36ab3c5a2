namespace Whiskerline.Engine;

/// <summary>Space kept clear inside a rectangle, in layout pixels.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all)
    {
    }

    /// <summary>The left or the top, where layouts begin.</summary>
    public float Before(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    public float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
