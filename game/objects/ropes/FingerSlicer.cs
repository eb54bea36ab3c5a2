namespace Whiskerline.Game;

/// <summary>Moves with the finger, leaves a trail, and cuts the first rope that each move crosses.</summary>
public sealed class FingerSlicer : Component
{
    private static readonly CastHit2D[] cachedHits = new CastHit2D[16];

    public TrailRenderer? tr;
    public LayerMask ropeLayer;

    /// <summary>World units.</summary>
    public float fingerRadius = 0.1f;

    /// <summary>Whether moves may cut: only while the level is being played.</summary>
    public bool isActivated { get; private set; }

    /// <summary>Whether a finger is down.</summary>
    public bool isSlicing { get; private set; }

    public void Activate() => isActivated = true;

    public void Deactivate() => isActivated = false;

    public void StartSlicing()
    {
        isSlicing = true;
        if (tr is null)
            return;

        // Switching the trail off wipes it, so that no streak joins this swipe to the last.
        tr.Enabled = false;
        tr.Enabled = true;
        tr.Emitting = true;
    }

    public void StopSlicing()
    {
        isSlicing = false;
        tr?.Emitting = false;
    }

    /// <summary>Swipes to a position while slicing, and otherwise jumps there.</summary>
    /// <param name="overrideSlicing">Decides instead of <see cref="isSlicing"/>.</param>
    public void MoveTo(Vector3 position, bool? overrideSlicing = null)
    {
        if (overrideSlicing ?? isSlicing)
            SliceTo(position);
        else
            Transform.Position = position;
    }

    public void SliceTo(Vector3 position)
    {
        if (Maths.Approximately(Transform.Position, position))
            return;

        if (isActivated && FindFirstNode(Transform.Position.XY(), position.XY()) is var (node, point))
            Cut(node, point.WithZ(0f));
        Transform.Position = position;
    }

    protected override void OnStart()
    {
        if (tr is not null && GameUtils.HasTutorial(GameUtils.levelFirstOpen))
            (tr.SortingLayer, tr.SortingOrder) = (Sorting.ObstacleFront, GameTutorialController.TopmostOrder);
    }

    private static void Cut(RopeNode node, Vector3 point)
    {
        if (GameTutorialController.THIS?.HoldsBack(node, point) != true)
            node.CutAt(point, isLastElement: false);
    }

    private (RopeNode Node, Vector2 Point)? FindFirstNode(Vector2 from, Vector2 to)
    {
        var count = Physics2D.CircleCast(from, fingerRadius, to - from, (to - from).Length(), ropeLayer, cachedHits);
        foreach (var hit in cachedHits.AsSpan(0, count))
        {
            if (hit.Collider.FindInParents<RopeNode>() is { } node)
                return (node, hit.Point);
        }

        return null;
    }
}
