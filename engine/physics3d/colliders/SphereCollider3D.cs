using Jitter2.Collision.Shapes;

namespace Whiskerline.Engine;

/// <summary>A ball. It stays round under an uneven scale, growing with the largest.</summary>
public sealed class SphereCollider3D : Collider3D
{
    private const float LeastRadius = 1e-4f;

    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    public override Bounds Bounds => new(Transform.TransformPoint(Center), new Vector3(WorldRadius * 2f));

    private float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            return MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    private protected override ShapeForm Describe(Pose3D frame) =>
        new Form(frame.ToLocalPoint(Transform.TransformPoint(Center)), MathF.Max(WorldRadius, LeastRadius));

    private sealed record Form(Vector3 Center, float Radius) : ShapeForm
    {
        public override (float, Vector3)? Weight => (4f / 3f * MathF.PI * Radius * Radius * Radius, Center);

        public override IEnumerable<RigidBodyShape> Build(Vector3 offset) =>
            [new TransformedShape(new SphereShape(Radius), (Center + offset).ToJitter())];
    }
}
