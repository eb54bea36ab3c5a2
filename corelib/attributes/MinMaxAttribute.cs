namespace CorvaneExtra;

/// <summary>Tells an editor the limits of a range.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxAttribute(float min = 0, float max = 1) : Attribute
{
    public readonly float MinLimit = min;
    public readonly float MaxLimit = max;
}
