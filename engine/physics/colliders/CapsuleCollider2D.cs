namespace Whiskerline.Engine;

/// <summary>A collider with two round ends. One that is no longer than it is thick is a circle.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    /// <summary>The whole size, ends included.</summary>
    public Vector2 Size { get; set; } = new(1, 2);

    /// <summary>Whether the round ends are left and right rather than top and bottom.</summary>
    public bool IsHorizontal { get; set; }

    private protected override (Vector2 HalfSize, float Radius) Measure(Vector2 scale)
    {
        var half = Vector2.Abs(Size) * scale / 2;
        var radius = IsHorizontal ? half.Y : half.X;
        return (Vector2.Max(half - new Vector2(radius), Vector2.Zero), radius);
    }
}
