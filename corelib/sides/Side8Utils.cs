/*
 * Maps the eight sides of a square to grid directions and back, and turns them one place at a time
 * through SideRing.
 */
namespace CorvaneExtra;

/// <summary>Directions and turns of the eight sides.</summary>
public static class Side8Utils
{
    /// <summary>
    /// Sides are 45 degrees apart, so each reaches half of that either way: (2, 1) is about 26.6
    /// degrees from Right but 18.4 from TopRight, which is chosen.
    /// </summary>
    private const float HalfSector = 22.5f;

    /// <summary>
    /// CW and CCW step through this order, so it must stay clockwise.
    /// </summary>
    public static readonly Side8[] AllSides =
    [
        Side8.Top, Side8.TopRight, Side8.Right, Side8.BottomRight,
        Side8.Bottom, Side8.BottomLeft, Side8.Left, Side8.TopLeft,
    ];

    public static Vector2Int Dir(this Side8 side) => side switch
    {
        Side8.Top => new(0, 1),
        Side8.TopRight => new(1, 1),
        Side8.Right => new(1, 0),
        Side8.BottomRight => new(1, -1),
        Side8.Bottom => new(0, -1),
        Side8.BottomLeft => new(-1, -1),
        Side8.Left => new(-1, 0),
        Side8.TopLeft => new(-1, 1),
        _ => default,
    };

    /// <summary>The nearest side; none for the zero vector.</summary>
    public static Side8 FromDir(Vector2Int dir) =>
        dir == default ? Side8.None : Array.Find(AllSides, side => Maths.Angle(side.Dir(), dir) <= HalfSector);

    public static Side8 CW(this Side8 s) => SideRing.Step(AllSides, s, 1, Side8.None);

    /// <summary>
    /// From Top the index becomes -1, which wraps round to TopLeft.
    /// </summary>
    public static Side8 CCW(this Side8 s) => SideRing.Step(AllSides, s, -1, Side8.None);
}
