namespace Whiskerline.Engine;

/// <summary>One of the nine places in a box.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as a share of the box, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 ToPoint(this Alignment alignment) =>
        new((int)alignment % 3 / 2f, 1f - (int)alignment / 3 / 2f);
}
