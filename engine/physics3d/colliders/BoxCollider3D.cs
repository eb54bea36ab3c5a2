namespace Whiskerline.Engine;

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    private Vector3 HalfSize => Vector3.Abs(Size * Transform.WorldScale) / 2f;

    internal override ConvexPiece Piece(int index)
    {
        var (center, half, rotation) = (Transform.TransformPoint(Center), HalfSize, Transform.Rotation);
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var bits = 0; bits < corners.Length; bits++)
        {
            var side = new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) * 2f - Vector3.One;
            corners[bits] = center + rotation.Rotate(side * half);
        }

        return new ConvexPiece(corners);
    }

    internal override (float Distance, Vector3 Normal)? Cast(Ray ray)
    {
        var origin = Transform.InverseTransformDirection(ray.Origin - Transform.TransformPoint(Center));
        var (direction, half) = (Transform.InverseTransformDirection(ray.Direction), HalfSize);

        // The ray is inside from the last pair of faces that it enters to the first that it leaves.
        var (entry, exit, normal) = (float.NegativeInfinity, float.PositiveInfinity, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0f)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return null;
                continue;
            }

            var onward = Maths.Sign(direction[axis]);
            var distance = (-onward * half[axis] - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (onward * half[axis] - origin[axis]) / direction[axis]);
            if (distance > entry)
                (entry, normal) = (distance, Vector3.Zero.WithElement(axis, -onward));
        }

        return entry >= 0f && entry <= exit ? (entry, Transform.TransformDirection(normal)) : null;
    }
}
