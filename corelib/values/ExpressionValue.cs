using System.Globalization;
using NCalc;

namespace CorvaneExtra;

/// <summary>A formula in x, such as "max(x^2, 4) + 1". An exponent with a sign needs brackets: "2^(-x)".</summary>
[Serializable]
public class ExpressionValue
{
    public string? expression;

    public float GetValue(float x) => GetValue(expression, x);

    /// <summary>The formula's value, or 0 when it is empty or cannot be evaluated.</summary>
    public static float GetValue(string? exp, float x)
    {
        if (string.IsNullOrEmpty(exp))
            return 0;

        try
        {
            // The parser takes "^" for an exclusive or of bits, and writes a power as "**".
            var formula = new Expression(
                exp.Replace("^", "**"),
                ExpressionOptions.IgnoreCaseAtBuiltInFunctions,
                cultureInfo: CultureInfo.InvariantCulture);
            formula.Parameters["x"] = (double)x;
            return Convert.ToSingle(formula.Evaluate(), CultureInfo.InvariantCulture);
        }
        catch (Exception)
        {
            // A formula can fail in the parser, in any function or in the conversion; all of them mean "no value".
            return 0;
        }
    }
}
