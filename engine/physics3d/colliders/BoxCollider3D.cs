using Jitter2.Collision.Shapes;

namespace Whiskerline.Engine;

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxCollider3D : Collider3D
{
    private const float LeastSize = 1e-4f;

    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds Bounds
    {
        get
        {
            var (center, half, rotation) = (Transform.TransformPoint(Center), HalfSize, Transform.Rotation);
            var reach = Vector3.Abs(rotation.Rotate(Vector3.UnitX) * half.X)
                + Vector3.Abs(rotation.Rotate(Vector3.UnitY) * half.Y)
                + Vector3.Abs(rotation.Rotate(Vector3.UnitZ) * half.Z);
            return new Bounds(center, reach * 2f);
        }
    }

    private Vector3 HalfSize => Vector3.Abs(Size * Transform.WorldScale) / 2f;

    private protected override ShapeForm Describe(Pose3D frame) => new Form(
        frame.ToLocalPoint(Transform.TransformPoint(Center)),
        Quaternion.Normalize(Quaternion.Conjugate(frame.Rotation) * Transform.Rotation),
        Vector3.Max(HalfSize * 2f, new Vector3(LeastSize)));

    private sealed record Form(Vector3 Center, Quaternion Rotation, Vector3 Size) : ShapeForm
    {
        public override (float, Vector3)? Weight => (Size.X * Size.Y * Size.Z, Center);

        public override IEnumerable<RigidBodyShape> Build(Vector3 offset) =>
        [
            new TransformedShape(
                new BoxShape(Size.ToJitter()), (Center + offset).ToJitter(), Rotation.ToJitterMatrix()),
        ];
    }
}
