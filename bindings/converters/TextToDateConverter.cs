namespace Bindwell.Converters;

/// <summary>
/// Writes dates in one format and reads them in any that the current culture knows. Other texts give the zero date.
/// </summary>
public sealed class TextToDateConverter(string dateFormat) : IConverter<string, DateTime>, IConverter<DateTime, string>
{
    /// <summary>The current culture's short date, without a time.</summary>
    public const string ShortDate = "d";

    private string DateFormat { get; } = dateFormat;

    public string From(DateTime value) => value.ToString(DateFormat);

    public DateTime From(string? value) => DateTime.TryParse(value, out var date) ? date : default;
}
