/*
 * Measures a ball in its carrier's frame and builds the solver's sphere from that measure, with
 * the bounds and the shape both sized by ScaledRadius.
 */
using Jitter2.Collision.Shapes;

namespace Whiskerline.Engine;

/// <summary>A ball. It stays round under an uneven scale, growing with the largest.</summary>
public sealed class SphereCollider3D : Collider3D
{
    /// <summary>
    /// Keeps the solver's sphere from shrinking to nothing when the radius or the whole scale is
    /// zero; Bounds does not apply it.
    /// </summary>
    private const float LeastRadius = 1e-4f;

    public Vector3 Center { get; set => Reshape(ref field, value); }
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public override Bounds Bounds =>
        new(Transform.TransformPoint(Center), new Vector3(ScaledRadius(Transform.WorldScale) * 2f));

    private protected override ShapeForm Describe(in ShapePlace place) =>
        new Form(place.ToFramePoint(Center), MathF.Max(ScaledRadius(place.Scale), LeastRadius));

    private float ScaledRadius(Vector3 scale)
    {
        // Signs go first, so a mirrored axis counts by its size: scale (-2, 1, 1) with radius 0.5
        // gives 1.
        scale = Vector3.Abs(scale);
        return MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
    }

    private sealed record Form(Vector3 Center, float Radius) : ShapeForm
    {
        public override (float, Vector3)? Weight => (4f / 3f * MathF.PI * Radius * Radius * Radius, Center);

        /// <summary>
        /// A ball needs no turn, so only a non-zero centre plus offset wraps the sphere in a
        /// transformation.
        /// </summary>
        public override IEnumerable<RigidBodyShape> Build(Vector3 offset) =>
            [Placed(new SphereShape(Radius), Center + offset, Quaternion.Identity)];
    }
}
