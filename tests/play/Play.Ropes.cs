namespace Whiskerline.TestKit;

public sealed partial class Play
{
    /// <summary>How far to each side of a rope a cutting swipe reaches, in world units.</summary>
    private const float SwipeReach = 0.9f;

    /// <summary>The speed of a brisk stroke from one rope to the next, in world units a second.</summary>
    private const float StrokeSpeed = 100f;

    /// <summary>Makes a short swipe across a rope. It takes three frames, and the cut falls in the second.</summary>
    /// <param name="ropeName">The first rope of this name that can still be cut.</param>
    /// <param name="along">Where to cross it, from its first end (0) to its last (1).</param>
    public Play Cut(string ropeName = "rope", float along = 0.5f) => Cut([ropeName], along);

    /// <summary>Makes one stroke across several ropes in turn, and across whatever lies between them.</summary>
    public Play Cut(IReadOnlyList<string> ropeNames, float along = 0.5f)
    {
        var nodes = ropeNames.Select(name => NodeOf(name, along)).ToList();
        var way = nodes[^1].Position - nodes[0].Position;

        // Each point is aimed afresh, because the rope may be swinging.
        Vector2 Beside(Transform node, float side) =>
            (node.Position + node.Up * Maths.Sign(Vector3.Dot(node.Up, way)) * side * SwipeReach).XY();

        var finger = Beside(nodes[0], side: -1f);
        MoveFinger(finger);
        foreach (var node in nodes)
        {
            for (var hasCrossed = false; !hasCrossed;)
            {
                var target = Beside(node, side: 1f);
                var step = node == nodes[0] ? float.MaxValue : StrokeSpeed * FrameSeconds;
                finger = Maths.MoveTowards(finger, target, step);
                hasCrossed = finger == target;
                MoveFinger(finger);
            }
        }

        input.IsPointerDown = false;
        Frames();
        return this;
    }

    private void MoveFinger(Vector2 to)
    {
        input = input with { PointerPosition = ToScreen(to), IsPointerDown = true };
        Frames();
    }

    private Transform NodeOf(string ropeName, float along)
    {
        var rope = Root.FindAllInChildren<Rope>().Find(each => each.Name == ropeName && !each.isFadingOut)
            ?? throw new InvalidOperationException($"The level has no rope named {ropeName} to cut.");
        var nodes = rope.GetNodes();

        // The end nodes are left out: their outer halves cannot be cut.
        return nodes[(int)MathF.Round(Maths.Lerp(1f, nodes.Count - 2f, along)) % nodes.Count].Transform;
    }
}
