namespace Whiskerline.Engine;

/// <summary>Where particles are born and which way they set off, in their system's own space.</summary>
/// <param name="Extent">Half the width and height of the area.</param>
/// <param name="Arc">Degrees of the fan of directions, centred on the up axis.</param>
/// <param name="IsRound">Whether particles start along their direction, rather than anywhere in a box.</param>
public readonly record struct EmitterShape(Vector2 Extent, float Arc, bool IsRound)
{
    /// <summary>Outwards in every direction.</summary>
    public static EmitterShape Circle(float radius = 0f) => Cone(360f, radius);

    /// <summary>Upwards in a fan that is <paramref name="arc"/> degrees wide.</summary>
    public static EmitterShape Cone(float arc, float radius = 0f) => new(new Vector2(radius), arc, IsRound: true);

    /// <summary>Upwards from anywhere in a box; with no height, from a line.</summary>
    public static EmitterShape Box(float width, float height, float arc = 0f) =>
        new(new Vector2(width, height) / 2f, arc, IsRound: false);

    internal (Vector2 Position, Vector2 Direction) Pick()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Chance.Range(-Arc, Arc) / 2f));
        var direction = new Vector2(sin, cos);
        var place = IsRound
            ? direction * MathF.Sqrt(Chance.Range(0f, 1f))
            : new Vector2(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));
        return (place * Extent, direction);
    }
}
