namespace Whiskerline.Game;

/// <summary>Keeps a capsule across the gap that opens between two nodes when their joint is stretched.</summary>
public sealed class StretchBridge : Component
{
    private const float Thickness = 0.1f;

    public Joint2D joint = null!;
    public CapsuleCollider2D capCol = null!;

    /// <summary>The node that carries the bridge.</summary>
    public RopeNode thisNode = null!;

    /// <summary>The node that the joint connects to.</summary>
    public RopeNode thatNode = null!;

    /// <summary>Bridges a joint. The copy made at a cut brings its bridges along, and they are used again.</summary>
    public static StretchBridge Span(Joint2D joint, RopeNode thisNode, RopeNode thatNode)
    {
        var bridge = thisNode.GetAll<StretchBridge>().Find(each => each.joint == joint)
            ?? thisNode.SceneObject.Add(new StretchBridge
            {
                joint = joint,
                capCol = thisNode.SceneObject.Add(new CapsuleCollider2D { Size = new(Thickness), IsHorizontal = true }),
                thisNode = thisNode,
                thatNode = thatNode,
            });
        Physics2D.IgnoreCollision(bridge.capCol, thisNode.col);
        Physics2D.IgnoreCollision(bridge.capCol, thatNode.col);
        return bridge;
    }

    protected override void OnAfterFrame()
    {
        if (!joint.IsAlive || !thisNode.IsAlive || !thatNode.IsAlive)
        {
            capCol.Destroy();
            Destroy();
            return;
        }

        var near = thisNode.LeftEnd;
        var far = Transform.InverseTransformPoint(thatNode.Transform.TransformPoint(thatNode.RightEnd.WithZ(0f))).XY();
        capCol.Offset = (near + far) / 2f;
        capCol.Size = capCol.Size with { X = MathF.Abs(far.X - near.X) };
    }
}
