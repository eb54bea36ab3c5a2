namespace Whiskerline.Engine;

/// <summary>Builds and reads rotations in degrees. Euler angles turn about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion AboutZ(float degrees) => About(Vector3.UnitZ, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.RadiansPerDegree);

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = degrees * Maths.RadiansPerDegree;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));

        // Looking straight up or down, yaw and roll share one axis: it all goes to the yaw.
        var (yaw, roll) = MathF.Abs(m.M32) > 0.99999f
            ? (MathF.Atan2(-m.M13, m.M11), 0f)
            : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>
    /// The shortest rotation between two directions. Opposite directions turn about the y axis where they can, so
    /// that a flat picture is mirrored and not stood on its head.
    /// </summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        if (from == Vector3.Zero || to == Vector3.Zero)
            return Quaternion.Identity;

        var cos = Vector3.Dot(from, to);
        if (cos > -0.999999f)
            return Quaternion.Normalize(new(Vector3.Cross(from, to), 1f + cos));

        var axis = (Vector3.UnitY - from * from.Y).Normalized();
        return new(axis == Vector3.Zero ? Vector3.UnitZ : axis, 0f);
    }

    /// <summary>The rotation whose z axis is <paramref name="forward"/> and whose y axis leans to up.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    private static float PositiveDegrees(float radians)
    {
        var degrees = radians * Maths.DegreesPerRadian;
        return degrees < -0.001f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
