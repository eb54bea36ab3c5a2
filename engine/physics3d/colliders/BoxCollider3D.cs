/*
 * Gives a box collider's bounds and solver shape from Center, Size and the object's scale; the
 * base class compares the record that Describe returns by value, so that equal measures on the
 * same carrier keep the solver's shape.
 */
using Jitter2.Collision.Shapes;

namespace Whiskerline.Engine;

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxCollider3D : Collider3D
{
    private const float LeastSize = 1e-4f;

    public Vector3 Center { get; set => Reshape(ref field, value); }
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    public override Bounds Bounds
    {
        get
        {
            var (center, half, rotation) =
                (Transform.TransformPoint(Center), HalfSize(Transform.WorldScale), Transform.Rotation);
            // Each turned half axis adds its absolute part to the reach: a cube of size 2 turned
            // 45 degrees about y reaches 0.707 + 0.707 = 1.414 along x.
            var reach = Vector3.Abs(rotation.Rotate(Vector3.UnitX) * half.X)
                + Vector3.Abs(rotation.Rotate(Vector3.UnitY) * half.Y)
                + Vector3.Abs(rotation.Rotate(Vector3.UnitZ) * half.Z);
            return new Bounds(center, reach * 2f);
        }
    }

    private Vector3 HalfSize(Vector3 scale) => Vector3.Abs(Size * scale) / 2f;

    /// <summary>
    /// A side of zero becomes 1e-4 here, while Bounds leaves it at zero.
    /// </summary>
    private protected override ShapeForm Describe(in ShapePlace place) => new Form(
        place.ToFramePoint(Center),
        Quaternion.Normalize(place.Rotation),
        Vector3.Max(HalfSize(place.Scale) * 2f, new Vector3(LeastSize)));

    private sealed record Form(Vector3 Center, Quaternion Rotation, Vector3 Size) : ShapeForm
    {
        public override (float, Vector3)? Weight => (Size.X * Size.Y * Size.Z, Center);

        public override IEnumerable<RigidBodyShape> Build(Vector3 offset) =>
            [Placed(new BoxShape(Size.ToJitter()), Center + offset, Rotation)];
    }
}
