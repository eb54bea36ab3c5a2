namespace Whiskerline.Engine;

/// <summary>A place and a rotation in space.</summary>
internal readonly record struct Pose3D(Vector3 Position, Quaternion Rotation)
{
    private const float Tolerance = 1e-5f;

    public static Pose3D Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>A body at rest is shown exactly where it rests: a blend of two equal poses can round off it.</summary>
    public static Pose3D Lerp(Pose3D from, Pose3D to, float t) => from == to
        ? from
        : new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));

    /// <summary>The turn from one rotation to another, as an axis in the world whose length is in radians.</summary>
    public static Vector3 Turn(Quaternion from, Quaternion to)
    {
        var turn = Quaternion.Normalize(to * Quaternion.Conjugate(from));
        if (turn.W < 0f)
            turn = Quaternion.Negate(turn);

        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        var sine = axis.Length();
        return sine < 1e-9f ? axis * 2f : axis * (2f * MathF.Atan2(sine, turn.W) / sine);
    }

    public bool IsNear(Pose3D other) =>
        Vector3.DistanceSquared(Position, other.Position) < Tolerance * Tolerance
        && MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 1f - Tolerance * Tolerance;

    public Vector3 ToWorldPoint(Vector3 point) => Position + Rotation.Rotate(point);
}
