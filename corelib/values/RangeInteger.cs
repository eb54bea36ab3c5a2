namespace CorvaneExtra;

/// <summary>A range of whole numbers that includes both its ends, either of which may be the larger.</summary>
[Serializable]
public record struct RangeInteger(int a, int b)
{
    public readonly int Min => Math.Min(a, b);

    public readonly int Max => Math.Max(a, b);

    public readonly int Rnd => Chance.Range(Min, Max + 1);

    /// <summary>The whole number nearest to a fraction of the way from the first end to the second.</summary>
    public readonly float Evaluate(float i) => Math.Clamp(MathF.Round(Maths.Lerp(a, b, i)), Min, Max);

    /// <summary>The fraction of the way from the first end to the second at which a value lies.</summary>
    public readonly float StepVal(float x) => Maths.InverseLerp(a, b, x);

    public override readonly string ToString() => $"{a} - {b}";
}
