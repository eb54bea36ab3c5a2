/*
 * Copies components across one by one in the same order, with W last for rotations, and neither
 * scales nor normalizes them.
 */
using Jitter2.LinearMath;

namespace Whiskerline.Engine;

/// <summary>Converts between our vectors and rotations and those of the 3D physics library.</summary>
internal static class JitterVectors
{
    public static JVector ToJitter(this Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static Vector3 ToEngine(this JVector vector) => new(vector.X, vector.Y, vector.Z);

    public static JQuaternion ToJitter(this Quaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    public static Quaternion ToEngine(this JQuaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    /// <summary>
    /// Goes through the quaternion conversion above, so the matrix and the quaternion given to the
    /// solver describe the same turn.
    /// </summary>
    public static JMatrix ToJitterMatrix(this Quaternion rotation) => JMatrix.CreateFromQuaternion(rotation.ToJitter());
}
