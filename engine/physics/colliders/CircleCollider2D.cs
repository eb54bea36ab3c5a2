namespace Whiskerline.Engine;

/// <summary>A round collider. Under an uneven scale it stays round and takes the larger factor.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    private protected override (Vector2 HalfSize, float Radius) Measure(Vector2 scale) =>
        (Vector2.Zero, Radius * MathF.Max(scale.X, scale.Y));
}
