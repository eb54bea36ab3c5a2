namespace Bindwell.Converters;

/// <summary>Time spans as <c>[-][d.]hh:mm:ss[.fffffff]</c> in every culture. Other texts give the zero span.</summary>
public sealed class TextToTimeSpanConverter : IConverter<string, TimeSpan>, IConverter<TimeSpan, string>
{
    private const string ConstantFormat = "c";

    public string From(TimeSpan value) => value.ToString(ConstantFormat);

    public TimeSpan From(string? value)
    {
        // The format knows only the minus sign.
        var text = value.AsSpan().Trim();
        if (text is ['+', >= '0' and <= '9', ..])
            text = text[1..];
        return TimeSpan.TryParseExact(text, ConstantFormat, null, out var span) ? span : TimeSpan.Zero;
    }
}
