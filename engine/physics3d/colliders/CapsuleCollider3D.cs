/*
 * Shapes a capsule for the world box and for the solver. Measure turns the settings into two end
 * centres and a radius, which Bounds asks for in the world and Describe in the carrier's frame.
 * The record that Describe returns is all that Build needs, besides the offset that the base class
 * passes in.
 */
using Jitter2.Collision.Shapes;

namespace Whiskerline.Engine;

/// <summary>A cylinder with round ends, along its object's y axis.</summary>
public sealed class CapsuleCollider3D : Collider3D
{
    private const float LeastRadius = 1e-4f;

    public Vector3 Center { get; set => Reshape(ref field, value); }
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    public override Bounds Bounds
    {
        get
        {
            var (bottom, top, radius) =
                Measure(Transform.TransformPoint(Center), Transform.Rotation, Transform.WorldScale);
            var reach = new Vector3(radius);
            return Bounds.FromMinMax(Vector3.Min(bottom, top) - reach, Vector3.Max(bottom, top) + reach);
        }
    }

    private protected override ShapeForm Describe(in ShapePlace place)
    {
        var (bottom, top, radius) = Measure(place.ToFramePoint(Center), place.Rotation, place.Scale);
        return new Form(
            (bottom + top) / 2f,
            Quaternion.Normalize(place.Rotation),
            MathF.Max(radius, LeastRadius),
            Vector3.Distance(bottom, top));
    }

    /// <summary>The centres of the two round ends, and the radius, for a centre, a rotation and a scale.</summary>
    private (Vector3 Bottom, Vector3 Top, float Radius) Measure(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        // The section stays round, so the larger of the x and z scales widens both.
        var radius = MathF.Abs(Radius) * MathF.Max(scale.X, scale.Z);
        // The height includes both round ends: a height of 2 and a radius of 0.5 leave 0.5 on each
        // side of the centre. At twice the radius or less nothing is left, and the capsule is a
        // ball.
        var half = rotation.Rotate(Vector3.UnitY) * MathF.Max(Height * scale.Y / 2f - radius, 0f);
        return (center - half, center + half, radius);
    }

    /// <param name="Length">Between the centres of the round ends.</param>
    private sealed record Form(Vector3 Center, Quaternion Rotation, float Radius, float Length) : ShapeForm
    {
        /// <summary>
        /// The volume is a cylinder's plus a whole ball's, as the two ends make one: a radius of
        /// 0.5 and a length of 1 give about 1.309.
        /// </summary>
        public override (float, Vector3)? Weight =>
            (MathF.PI * Radius * Radius * (Length + 4f / 3f * Radius), Center);

        public override IEnumerable<RigidBodyShape> Build(Vector3 offset) =>
            [Placed(new CapsuleShape(Radius, Length), Center + offset, Rotation)];
    }
}
