/*
 * Does for three components what SerializableVector2 does for two, but as a struct, so assignment
 * copies it and it cannot be null.
 */
namespace CorvaneExtra;

/// <summary>A vector that a saved record can carry.</summary>
[Serializable]
public struct SerializableVector3(Vector3 vector)
{
    /// <summary>
    /// A default value skips these initializers and is (0, 0, 0).
    /// </summary>
    public float x = vector.X;
    public float y = vector.Y;
    public float z = vector.Z;

    public readonly Vector3 Vector3 => new(x, y, z);

    public static implicit operator Vector3(SerializableVector3 vector) => vector.Vector3;

    public static implicit operator SerializableVector3(Vector3 vector) => new(vector);
}
