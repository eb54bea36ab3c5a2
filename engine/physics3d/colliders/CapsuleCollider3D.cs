namespace Whiskerline.Engine;

/// <summary>A cylinder with round ends, along its object's y axis.</summary>
public sealed class CapsuleCollider3D : Collider3D
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2f;

    internal override ConvexPiece Piece(int index)
    {
        var (bottom, top, radius) = Measure();
        return new ConvexPiece([bottom, top], radius);
    }

    internal override (float Distance, Vector3 Normal)? Cast(Ray ray)
    {
        var (bottom, top, radius) = Measure();
        return RayCasts.Capsule(ray, bottom, top, radius);
    }

    /// <summary>The centres of the two round ends, and the radius, in the world.</summary>
    private (Vector3 Bottom, Vector3 Top, float Radius) Measure()
    {
        var (center, scale) = (Transform.TransformPoint(Center), Vector3.Abs(Transform.WorldScale));
        var radius = MathF.Abs(Radius) * MathF.Max(scale.X, scale.Z);
        var half = Transform.Up * MathF.Max(Height * scale.Y / 2f - radius, 0f);
        return (center - half, center + half, radius);
    }
}
