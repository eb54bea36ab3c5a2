namespace CorvaneExtra;

/// <summary>A range of numbers between two ends, either of which may be the larger.</summary>
[Serializable]
public record struct RangeFloat(float a, float b)
{
    public readonly float Min => MathF.Min(a, b);

    public readonly float Max => MathF.Max(a, b);

    public readonly float Rnd => Chance.Range(Min, Max);

    /// <summary>The value at a fraction of the way from the first end to the second.</summary>
    public readonly float Evaluate(float i) => Maths.Lerp(a, b, i);

    /// <summary>The fraction of the way from the first end to the second at which a value lies.</summary>
    public readonly float StepVal(float x) => Maths.InverseLerp(a, b, x);

    public readonly string ToString(int decs) => $"{a.ToString($"f{decs}")} - {b.ToString($"f{decs}")}";

    public override readonly string ToString() => ToString(2);
}
