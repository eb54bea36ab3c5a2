namespace CorvaneExtra;

/// <summary>Small operations on vectors, matrices, rectangles and boxes.</summary>
public static partial class MathExtensions
{
    public static Vector3 Position(this Matrix4x4 matrix) => matrix.Translation;

    /// <summary>The lengths of the three axes.</summary>
    public static Vector3 Scale(this Matrix4x4 matrix) => new(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());

    public static bool IsZero(this Vector3 v) => Maths.Approximately(v, Vector3.Zero);

    public static Vector3 Clamp(this Vector3 v, Vector3 min, Vector3 max) =>
        new(Limit(v.X, min.X, max.X), Limit(v.Y, min.Y, max.Y), Limit(v.Z, min.Z, max.Z));

    public static Vector2 Clamp(this Vector2 v, Vector2 min, Vector2 max) =>
        new(Limit(v.X, min.X, max.X), Limit(v.Y, min.Y, max.Y));

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector3 Mult(this Vector3 v, Vector3 other) => v * other;

    public static Vector3 Mult(this Vector3 v, float x, float y, float z) => v * new Vector3(x, y, z);

    public static Vector2 Mult(this Vector2 v, Vector2 other) => v * other;

    public static Vector2 Mult(this Vector2 v, float x, float y) => v * new Vector2(x, y);

    public static Vector3 Divide(this Vector3 v, Vector3 other) => v / other;

    public static Vector2 Divide(this Vector2 v, Vector2 other) => v / other;

    /// <summary>Halves go to the even neighbour.</summary>
    public static Vector3Int Rounded(this Vector3 v) => ToWhole(v, MathF.Round);

    public static Vector3Int Floored(this Vector3 v) => ToWhole(v, MathF.Floor);

    public static Vector3Int Ceiled(this Vector3 v) => ToWhole(v, MathF.Ceiling);

    /// <summary>Halves go to the even neighbour.</summary>
    public static Vector2Int Rounded(this Vector2 v) => ToWhole(v, MathF.Round);

    public static Vector2Int Floored(this Vector2 v) => ToWhole(v, MathF.Floor);

    public static Vector2Int Ceiled(this Vector2 v) => ToWhole(v, MathF.Ceiling);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts limits in the wrong order.</summary>
    private static float Limit(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    private static Vector3Int ToWhole(Vector3 v, Func<float, float> round) =>
        new((int)round(v.X), (int)round(v.Y), (int)round(v.Z));

    private static Vector2Int ToWhole(Vector2 v, Func<float, float> round) => new((int)round(v.X), (int)round(v.Y));
}
