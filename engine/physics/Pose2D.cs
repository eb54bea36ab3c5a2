namespace Whiskerline.Engine;

/// <summary>A place and a heading in the plane. Unlike the public API, its angle is in radians.</summary>
internal readonly record struct Pose2D(Vector2 Position, float Angle)
{
    private const float Tolerance = 1e-4f;

    /// <summary>The pose of a transform. The heading comes from the up axis, which mirroring leaves alone.</summary>
    public static Pose2D Of(Transform transform) => Of(transform.LocalToWorld);

    /// <summary>The pose of a world matrix.</summary>
    public static Pose2D Of(in Matrix4x4 matrix) =>
        new(new(matrix.M41, matrix.M42), MathF.Atan2(0f - matrix.M21, matrix.M22));

    /// <summary>A body at rest is shown exactly where it rests: a blend of two equal places can round off it.</summary>
    public static Pose2D Lerp(Pose2D from, Pose2D to, float t) => from == to
        ? from
        : new(Vector2.Lerp(from.Position, to.Position, t), from.Angle + (to.Angle - from.Angle) * t);

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float Turn(float from, float to) => to - from - MathF.Tau * MathF.Round((to - from) / MathF.Tau);

    public bool IsAt(Vector2 position) => Vector2.DistanceSquared(Position, position) < Tolerance * Tolerance;

    public bool IsTurnedTo(float angle) => MathF.Abs(Turn(Angle, angle)) < Tolerance;

    public Vector2 ToWorldPoint(Vector2 point)
    {
        var (sin, cos) = MathF.SinCos(Angle);
        return Position + new Vector2(cos * point.X - sin * point.Y, cos * point.Y + sin * point.X);
    }

    public Vector2 ToLocalPoint(Vector2 point) => ToLocalDirection(point - Position);

    public Vector2 ToLocalDirection(Vector2 direction) => Unturn(direction, MathF.SinCos(Angle));

    /// <summary>Turns a direction back by an angle, given as its sine and cosine.</summary>
    public static Vector2 Unturn(Vector2 direction, (float Sin, float Cos) angle) => new(
        angle.Cos * direction.X + angle.Sin * direction.Y, angle.Cos * direction.Y - angle.Sin * direction.X);
}
