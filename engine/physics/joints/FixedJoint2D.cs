using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Whiskerline.Engine;

/// <summary>Holds the two anchors together and keeps the angle between the bodies.</summary>
public sealed class FixedJoint2D : Joint2D
{
    private protected override Joint Create(Ends ends) =>
        new WeldJoint(ends.Other, ends.Own, ends.OtherAnchor.ToAether(), ends.OwnAnchor.ToAether())
        {
            ReferenceAngle = ends.ReferenceAngle,
        };
}
