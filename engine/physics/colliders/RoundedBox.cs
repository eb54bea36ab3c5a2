namespace Whiskerline.Engine;

/// <summary>
/// The one shape behind every collider: a turned rectangle (the core) grown by a radius. A box has no radius,
/// a circle's core is a point and a capsule's is a line.
/// </summary>
internal readonly record struct RoundedBox(Vector2 Center, Vector2 AxisX, Vector2 HalfSize, float Radius)
{
    /// <summary>Shapes this close count as touching, as the solver's do when one rests on another.</summary>
    public const float Skin = 0.02f;

    public Vector2 AxisY => new(-AxisX.Y, AxisX.X);

    /// <summary>Half the size of the upright rectangle round the shape.</summary>
    public Vector2 Extents => Vector2.Abs(AxisX) * HalfSize.X + Vector2.Abs(AxisY) * HalfSize.Y + new Vector2(Radius);

    public float Area =>
        4 * (HalfSize.X * HalfSize.Y + Radius * (HalfSize.X + HalfSize.Y)) + MathF.PI * Radius * Radius;

    /// <summary>Inertia about the centre for a unit of mass: exact for boxes and circles, close for capsules.</summary>
    public float UnitInertia => HalfSize.LengthSquared() / 3 + Radius * (Radius + HalfSize.X + HalfSize.Y) / 2;

    public static RoundedBox Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, Vector2.Zero, radius);

    /// <summary>One of the core's four corners, anticlockwise.</summary>
    public Vector2 Corner(int index) =>
        Center
        + AxisX * (index is 1 or 2 ? HalfSize.X : -HalfSize.X)
        + AxisY * (index >= 2 ? HalfSize.Y : -HalfSize.Y);

    public RoundedBox RelativeTo(Pose2D pose)
    {
        // The centre and the axis are turned back by the same angle, whose sine and cosine are found once.
        var turn = MathF.SinCos(pose.Angle);
        return this with
        {
            Center = Pose2D.Unturn(Center - pose.Position, turn),
            AxisX = Pose2D.Unturn(AxisX, turn),
        };
    }

    public bool IsCloseTo(in RoundedBox other)
    {
        const float tolerance = 2e-3f;
        return Vector2.Distance(Center, other.Center) + Vector2.Distance(AxisX, other.AxisX)
            + Vector2.Distance(HalfSize, other.HalfSize) + MathF.Abs(Radius - other.Radius) < tolerance;
    }

    /// <summary>The point of the shape nearest to a point: that point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        var onCore = ClosestOnCore(point);
        var distance = Vector2.Distance(point, onCore);
        return distance <= Radius ? point : Vector2.Lerp(onCore, point, Radius / distance);
    }

    public bool Overlaps(in RoundedBox other)
    {
        var reach = Radius + other.Radius + Skin;
        var gap = MathF.Max(GapAlongOwnAxes(other), other.GapAlongOwnAxes(this));
        if (gap > reach)
            return false;

        // Between cores that are apart, the shortest way always starts at a corner of one of them.
        return gap <= 0 || HasCornerWithin(reach, other) || other.HasCornerWithin(reach, this);
    }

    /// <summary>How far a circle travels along a unit direction until it touches; infinite if it never does.</summary>
    public float CastCircle(Vector2 origin, float radius, Vector2 direction)
    {
        // The same as a ray against the core grown by both radii: two crossed rectangles and four corner circles.
        var reach = Radius + radius;
        var start = ToLocal(origin - Center);
        var heading = ToLocal(direction);
        var distance = MathF.Min(
            RayToRectangle(start, heading, HalfSize + new Vector2(reach, 0)),
            RayToRectangle(start, heading, HalfSize + new Vector2(0, reach)));
        for (var i = 0; i < 4; i++)
            distance = MathF.Min(distance, RayToCircle(origin - Corner(i), direction, reach));
        return distance;
    }

    private Vector2 ToLocal(Vector2 vector) => new(Vector2.Dot(vector, AxisX), Vector2.Dot(vector, AxisY));

    private Vector2 ClosestOnCore(Vector2 point)
    {
        var local = Vector2.Clamp(ToLocal(point - Center), -HalfSize, HalfSize);
        return Center + AxisX * local.X + AxisY * local.Y;
    }

    private float GapAlongOwnAxes(in RoundedBox other)
    {
        var otherExtents = Vector2.Abs(ToLocal(other.AxisX)) * other.HalfSize.X
            + Vector2.Abs(ToLocal(other.AxisY)) * other.HalfSize.Y;
        var gaps = Vector2.Abs(ToLocal(other.Center - Center)) - HalfSize - otherExtents;
        return MathF.Max(gaps.X, gaps.Y);
    }

    private bool HasCornerWithin(float reach, in RoundedBox other)
    {
        for (var i = 0; i < 4; i++)
        {
            var corner = Corner(i);
            if (Vector2.DistanceSquared(corner, other.ClosestOnCore(corner)) <= reach * reach)
                return true;
        }

        return false;
    }

    private static float RayToRectangle(Vector2 start, Vector2 heading, Vector2 halfSize)
    {
        float enter = 0, leave = float.PositiveInfinity;
        for (var axis = 0; axis < 2; axis++)
        {
            if (heading[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > halfSize[axis])
                    return float.PositiveInfinity;
                continue;
            }

            var toLow = (-halfSize[axis] - start[axis]) / heading[axis];
            var toHigh = (halfSize[axis] - start[axis]) / heading[axis];
            enter = MathF.Max(enter, MathF.Min(toLow, toHigh));
            leave = MathF.Min(leave, MathF.Max(toLow, toHigh));
        }

        return enter <= leave ? enter : float.PositiveInfinity;
    }

    private static float RayToCircle(Vector2 start, Vector2 heading, float radius)
    {
        if (start.LengthSquared() <= radius * radius)
            return 0;

        var toNearest = -Vector2.Dot(start, heading);
        var halfChordSquared = radius * radius - (start + heading * toNearest).LengthSquared();
        var misses = toNearest < 0 || halfChordSquared < 0;
        return misses ? float.PositiveInfinity : toNearest - MathF.Sqrt(halfChordSquared);
    }
}
