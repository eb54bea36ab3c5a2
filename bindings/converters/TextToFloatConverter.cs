namespace Bindwell.Converters;

/// <summary>Floats in the current culture, to 7 significant digits. A text that is not a number gives 0.</summary>
public sealed class TextToFloatConverter : IConverter<string, float>, IConverter<float, string>
{
    // Negative zero would otherwise keep its sign.
    public string From(float value) => value == 0f ? "0" : value.ToString("G7");

    public float From(string? value) => float.TryParse(value, out var number) ? number : 0f;
}
