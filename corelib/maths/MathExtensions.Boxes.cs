namespace CorvaneExtra;

public static partial class MathExtensions
{
    /// <summary>The point at fractions of the three sizes.</summary>
    public static Vector3 InnerLerp(this Bounds b, float x, float y, float z) =>
        b.Min + b.Size * new Vector3(x, y, z).Clamp(Vector3.Zero, Vector3.One);

    /// <summary>The fractions of the three sizes at which a point lies.</summary>
    public static Vector3 InnerInverseLerp(this Bounds b, Vector3 pos, bool clamped = false)
    {
        return new(Along(0), Along(1), Along(2));

        float Along(int axis) => clamped
            ? Maths.InverseLerp(b.Min[axis], b.Max[axis], pos[axis])
            : MathUtils.InverseLerpUnclamped(b.Min[axis], b.Max[axis], pos[axis]);
    }

    public static Vector3 RandomPosition(this Bounds b) => b.InnerLerp(Chance.Value, Chance.Value, Chance.Value);

    /// <summary>The faces through the minimum corner (x, z, y), then those through the maximum.</summary>
    public static Plane[] GetPlanes(this Bounds b, bool normalsInside = false)
    {
        return
        [
            Face(b.Min, -Vector3.UnitX), Face(b.Min, -Vector3.UnitZ), Face(b.Min, -Vector3.UnitY),
            Face(b.Max, Vector3.UnitX), Face(b.Max, Vector3.UnitZ), Face(b.Max, Vector3.UnitY),
        ];

        Plane Face(Vector3 corner, Vector3 outwards)
        {
            var normal = normalsInside ? -outwards : outwards;
            return new(normal, -Vector3.Dot(normal, corner));
        }
    }

    /// <summary>Whether the ray starts inside the box and, if so, how far it runs before it leaves.</summary>
    public static bool IntersectRayFromInside(this Bounds b, Ray ray, out float dist)
    {
        dist = 0;
        if (!b.Contains(ray.Origin))
            return false;

        foreach (var face in b.GetPlanes(normalsInside: true))
        {
            if (ray.Hits(face, out var distance) && (dist == 0 || distance < dist))
                dist = distance;
        }
        return true;
    }

    public static bool Contains(this Bounds b, Bounds another) => b.Contains(another.Min) && b.Contains(another.Max);

    /// <summary>From the minimum corner to the maximum, z changing fastest and x slowest.</summary>
    public static List<Vector3> GetCorners(this Bounds b) =>
        Corners([b.Min.X, b.Max.X], [b.Min.Y, b.Max.Y], [b.Min.Z, b.Max.Z], (x, y, z) => new Vector3(x, y, z));

    /// <inheritdoc cref="GetCorners(Bounds)"/>
    public static List<Vector3Int> GetCorners(this BoundsInt b) =>
        Corners([b.Min.X, b.Max.X], [b.Min.Y, b.Max.Y], [b.Min.Z, b.Max.Z], (x, y, z) => new Vector3Int(x, y, z));

    public static void Encapsulate(this ref BoundsInt b, Vector3Int point) =>
        (b.Min, b.Max) = (Vector3Int.Min(b.Min, point), Vector3Int.Max(b.Max, point));

    public static void Expand(this ref BoundsInt b, int i) => b.Expand(new Vector3Int(i, i, i));

    /// <summary>Moves every face outwards.</summary>
    public static void Expand(this ref BoundsInt b, Vector3Int vector)
    {
        b.Max += vector;
        b.Min -= vector;
    }

    private static List<TPoint> Corners<T, TPoint>(T[] xs, T[] ys, T[] zs, Func<T, T, T, TPoint> point) =>
        [.. from x in xs from y in ys from z in zs select point(x, y, z)];
}
