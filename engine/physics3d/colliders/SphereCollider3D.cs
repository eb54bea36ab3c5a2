namespace Whiskerline.Engine;

/// <summary>A ball. It stays round under an uneven scale, growing with the largest.</summary>
public sealed class SphereCollider3D : Collider3D
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    private float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            return MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    internal override ConvexPiece Piece(int index) => new([Transform.TransformPoint(Center)], WorldRadius);

    internal override (float Distance, Vector3 Normal)? Cast(Ray ray) =>
        RayCasts.Sphere(ray, Transform.TransformPoint(Center), WorldRadius);
}
