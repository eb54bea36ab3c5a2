using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Whiskerline.Engine;

/// <summary>Lets the body slide along a line through the connected anchor, without turning.</summary>
public sealed class SliderJoint2D : Joint2D
{
    /// <summary>The line's direction in degrees, measured from the connected body or the world.</summary>
    public float Angle { get; set => Change(ref field, value); }

    /// <summary>The least (x) and greatest (y) travel from the connected anchor; none slides without end.</summary>
    public Vector2? Limits { get; set => Change(ref field, value); }

    private protected override Joint Create(Ends ends)
    {
        var axis = Vector2.UnitX.Rotated(float.RadiansToDegrees(ends.Other.Rotation) + Angle);
        var joint = new PrismaticJoint(
            ends.Other, ends.Own, ends.OtherAnchor.ToAether(), ends.OwnAnchor.ToAether(), axis.ToAether())
        {
            ReferenceAngle = ends.ReferenceAngle,
            LimitEnabled = Limits is not null,
        };
        if (Limits is { } limits)
            joint.SetLimits(limits.X, limits.Y);
        return joint;
    }
}
