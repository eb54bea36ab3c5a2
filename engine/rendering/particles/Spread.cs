namespace Whiskerline.Engine;

/// <summary>
/// A number that each particle draws anew. Written as one number, or as a pair: <c>Speed = (4, 9)</c>.
/// </summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);
    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Min == Max ? Min : Chance.Range(Min, Max);
}
