/*
 * Stores x and y as fields, while implicit conversions let plain vectors be assigned to and from
 * it.
 */
namespace CorvaneExtra;

/// <summary>A vector that a saved record can carry.</summary>
[Serializable]
public class SerializableVector2
{
    public float x;
    public float y;

    public SerializableVector2() { }

    public SerializableVector2(Vector2 vector) => (x, y) = (vector.X, vector.Y);

    /// <summary>
    /// Has no setter, so RecordJson leaves it out and writes only x and y.
    /// </summary>
    public Vector2 Vector2 => new(x, y);

    public static implicit operator Vector2(SerializableVector2 vector) => vector.Vector2;

    public static implicit operator SerializableVector2(Vector2 vector) => new(vector);
}
