namespace CorvaneExtra;

/// <summary>Directions and turns of the six sides.</summary>
public static class Side3DUtils
{
    public static readonly Side3D[] AllSides =
        [Side3D.Top, Side3D.Right, Side3D.Front, Side3D.Bottom, Side3D.Left, Side3D.Back];

    public static readonly Side3D[] XZSides = [Side3D.Right, Side3D.Front, Side3D.Left, Side3D.Back];

    public static Vector3Int Dir(this Side3D side) => side switch
    {
        Side3D.Top => new(0, 1, 0),
        Side3D.Right => new(1, 0, 0),
        Side3D.Front => new(0, 0, 1),
        Side3D.Bottom => new(0, -1, 0),
        Side3D.Left => new(-1, 0, 0),
        Side3D.Back => new(0, 0, -1),
        _ => default,
    };

    /// <summary>The side of the longest axis; none on a tie.</summary>
    public static Side3D FromDir(Vector3 dir)
    {
        var size = Vector3.Abs(dir);
        if (size.X > MathF.Max(size.Y, size.Z))
            return dir.X > 0 ? Side3D.Right : Side3D.Left;
        if (size.Y > MathF.Max(size.X, size.Z))
            return dir.Y > 0 ? Side3D.Top : Side3D.Bottom;
        if (size.Z > MathF.Max(size.X, size.Y))
            return dir.Z > 0 ? Side3D.Front : Side3D.Back;
        return Side3D.None;
    }

    public static Side3D FromDirExact(Vector3Int dir) => Array.Find(AllSides, side => side.Dir() == dir);

    /// <summary>Whether a direction lies within some degrees of the side's.</summary>
    public static bool IsDir(this Side3D side, Vector3 dir, float angle) => Maths.Angle(side.Dir(), dir) <= angle;

    public static Side3D Flip(this Side3D s) => SideRing.Step(AllSides, s, AllSides.Length / 2, Side3D.None);

    /// <summary>Clockwise as seen from above; the top and the bottom stay.</summary>
    public static Side3D XZCW(this Side3D s) => SideRing.Step(XZSides, s, -1, s);
}
