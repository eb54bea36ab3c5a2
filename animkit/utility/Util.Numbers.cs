using System.Globalization;

namespace Glimmerdeep.Utility;

// Ranges, near-zero tests and the short form of large counts.
public static partial class Util
{
    private const string NamedMagnitudes = "KMBT";
    private const int Letters = 26;
    private const int DigitsPerThousand = 3;

    /// <summary>The leading digit of a short form and its two decimals.</summary>
    private const int FewestShownDigits = 3;

    /// <summary>A random number between the bounds, which may come in either order.</summary>
    public static float NextDouble(this RandomFaster randomFaster, float min, float max) =>
        (float)(min + randomFaster.NextDouble() * (max - min));

    /// <inheritdoc cref="NextDouble(RandomFaster, float, float)"/>
    public static double NextDouble(this RandomFaster randomFaster, double min, double max) =>
        min + randomFaster.NextDouble() * (max - min);

    public static float Remap(float value, float oldMin, float oldMax, float newMin, float newMax) =>
        (value - oldMin) / (oldMax - oldMin) * (newMax - newMin) + newMin;

    /// <summary>
    /// Like <see cref="Remap"/>, but refuses a value outside the old range and ranges that do not rise.
    /// </summary>
    public static float ClampRemap(float value, float oldMin, float oldMax, float newMin, float newMax)
    {
        if (value < oldMin || value > oldMax)
            throw Error.ArgumentOutOfRange($"value out of range [{oldMin}..{oldMax}]");
        if (oldMax <= oldMin)
            throw Error.ArgumentOutOfRange("[oldMin..oldMax] range not correct!");
        if (newMax <= newMin)
            throw Error.ArgumentOutOfRange("[newMin..newMax] range not correct!");

        return Remap(value, oldMin, oldMax, newMin, newMax);
    }

    public static bool IsZero(float value) => IsZero(value, float.Epsilon);

    public static bool IsZero(float val, float epsilon) => MathF.Abs(val) < epsilon;

    public static bool IsZero(double value) => Math.Abs(value) < double.Epsilon;

    public static bool Equal(float valA, float valB) => IsZero(valA - valB);

    /// <summary>
    /// Shortens 1234 to "1.23K", cutting off and never rounding. After K, M, B and T come AA, AB and so on.
    /// </summary>
    public static string ToAlphabet(this BigInteger number) =>
        ToAlphabet(number.ToString(CultureInfo.InvariantCulture));

    /// <inheritdoc cref="ToAlphabet(BigInteger)"/>
    public static string ToAlphabet(string value)
    {
        var sign = value[0] == '-' ? "-" : "";
        var digits = value.Split('.')[0][sign.Length..];
        if (digits.Length <= DigitsPerThousand)
            return sign + digits;

        var (thousands, moreLeadingDigits) = Math.DivRem(digits.Length - 1, DigitsPerThousand);
        var shown = digits[..(FewestShownDigits + moreLeadingDigits)];
        var hundredths = int.Parse(shown, NumberStyles.None, CultureInfo.InvariantCulture);
        return $"{sign}{hundredths / 100.0}{Magnitude(thousands)}";
    }

    private static string Magnitude(int thousands)
    {
        if (thousands <= NamedMagnitudes.Length)
            return NamedMagnitudes[thousands - 1].ToString();

        var (first, second) = Math.DivRem(thousands - NamedMagnitudes.Length - 1, Letters);
        return $"{(char)('A' + first)}{(char)('A' + second)}";
    }
}
