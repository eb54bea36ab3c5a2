namespace Whiskerline.Engine;

/// <summary>A convex polygon with its corners in anticlockwise order.</summary>
internal sealed class ConvexOutline
{
    /// <summary>What reaches only this far in still counts as outside, so that edges can be walked.</summary>
    private const float Slack = 0.01f;

    private readonly Vector2[] _normals;

    /// <summary>The smallest one that holds all the points.</summary>
    public ConvexOutline(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        Corners = [.. HalfHull(sorted), .. HalfHull(Enumerable.Reverse(sorted))];
        var edges = Corners.Select((corner, i) => Corners[(i + 1) % Corners.Length] - corner);
        _normals = [.. edges.Select(edge => edge.Normalized().Rotated(-90f))];
    }

    public Vector2[] Corners { get; }

    public bool Contains(Vector2 point) => Blocks(point, point);

    /// <summary>Whether any part of the line lies inside.</summary>
    public bool Blocks(Vector2 from, Vector2 to)
    {
        var (enter, leave) = (0f, 1f);
        for (var i = 0; i < Corners.Length; i++)
        {
            var (start, end) = (Height(from, i) + Slack, Height(to, i) + Slack);
            if (start >= 0f && end >= 0f)
                return false;
            if (start > 0f)
                enter = MathF.Max(enter, start / (start - end));
            else if (end > 0f)
                leave = MathF.Min(leave, start / (start - end));
        }

        return enter < leave && Corners.Length > 2;
    }

    /// <summary>The foot of the perpendicular from a point to the line of one edge.</summary>
    public Vector2 Project(Vector2 point, int edge) => point - _normals[edge] * Height(point, edge);

    private static List<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        List<Vector2> hull = [];
        foreach (var point in sorted)
        {
            while (hull.Count >= 2 && Vector2.Cross(hull[^1] - hull[^2], point - hull[^2]) <= 1e-4f)
                hull.RemoveAt(hull.Count - 1);
            hull.Add(point);
        }

        return [.. hull.SkipLast(1)];
    }

    private float Height(Vector2 point, int edge) => Vector2.Dot(point - Corners[edge], _normals[edge]);
}
