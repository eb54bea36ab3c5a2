namespace Whiskerline.Engine;

/// <summary>Plans the shortest way round the obstacles of the <see cref="NavigationMap"/>. It moves nothing.</summary>
public sealed class NavigationAgent : Component
{
    /// <summary>A corner this near counts as passed, so that a walker does not brake for it.</summary>
    private const float CornerReach = 0.6f;

    private (Vector2[] Corners, Vector2 Goal) _plannedFor;
    private float[] _distanceToGoal = [];
    private int[] _nextCorner = [];
    private bool[] _isSettled = [];

    /// <summary>With no way round, whether to head straight for the destination instead of having no path.</summary>
    public bool HeadsStraightWhenBlocked { get; set; }

    public bool HasPath { get; private set; }

    public Vector2 NextPoint { get; private set; }

    public float RemainingDistance { get; private set; }

    /// <summary>Plans from where the object is now. The work for an unchanged destination is kept.</summary>
    public void SetDestination(Vector2 destination)
    {
        var position = Get<Body2D>()?.Position ?? Transform.Position.XY();
        (NextPoint, RemainingDistance) = (destination, Vector2.Distance(position, destination));
        if (NavigationMap.Current is not { } map)
        {
            HasPath = false;
            return;
        }

        map.Update();
        var (start, goal) = (map.NearestFreePoint(position), map.NearestFreePoint(destination));
        HasPath = map.IsClear(start, goal) || TryDetour(map, start, goal) || HeadsStraightWhenBlocked;
    }

    private bool TryDetour(NavigationMap map, Vector2 start, Vector2 goal)
    {
        if (_plannedFor != (map.Corners, goal))
            MeasureDistances(map, goal);

        var (best, shortest) = (-1, float.PositiveInfinity);
        for (var i = 0; i < map.Corners.Length; i++)
        {
            var length = Vector2.Distance(start, map.Corners[i]) + _distanceToGoal[i];
            if (length < shortest && map.IsClear(start, map.Corners[i]))
                (best, shortest) = (i, length);
        }

        if (best < 0)
            return false;

        while (best >= 0 && Vector2.Distance(start, map.Corners[best]) < CornerReach)
            best = _nextCorner[best];
        (NextPoint, RemainingDistance) = (best < 0 ? NextPoint : map.Corners[best], shortest);
        return true;
    }

    /// <summary>Spreads out from the goal, always settling the nearest corner next.</summary>
    private void MeasureDistances(NavigationMap map, Vector2 goal)
    {
        var corners = map.Corners;
        _plannedFor = (corners, goal);
        if (_isSettled.Length != corners.Length)
        {
            _distanceToGoal = new float[corners.Length];
            _nextCorner = new int[corners.Length];
            _isSettled = new bool[corners.Length];
        }

        for (var i = 0; i < corners.Length; i++)
        {
            _distanceToGoal[i] =
                map.IsClear(corners[i], goal) ? Vector2.Distance(corners[i], goal) : float.PositiveInfinity;
            (_nextCorner[i], _isSettled[i]) = (-1, false);
        }

        while (NearestUnsettled() is { } nearest)
        {
            _isSettled[nearest] = true;
            for (var i = 0; i < corners.Length; i++)
            {
                var length = _distanceToGoal[nearest] + map.Distances[nearest, i];
                if (length < _distanceToGoal[i])
                    (_distanceToGoal[i], _nextCorner[i]) = (length, nearest);
            }
        }
    }

    private int? NearestUnsettled()
    {
        var (nearest, least) = ((int?)null, float.PositiveInfinity);
        for (var i = 0; i < _isSettled.Length; i++)
        {
            if (!_isSettled[i] && _distanceToGoal[i] < least)
                (nearest, least) = (i, _distanceToGoal[i]);
        }

        return nearest;
    }
}
