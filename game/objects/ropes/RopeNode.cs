namespace Whiskerline.Game;

/// <summary>One link of a rope. Its x axis points along the rope, from the previous node to the next.</summary>
public sealed class RopeNode : Component
{
    public Body2D rb = null!;
    public Collider2D col = null!;

    /// <summary>Shown when the rope is not drawn as a line.</summary>
    public SpriteRenderer? rend;

    public float nodeLength = 1f;
    public StretchBridge? stretchBridge;

    /// <summary>The end towards the previous node, in local space.</summary>
    public Vector2 LeftEnd => new(-nodeLength / 2f, 0f);

    /// <summary>The end towards the next node, in local space.</summary>
    public Vector2 RightEnd => new(nodeLength / 2f, 0f);

    public void SetUseLineRenderer(bool useLineRenderer) => rend?.Enabled = !useLineRenderer;

    /// <summary>Cuts the rope at whichever end of this node is nearer to a point.</summary>
    /// <param name="isLastElement">Moves a cut beyond either end to the last joint, instead of dropping it.</param>
    public void CutAt(Vector3 worldPosition, bool isLastElement)
    {
        if (FindInParents<Rope>() is { } rope)
            rope.SplitRopeAt(this, before: Transform.InverseTransformPoint(worldPosition).X < 0f, isLastElement);
        else
            Log.Error("No rope to manage the cut");
    }

    /// <summary>How this node is pinned to the world.</summary>
    public RopeMaker.FixEndType GetFixedType()
    {
        foreach (var pin in GetAll<Joint2D>().Where(joint => joint is { Enabled: true, ConnectedBody: null }))
        {
            if (pin is FixedJoint2D)
                return RopeMaker.FixEndType.Fixed;
            if (pin is HingeJoint2D)
                return RopeMaker.FixEndType.Pivotable;
        }

        return RopeMaker.FixEndType.Free;
    }

    protected override void OnDrawGuides()
    {
        Guides.Color = Color.White;
        Guides.Line(Transform.TransformPoint(LeftEnd.WithZ(0f)), Transform.TransformPoint(RightEnd.WithZ(0f)));
    }
}
