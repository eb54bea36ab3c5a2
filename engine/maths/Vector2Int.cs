/*
 * Adds and subtracts whole-number points component by component, and turns into a float vector
 * without a cast.
 */
namespace Whiskerline.Engine;

/// <summary>A point of a flat grid.</summary>
public record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);
    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static implicit operator Vector2(Vector2Int v) => new(v.X, v.Y);
}
