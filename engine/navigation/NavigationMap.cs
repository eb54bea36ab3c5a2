namespace Whiskerline.Engine;

/// <summary>
/// The space in which walkers plan, as a graph of the obstacles' corners. Obstacles are grown by a walker's size,
/// so that a walker can be planned for as the point between its feet.
/// </summary>
public sealed class NavigationMap : Component
{
    private ConvexOutline[] _outlines = [];
    private (int Obstacles, Rect Area)? _builtFor;

    /// <summary>The running map, if there is one.</summary>
    public static NavigationMap? Current { get; private set; }

    /// <summary>The world rectangle that walkers cannot leave.</summary>
    public Rect Area { get; set; }

    public Vector2 WalkerSize { get; set; } = Vector2.One;

    internal Vector2[] Corners { get; private set; } = [];

    /// <summary>The length of the straight way between each two corners; infinite where it is blocked.</summary>
    internal float[,] Distances { get; private set; } = new float[0, 0];

    private Vector2 Lowest => Area.Min + new Vector2(WalkerSize.X / 2f, 0f);
    private Vector2 Highest => Area.Max - new Vector2(WalkerSize.X / 2f, WalkerSize.Y);

    /// <summary>Builds the graph again if the obstacles have changed, with a new <see cref="Corners"/>.</summary>
    internal void Update()
    {
        if (_builtFor != (NavigationObstacle.Version, Area))
            Build();
    }

    internal bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (var outline in _outlines)
        {
            if (outline.Blocks(from, to))
                return false;
        }

        return true;
    }

    /// <summary>A real walker is rounder than its box, so its feet can be a little inside a grown obstacle.</summary>
    internal Vector2 NearestFreePoint(Vector2 point)
    {
        point = Vector2.Min(Vector2.Max(point, Lowest), Highest);
        var (nearest, least) = (point, float.PositiveInfinity);
        foreach (var outline in _outlines)
        {
            for (var edge = 0; edge < outline.Corners.Length && outline.Contains(point); edge++)
            {
                Consider(outline.Project(point, edge));
                Consider(outline.Corners[edge]);
            }
        }

        return nearest;

        void Consider(Vector2 candidate)
        {
            var distance = Vector2.DistanceSquared(point, candidate);
            if (distance < least && IsFree(candidate))
                (nearest, least) = (candidate, distance);
        }
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable() => Current = Current == this ? null : Current;

    private bool IsFree(Vector2 point) =>
        Vector2.Distance(point, Vector2.Min(Vector2.Max(point, Lowest), Highest)) < 0.01f && IsClear(point, point);

    private void Build()
    {
        _builtFor = (NavigationObstacle.Version, Area);
        var (reach, height) = (WalkerSize.X / 2f, WalkerSize.Y);
        Vector2[] growth = [new(-reach, 0f), new(reach, 0f), new(reach, -height), new(-reach, -height)];
        _outlines =
        [
            .. NavigationObstacle.All.Select(obstacle =>
                new ConvexOutline(obstacle.Corners.SelectMany(_ => growth, (corner, offset) => corner + offset))),
        ];
        Corners = [.. _outlines.SelectMany(outline => outline.Corners).Where(IsFree)];
        Distances = new float[Corners.Length, Corners.Length];
        for (var i = 0; i < Corners.Length; i++)
        {
            for (var j = 0; j < i; j++)
            {
                Distances[i, j] = Distances[j, i] =
                    IsClear(Corners[i], Corners[j]) ? Vector2.Distance(Corners[i], Corners[j]) : float.PositiveInfinity;
            }
        }
    }
}
