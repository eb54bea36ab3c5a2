namespace Whiskerline.Engine;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Whether tools that measure the box take the size of the sprite on the same object instead.</summary>
    public bool IsMeasuredBySprite { get; set; }

    private protected override (Vector2 HalfSize, float Radius) Measure(Vector2 scale) =>
        (Vector2.Abs(Size) * scale / 2, 0);
}
