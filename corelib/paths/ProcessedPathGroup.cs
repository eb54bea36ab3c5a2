namespace CorvaneExtra;

/// <summary>A path group as one measured chain of points, which says where a walker stands after a distance.</summary>
public sealed partial class ProcessedPathGroup
{
    public List<Point> points;

    /// <summary>Empty paths included.</summary>
    public int pathCount;

    public float length;

    public ProcessedPathGroup(PathGroup? group)
    {
        this.group = group;
        points = Process(group);
        pathCount = group?.paths.Count ?? 0;
        length = points is [.., var last] ? last.totalDist : 0;
    }

    /// <summary>What the points were built from. Setting it does not rebuild them.</summary>
    public PathGroup? group { get; set; }

    public static List<Point> Process(PathGroup? group)
    {
        List<Point> chain = [];
        foreach (var detail in group?.ExplodeGroup() ?? [])
        {
            var point = new Point
            {
                index = chain.Count + 1,
                pathIndex = detail.pathIndex,
                pointIndex = detail.pointIndex,
                pos = detail.position,
            };
            if (chain is [.., var previous])
                Link(previous, point);
            chain.Add(point);
        }

        return chain;
    }

    /// <summary>Null for a distance beyond either end, unless it is clamped.</summary>
    public Interpolation? Interpolate(float dist, bool clamped = false)
    {
        if (clamped)
            dist = Math.Clamp(dist, 0, length);

        return points.FindLast(point => point.totalDist <= dist) switch
        {
            { } from when from.totalDist == dist => new(from),
            { next: { } to } from => new(from, to, Maths.InverseLerp(from.totalDist, to.totalDist, dist)),
            _ => null,
        };
    }

    public Interpolation? InterpolateNormalized(float ratio, bool clamped = false) =>
        Interpolate(length * ratio, clamped);

    /// <summary>Measures from the point at a position in <see cref="points"/>; null if there is none.</summary>
    public Interpolation? InterpolateFromPoint(int pointIndex, float distance, bool clamped = false) =>
        points.ElementAtOrDefault(pointIndex) is { } start ? Interpolate(start.totalDist + distance, clamped) : null;

    /// <summary>Measures from the first point of a path; null if there is none.</summary>
    public Interpolation? InterpolateFromPath(int pathIndex, float distance, bool clamped = false) =>
        InterpolateFromPoint(points.FindIndex(point => point.pathIndex == pathIndex), distance, clamped);

    /// <summary>At a fractional position in <see cref="points"/>. Only the low end can be clamped.</summary>
    public Interpolation? InterpolatePosition(float index, bool clamped = false)
    {
        var last = points.Count - 1;
        if (last < 0 || index > last || (index < 0 && !clamped))
            return null;
        if (last == 0)
            return new(points[0]);

        index = MathF.Max(index, 0);
        var first = Math.Min((int)index, last - 1);
        return new(points[first], points[first + 1], index - first);
    }

    private static void Link(Point previous, Point point)
    {
        (previous.next, point.prev) = (point, previous);

        // The new point keeps this direction only if it turns out to be the last.
        previous.dir = point.dir = (point.pos - previous.pos).Normalized();
        point.deltaDist = Vector3.Distance(previous.pos, point.pos);
        point.totalDist = previous.totalDist + point.deltaDist;
        point.pathDist = point.deltaDist + (previous.pathIndex == point.pathIndex ? previous.pathDist : 0);
    }
}
