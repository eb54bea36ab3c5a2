namespace Bindwell.Converters;

/// <summary>Integers as the current culture writes them. A text that is not one gives 0.</summary>
public sealed class TextToIntConverter : IConverter<string, int>, IConverter<int, string>
{
    public string From(int value) => value.ToString();

    public int From(string? value) => int.TryParse(value, out var number) ? number : 0;
}
