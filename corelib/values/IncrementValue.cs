/*
 * Turns a step number into a raw value by one of three growth rules, then limits it to the range.
 * GetFormula spells out the same rules in its own switches, so both must change together.
 */
namespace CorvaneExtra;

/// <summary>A value that grows with a step number, such as the price of the next upgrade.</summary>
[Serializable]
public class IncrementValue
{
    public enum Type { Add, Mult, Pow }

    public enum ClampType { None, Min, Max, Both }

    public Type type = Type.Add;
    public float start;
    public float delta;

    /// <summary>Which ends of <see cref="range"/> limit the result.</summary>
    public ClampType clampType = ClampType.Both;
    public RangeFloat range;

    /// <summary>
    /// With start 10, delta 2 and step 3, Add gives 16 and Mult 80 before limits; at step 0 both
    /// give start, but Pow gives 1.
    /// </summary>
    public float GetValue(int incre) => ClampValue(type switch
    {
        Type.Add => start + delta * incre,
        Type.Mult => start * MathF.Pow(delta, incre),
        Type.Pow => MathF.Pow(start, delta * incre),
        _ => start,
    });

    /// <summary>
    /// Both needs Min no greater than Max, or Math.Clamp throws.
    /// </summary>
    public float ClampValue(float val) => clampType switch
    {
        ClampType.Min => MathF.Max(val, range.Min),
        ClampType.Max => MathF.Min(val, range.Max),
        ClampType.Both => Math.Clamp(val, range.Min, range.Max),
        _ => val,
    };

    public string GetFormula()
    {
        // The sign is split from the size, so a delta of -2 reads "- 2*x".
        var (operation, term) = type switch
        {
            Type.Add => (delta > 0 ? "+" : "-", $"{MathF.Abs(delta)}*x"),
            Type.Mult => ("*", $"{delta}^x"),
            Type.Pow => ("^", $"({delta}*x)"),
            _ => ("", ""),
        };
        var limits = clampType switch
        {
            ClampType.Min => $" , {range.Min} <= f(x)",
            ClampType.Max => $" , f(x) <= {range.Max}",
            ClampType.Both => $" , {range.Min} <= f(x) <= {range.Max}",
            _ => "",
        };
        return $"f(x) = {start} {operation} {term} {limits}";
    }
}
