namespace CorvaneExtra;

/// <summary>Directions and turns of the four sides.</summary>
public static class SideUtils
{
    public static readonly Side[] AllSides = [Side.Top, Side.Right, Side.Bottom, Side.Left];

    public static Vector2Int Dir(this Side side) => side switch
    {
        Side.Top => new(0, 1),
        Side.Right => new(1, 0),
        Side.Bottom => new(0, -1),
        Side.Left => new(-1, 0),
        _ => default,
    };

    /// <summary>The side of the longer axis; none on a diagonal.</summary>
    public static Side FromDir(Vector2 dir) => (MathF.Abs(dir.X) - MathF.Abs(dir.Y)) switch
    {
        > 0 => dir.X > 0 ? Side.Right : Side.Left,
        < 0 => dir.Y > 0 ? Side.Top : Side.Bottom,
        _ => Side.None,
    };

    /// <summary>From top to right: despite its name, clockwise on the screen.</summary>
    public static Side CCW(this Side s) => SideRing.Step(AllSides, s, 1, Side.None);

    /// <summary>From top to left: despite its name, anticlockwise on the screen.</summary>
    public static Side CW(this Side s) => SideRing.Step(AllSides, s, -1, Side.None);
}
