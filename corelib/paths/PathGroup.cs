namespace CorvaneExtra;

/// <summary>Polylines that make one walk, the jumps from the end of one to the start of the next included.</summary>
[Serializable]
public sealed class PathGroup
{
    private const float GuideRadius = 0.1f;

    public List<Path> paths = [];

    public int DetailsCount => GetPointsUntilPath(paths.Count);
    public PointDetail? FirstDetail => GetDetail(0);
    public PointDetail? LastDetail => GetDetail(-1);

    /// <summary>The point as it stands when there is no target.</summary>
    public static Vector3 WorldPos(Vector3 localPos, Transform? target) =>
        target.IfAlive()?.TransformPoint(localPos) ?? localPos;

    /// <inheritdoc cref="WorldPos"/>
    public static Vector3 LocalPos(Vector3 worldPos, Transform? target) =>
        target.IfAlive()?.InverseTransformPoint(worldPos) ?? worldPos;

    /// <summary>A negative index counts from the end; null outside the walk.</summary>
    public PointDetail? GetDetail(int index) => Details().ElementAtOrDefault(index < 0 ? index + DetailsCount : index);

    /// <summary>The number of points in the paths before one.</summary>
    public int GetPointsUntilPath(int pathIndex) => paths.Take(pathIndex).Sum(path => path.Count);

    /// <summary>The position at a fractional index, kept within the walk; zero for an empty group.</summary>
    public Vector3 GetPosition(float index)
    {
        var last = DetailsCount - 1;
        if (last < 0)
            return Vector3.Zero;

        index = Math.Clamp(index, 0, last);
        var before = (int)index;
        var after = Math.Min(before + 1, last);
        return Vector3.Lerp(GetDetail(before)!.position, GetDetail(after)!.position, index - before);
    }

    /// <summary>Appends every point to the list, which is not cleared first, or to a new one.</summary>
    public List<PointDetail> ExplodeGroup(List<PointDetail>? cachedList = null)
    {
        cachedList ??= [];
        cachedList.AddRange(Details());
        return cachedList;
    }

    /// <summary>Draws the points and the paths as guides, in the editor only.</summary>
    public void OnDrawGizmos(Transform? target, Color cpoints, Color cpaths)
    {
        if (!Device.IsEditor)
            return;

        var callersColor = Guides.Color;
        foreach (var detail in Details())
        {
            var position = WorldPos(detail.position, target);
            Guides.Color = cpoints;
            Guides.Circle(position, GuideRadius);
            Guides.Color = cpaths;
            if (detail.pointIndex > 0)
                Guides.Line(WorldPos(paths[detail.pathIndex][detail.pointIndex - 1], target), position);
        }

        Guides.Color = callersColor;
    }

    private IEnumerable<PointDetail> Details() => paths.SelectMany((path, pathIndex) => path.points.Select(
        (point, pointIndex) => new PointDetail { position = point, pathIndex = pathIndex, pointIndex = pointIndex }));

    /// <summary>One polyline.</summary>
    [Serializable]
    public sealed class Path
    {
        public List<Vector3> points = [];

        public int Count => points.Count;

        public Vector3 this[int index]
        {
            get => points[index];
            set => points[index] = value;
        }
    }

    /// <summary>A point with its path and its place in that path.</summary>
    public sealed class PointDetail
    {
        public Vector3 position;
        public int pathIndex;
        public int pointIndex;
    }
}
