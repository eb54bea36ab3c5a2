using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Whiskerline.Engine;

/// <summary>Keeps the two anchors from moving further apart than a length, as a weightless cord would.</summary>
public sealed class TetherJoint2D : Joint2D
{
    public float Length { get; set => Change(ref field, value); } = 1;

    private protected override Joint Create(Ends ends) =>
        new RopeJoint(ends.Other, ends.Own, ends.OtherAnchor.ToAether(), ends.OwnAnchor.ToAether())
        {
            MaxLength = Length,
        };
}
