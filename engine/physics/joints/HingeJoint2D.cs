using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Whiskerline.Engine;

/// <summary>Holds the two anchors together and lets the body turn about them.</summary>
public sealed class HingeJoint2D : Joint2D
{
    /// <summary>The least (x) and greatest (y) turn from the starting angle, in degrees; none turns freely.</summary>
    public Vector2? Limits { get; set => Change(ref field, value); }

    private protected override Joint Create(Ends ends)
    {
        var joint = new RevoluteJoint(ends.Other, ends.Own, ends.OtherAnchor.ToAether(), ends.OwnAnchor.ToAether())
        {
            ReferenceAngle = ends.ReferenceAngle,
            LimitEnabled = Limits is not null,
        };
        if (Limits is { } limits)
            joint.SetLimits(float.DegreesToRadians(limits.X), float.DegreesToRadians(limits.Y));
        return joint;
    }
}
