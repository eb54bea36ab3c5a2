namespace Whiskerline.Game;

/// <summary>Composes ropes and their nodes.</summary>
public static class RopeTemplates
{
    private const float NodeLength = 1f;

    /// <summary>Thicker than the rope is drawn, so that a swinging rope cannot hop over the finger.</summary>
    private const float NodeThickness = 0.8f;

    /// <summary>The rope is limp: its hinges would stop only after many turns.</summary>
    private const float HingeLimit = 3600f;

    /// <summary>Lays a rope between two anchors: straight, along middle points, or sagging by some slack.</summary>
    /// <param name="slack">World units by which the rope is longer than the straight line.</param>
    public static void Lay(Rope rope, RopeAnchor from, RopeAnchor to, IReadOnlyList<Vector2> via, float slack)
    {
        var (start, end) = (from.WorldPoint, to.WorldPoint);
        var middle = slack > 0f ? Catenary.Between(start, end, Vector2.Distance(start, end) + slack) : via;
        List<Vector3> path = [.. middle.Prepend(start).Append(end).Select(point => ToLocal(rope, point))];

        // A node is pinned by its outer end, but tied to a body by its centre, where the line ends.
        if (from.Body is null)
            path[0] = Maths.MoveTowards(path[0], path[1], NodeLength / 2f);
        if (to.Body is null)
            path[^1] = Maths.MoveTowards(path[^1], path[^2], NodeLength / 2f);

        var node = ComposeNode();
        var maker = rope.SceneObject.Add(new RopeMaker
        {
            end1 = path[0],
            end2 = path[^1],
            midPoints = path[1..^1],
            fixEnd1 = from.Body is null ? RopeMaker.FixEndType.Pivotable : RopeMaker.FixEndType.Free,
            fixEnd2 = to.Body is null ? RopeMaker.FixEndType.Pivotable : RopeMaker.FixEndType.Free,
            smoothness = via.Count > 0 ? 0.5f : 0f,
            jointAngleLimits = new(-HingeLimit, HingeLimit),
            ropeNodePrefabs = [node],
        });
        maker.spacing = SpacingToFill(maker.CalculateSmoothedLocalPoints());
        maker.CreateRope();
        maker.ropeNodePrefabs.Clear();
        node.SceneObject.DestroyNow();

        FinishEnd(rope, rope.GetNodes()[0], Attacher.TargetType.RopeEnd1, from);
        FinishEnd(rope, rope.GetNodes()[^1], Attacher.TargetType.RopeEnd2, to);
    }

    /// <summary>Makes an object a rope that has no nodes yet.</summary>
    public static Rope Compose(SceneObject root)
    {
        root.Layer = Layers.Rope;
        root.Add(new SortingGroup { SortingLayer = Sorting.Rope });
        var line = root.Add(new LineRenderer
        {
            Sprite = Sprite.Load("objects/rope"),
            Smooth = true,
            RepeatsProperty = Rope.LengthProperty,
        });
        return root.Add(new Rope { lr = line, fibres = ComposeFibres(root) });
    }

    private static Vector3 ToLocal(Rope rope, Vector2 point) => rope.Transform.InverseTransformPoint(point.WithZ(0f));

    /// <summary>The spacing that puts the last node exactly on the last point.</summary>
    private static float SpacingToFill(List<Vector3> path)
    {
        var length = path.Zip(path.Skip(1), Vector3.Distance).Sum();
        var links = MathF.Max(2f, MathF.Ceiling(length / NodeLength));
        return length / links / NodeLength - 1f;
    }

    private static RopeNode ComposeNode()
    {
        var node = SceneObject.CreateTemplate("node");
        node.Layer = Layers.Rope;
        return node.Add(new RopeNode
        {
            nodeLength = NodeLength,
            rb = node.Add(new Body2D
            {
                Mass = 0.01f,
                UnitInertia = 0.5f,
                GravityScale = Parts.GravityScale,
                LinearDrag = 2f,
                AngularDrag = 6f,
            }),
            col = node.Add(new BoxCollider2D { Size = new(NodeLength, NodeThickness), IsTrigger = true }),
            rend = node.Add(new SpriteRenderer { Sprite = Sprite.Load("objects/rope") }),
        });
    }

    private static ParticleSystem ComposeFibres(SceneObject rope)
    {
        var fibres = rope.Burst("plank", count: 10, Color.Parse("#E9BE7A"), Color.Parse("#D5A05C"), Theme.Wood);
        (fibres.PlayOnEnable, fibres.SortingOrder, fibres.Gravity) = (false, 2, 30f);
        (fibres.Lifetime, fibres.Speed, fibres.Spin) = ((0.35f, 0.6f), (5f, 12f), (-500f, 500f));
        (fibres.Size, fibres.SizeOverLife) = ((0.45f, 0.85f), [1f, 1f, 0f]);
        return fibres;
    }

    private static void FinishEnd(Rope rope, RopeNode node, Attacher.TargetType end, RopeAnchor anchor)
    {
        // A cut on the outer half of an end node is dropped, so that half must not catch a swipe meant for the rope.
        var inwards = end == Attacher.TargetType.RopeEnd1 ? 1f : -1f;
        var box = node.Get<BoxCollider2D>()!;
        (box.Size, box.Offset) = (new(NodeLength * 0.48f, NodeThickness), new(inwards * NodeLength * 0.26f, 0f));
        if (anchor.Body is null)
            return;

        var knot = node.SceneObject.CreateChild("knot");
        knot.Add(new SpriteRenderer { Sprite = Sprite.Load("objects/knot"), SortingOrder = 1 });
        rope.SceneObject.CreateChild("attacher").Add(new Attacher
        {
            attach1 = new() { baseTarget = rope, targetType = end },
            attach2 = new()
            {
                baseTarget = anchor.Body,
                targetType = Attacher.TargetType.Common,
                localOffset = anchor.Point,
            },
        });
    }
}
