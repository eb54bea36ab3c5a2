namespace Whiskerline.Engine;

/// <summary>
/// A point of an <see cref="AnimationCurve"/>. Tangents are slopes, an infinite one making a step; a weight is the
/// share of the neighbouring piece that its tangent reaches over.
/// </summary>
public readonly record struct CurveKey(
    float Time,
    float Value,
    float InTangent = 0,
    float OutTangent = 0,
    float InWeight = CurveKey.EvenWeight,
    float OutWeight = CurveKey.EvenWeight)
{
    public const float EvenWeight = 1f / 3;
}
