namespace Whiskerline.Game;

/// <summary>
/// Lays a chain of hinged rope nodes along a line through its points. It works while a map is being composed, and
/// does nothing in the running level.
/// </summary>
public sealed class RopeMaker : Component
{
    /// <summary>Lets a node that should fall exactly on the last point do so in spite of rounding.</summary>
    private const float Rounding = 1e-3f;

    private const float LeastSpacingFactor = 0.1f;

    // From no smoothness to full, corners that turn by more than so many degrees are cut, in up to so many passes.
    private const float RoughCorner = 120f;
    private const float SmoothCorner = 10f;
    private const float MostPasses = 4f;

    private const float MidPointRadius = 0.1f;
    private const float EndPointRadius = 0.15f;

    public Vector3 end1 = new(-1f, 0f, 0f);
    public Vector3 end2 = new(1f, 0f, 0f);
    public List<Vector3> midPoints = [];
    public FixEndType fixEnd1 = FixEndType.Pivotable;
    public FixEndType fixEnd2 = FixEndType.Pivotable;

    /// <summary>How much the corners are rounded, from 0 to 1.</summary>
    public float smoothness;

    /// <summary>The size of the nodes and of the line.</summary>
    public float scale = 1f;

    /// <summary>The extra gap between nodes, as a share of a node's length.</summary>
    public float spacing;

    /// <summary>The lower (x) and upper (y) limit of the hinges between nodes, in degrees.</summary>
    public Vector2 jointAngleLimits = new(-10f, 10f);

    /// <summary>Used in turn.</summary>
    public List<RopeNode> ropeNodePrefabs = [];

    /// <summary>How the end of a rope is pinned to the world.</summary>
    public enum FixEndType
    {
        Free = 0,
        Fixed = 1,
        Pivotable = 2,
    }

    public IEnumerable<Vector3> AllLocalPoints => [end1, .. midPoints, end2];

    public IEnumerable<Vector3> AllWorldPoints => AllLocalPoints.Select(Transform.TransformPoint);

    public Rope? Rope => Get<Rope>();

    private float SpacingFactor => MathF.Max(LeastSpacingFactor, spacing + 1f);

    public List<Vector3> CalculateSmoothedLocalPoints()
    {
        var points = AllLocalPoints.ToList();
        var threshold = Maths.Lerp(RoughCorner, SmoothCorner, MathF.Sqrt(smoothness));
        var passes = (int)MathF.Round(Maths.Lerp(0f, MostPasses, smoothness));
        while (passes > 0 && CutCorners(points, threshold))
            passes--;
        return points;
    }

    /// <summary>Replaces the nodes under the maker.</summary>
    public void CreateRope()
    {
        Transform.ClearChildrenOfType<RopeNode>(immediate: true);
        if (ropeNodePrefabs.Count == 0)
            return;

        var nodes = LayNodes(CalculateSmoothedLocalPoints());
        for (var i = 1; i < nodes.Count; i++)
            Link(nodes[i - 1], nodes[i]);
        Pin(nodes[0], fixEnd1, nodes[0].LeftEnd);
        if (nodes.Count > 1)
            Pin(nodes[^1], fixEnd2, nodes[^1].RightEnd);

        if (Rope is not { } rope)
            return;

        rope.nodeLineLengthFactor = SpacingFactor * scale;
        rope.RefreshVisuals();
        rope.SetLineWidth(scale);
    }

    protected override void OnDrawGuides()
    {
        var points = AllWorldPoints.ToList();
        Guides.Color = Color.White;
        for (var i = 1; i < points.Count; i++)
            Guides.Line(points[i - 1], points[i]);
        foreach (var point in points[1..^1])
            Guides.Circle(point, MidPointRadius);
        DrawEnd(points[0], fixEnd1);
        DrawEnd(points[^1], fixEnd2);
    }

    private static void DrawEnd(Vector3 point, FixEndType kind)
    {
        Guides.Color = kind switch
        {
            FixEndType.Fixed => Color.Red,
            FixEndType.Pivotable => Color.Yellow,
            _ => Color.Green,
        };
        Guides.Circle(point, EndPointRadius);
    }

    /// <summary>Pulls every sharp corner in, between two new points. Returns whether there was any.</summary>
    private static bool CutCorners(List<Vector3> points, float threshold)
    {
        Vector3[] before = [.. points];
        var midpoints = new SortedDictionary<int, Vector3>();
        for (var k = 1; k < before.Length - 1; k++)
        {
            if (Maths.Angle(before[k] - before[k - 1], before[k + 1] - before[k]) <= threshold)
                continue;

            midpoints[k] = (before[k - 1] + before[k]) / 2f;
            midpoints[k + 1] = (before[k] + before[k + 1]) / 2f;
            points[k] = (midpoints[k] + midpoints[k + 1] + before[k]) / 3f;
        }

        foreach (var (index, midpoint) in midpoints.Reverse())
            points.Insert(index, midpoint);
        return midpoints.Count > 0;
    }

    /// <summary>The point at a distance along a path, and the direction there; none beyond the last point.</summary>
    private static (Vector3 Point, Vector2 Direction)? Walk(List<Vector3> path, float distance)
    {
        for (var i = 1; i < path.Count; i++)
        {
            var segment = path[i] - path[i - 1];
            if (distance <= segment.Length() + Rounding)
                return (path[i - 1] + segment.Normalized() * distance, segment.XY());
            distance -= segment.Length();
        }

        return null;
    }

    private static void Pin(RopeNode node, FixEndType kind, Vector2 anchor)
    {
        if (kind == FixEndType.Fixed)
            node.SceneObject.Add(new FixedJoint2D { Anchor = anchor });
        else if (kind == FixEndType.Pivotable)
            node.SceneObject.Add(new HingeJoint2D { Anchor = anchor });
    }

    private List<RopeNode> LayNodes(List<Vector3> path)
    {
        List<RopeNode> nodes = [];
        var distance = 0f;
        while (Walk(path, distance) is var (point, direction))
        {
            var node = ObjectUtils.InstantiatePrefab(ropeNodePrefabs.GetRepeat(nodes.Count), Transform);
            node.Transform.LocalPosition = point;
            node.Transform.LocalRotation = Rotations.AboutZ(Maths.SignedAngle(Vector2.UnitX, direction));
            node.Transform.LocalScale = new(scale);
            nodes.Add(node);

            var next = ropeNodePrefabs.GetRepeat(nodes.Count);
            var step = SpacingFactor * scale * (node.nodeLength + next.nodeLength) / 2f;
            if (step <= 0f)
                break;
            distance += step;
        }

        return nodes;
    }

    private void Link(RopeNode previous, RopeNode node) => node.SceneObject.Add(new HingeJoint2D
    {
        ConnectedBody = previous.rb,
        AutoConnectedAnchor = false,
        Anchor = node.LeftEnd * SpacingFactor,
        ConnectedAnchor = previous.RightEnd * SpacingFactor,
        Limits = jointAngleLimits,
    });
}
