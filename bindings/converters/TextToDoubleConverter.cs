namespace Bindwell.Converters;

/// <summary>Doubles in the current culture, to 15 significant digits. A text that is not a number gives 0.</summary>
public sealed class TextToDoubleConverter : IConverter<string, double>, IConverter<double, string>
{
    // Negative zero would otherwise keep its sign.
    public string From(double value) => value == 0d ? "0" : value.ToString("G15");

    public double From(string? value) => double.TryParse(value, out var number) ? number : 0d;
}
