namespace Whiskerline.Game;

// The steps of a cut: copy the rope, trim each half, and fade the pieces that have come loose.
public sealed partial class Rope
{
    private const float FadeDuration = 1.5f;
    private const float FadeDelay = 4f;
    private const float FadingNodeMass = 0.01f;

    /// <summary>The child of a node that rests on the room.</summary>
    private const string RestName = "rest";

    // A piece whose cut end is within this slope of straight above its other end is pushed over, at this acceleration.
    private const float UprightSlope = 0.5f;
    private const float TopplingPush = 150f;

    /// <summary>Whether the last cut left this piece's first node loose, and not its last.</summary>
    private bool _isCutAtFirstNode;

    /// <summary>Breaks the rope at the joint before or after a node. This rope goes on as the far piece.</summary>
    /// <param name="isLastElement">Moves a cut beyond either end to the last joint, instead of dropping it.</param>
    public void SplitRopeAt(RopeNode node, bool before, bool isLastElement)
    {
        if (isFadingOut)
            return;

        if (GetNodes() is not { Count: > 0 } nodes)
        {
            Log.Error("Nodes is null. Skip splitting rope.");
            return;
        }

        if (FindSplit(nodes.IndexOf(node) - (before ? 1 : 0), nodes.Count, isLastElement) is not { } index)
            return;

        var cutPoint = node.col.Bounds.Center;
        var isFirstEndPinned = nodes[0].GetFixedType() != RopeMaker.FixEndType.Free;
        var isLastEndPinned = nodes[^1].GetFixedType() != RopeMaker.FixEndType.Free;

        ReleaseCore();
        var near = CopyInMotion();
        TrimRope(index, leftside: true);
        near.TrimRope(index, leftside: false);
        if (isFirstEndPinned)
            FadeOut(FadeDuration, FadeDelay);
        if (isLastEndPinned)
            near.FadeOut(FadeDuration, FadeDelay);

        if (!isSubCut)
            FindInParents<LevelRoot>()?.RegisterActionCoin(cutPoint.XY());
        isSubCut = near.isSubCut = true;
        RestOnSolids();
        near.RestOnSolids();
        _isCutAtFirstNode = true;
        fibres?.Transform.Position = cutPoint;
        fibres?.Play();
        SoundController.Current?.PlayCutRope();
    }

    /// <summary>Removes the nodes up to and including an index (the left side), or those after it.</summary>
    public void TrimRope(int index, bool leftside)
    {
        ReleaseCore();
        var nodes = GetNodes();
        var leftCount = Math.Clamp(index + 1, 0, nodes.Count);
        var (start, count) = leftside ? (0, leftCount) : (leftCount, nodes.Count - leftCount);
        var removed = nodes.GetRange(start, count);
        nodes.RemoveRange(start, count);

        foreach (var joint in nodes.SelectMany(node => node.GetAll<Joint2D>()))
        {
            if (removed.Exists(node => node.rb == joint.ConnectedBody))
                joint.DestroyNow();
        }

        removed.ForEach(node => node.SceneObject.DestroyNow());
        if (nodes.Count == 0)
            SceneObject.DestroyNow();
        else
            UpdateLineRenderer();
    }

    /// <summary>Fades the rope away after a delay and destroys it. From now on it cannot be cut.</summary>
    public void FadeOut(float duration, float delay)
    {
        if (isFadingOut)
            return;

        isFadingOut = true;
        foreach (var node in GetNodes())
        {
            node.rb.Mass = FadingNodeMass;

            // A swipe stops at the first node that it meets, so a loose piece would shield the ropes behind it.
            node.col.Enabled = false;
        }

        // It has no part in play any more, so it is drawn behind the platforms that it may lie on, and the floor.
        if (Get<SortingGroup>() is { } group)
            (group.SortingLayer, group.SortingOrder) = (Sorting.Background, Sorting.LooseRope);

        // The sprites are the nodes' own or, beside a line, the knots at its ends.
        var fade = Tweens.Sequence().WithId(this).WithTarget(this).OnComplete(SceneObject.Destroy);
        fade.AppendInterval(delay + duration);
        foreach (var sprite in FindAllInChildren<SpriteRenderer>().Where(sprite => sprite.Enabled))
            fade.Insert(delay, sprite.TweenFade(0f, duration));
        if (useLineRenderer && lr is { Gradient: var gradient } line)
            fade.Insert(delay, Tweens.Value(1f, 0f, duration, opacity => line.Gradient = Faded(gradient, opacity)));
    }

    private static Gradient Faded(Gradient gradient, float opacity) => new()
    {
        Mode = gradient.Mode,
        ColorKeys = gradient.ColorKeys,
        AlphaKeys = Array.ConvertAll(gradient.AlphaKeys, key => key with { Value = key.Value * opacity }),
    };

    /// <summary>
    /// Lets a piece come to rest on the walls and the fixed platforms, so that it is never seen to pass through a
    /// shelf or the floor. It touches nothing that moves, and the load that it is tied to leads it without feeling it.
    /// </summary>
    private void RestOnSolids()
    {
        var nodes = GetNodes();
        foreach (var node in nodes)
        {
            var isHeld = false;
            foreach (var joint in node.GetAll<Joint2D>())
            {
                if (joint.ConnectedBody is { } body && nodes.Exists(other => other.rb == body))
                    continue;

                isHeld = true;
                if (joint is { ConnectedBody: not null, IsOneWay: false })
                    joint.IsOneWay = true;
            }

            // The ends stay where they are tied, and would only fight the shelf that a knot or a tack is on.
            if (isHeld || node.Transform.Find(RestName) is not null)
                continue;

            // A falling piece that sinks a little into a shelf before it stops is not worth sweeping every body for.
            node.rb.MaySinkIn = true;
            var rest = node.SceneObject.CreateChild(RestName);
            rest.Layer = Layers.Strand;
            rest.Add(new BoxCollider2D { Size = new(node.nodeLength, lineWidthMultiplier) });
        }
    }

    /// <summary>The index of the last node of the near piece; none when the cut cannot be made.</summary>
    private int? FindSplit(int index, int nodeCount, bool isLastElement)
    {
        var last = nodeCount - shortestNodeCount - 1;
        if (nodeCount < 2 * shortestNodeCount)
            return null;
        if (index < 0 || index >= nodeCount - 1)
            return isLastElement ? last : null;
        return Math.Clamp(index, shortestNodeCount - 1, last);
    }

    /// <summary>A straight drop leaves a stub in perfect balance: left alone, it would stand on its load.</summary>
    private void ToppleIfUpright()
    {
        if (!isSubCut || GetNodes() is not [var first, .., var last])
            return;

        var (loose, held) = _isCutAtFirstNode ? (first.rb, last.rb) : (last.rb, first.rb);
        var lean = loose.Position - held.Position;
        if (MathF.Abs(lean.X) < lean.Y * UprightSlope)
            loose.AddForce(Vector2.UnitX * Maths.Sign(lean.X) * TopplingPush * loose.Mass);
    }

    private Rope CopyInMotion()
    {
        var copy = this.Clone(Transform.Parent);
        foreach (var (source, target) in GetNodes().Zip(copy.GetNodes(), (from, to) => (from.rb, to.rb)))
        {
            // The copied transforms are where the nodes are drawn, which is up to a physics step behind.
            (target.Position, target.Rotation) = (source.Position, source.Rotation);
            (target.Velocity, target.AngularVelocity) = (source.Velocity, source.AngularVelocity);
        }

        return copy;
    }
}
