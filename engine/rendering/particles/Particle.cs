namespace Whiskerline.Engine;

/// <summary>One live particle, in the space that its system simulates in.</summary>
public record struct Particle
{
    public Vector2 Position { get; set; }
    public Vector2 Velocity { get; set; }
    public float Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The longer side of the picture at birth.</summary>
    public float Size { get; init; }

    public float Age { get; set; }
    public float Lifetime { get; init; }
    public Color Color { get; init; }
    public Sprite Sprite { get; init; }
}
