using System.Globalization;

namespace Whiskerline.Engine;

/// <summary>One stored preference: a text, or a number when <see cref="Text"/> is null.</summary>
internal readonly record struct PreferenceValue(double Number, string? Text = null)
{
    /// <summary>A whole number in range; also in the decimal text that a number may be kept as.</summary>
    public bool TryGetInt(out int result)
    {
        if (Text is { } text)
            return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out result);

        var isInt = Number is >= int.MinValue and <= int.MaxValue && double.IsInteger(Number);
        result = isInt ? (int)Number : 0;
        return isInt;
    }

    /// <summary>A number in the range of a float; also in the invariant text that a number may be kept as.</summary>
    public bool TryGetFloat(out float result)
    {
        var number = Number;
        var isNumber = Text is not { } text
            || double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);
        var fits = isNumber && double.IsFinite(number) && number is >= float.MinValue and <= float.MaxValue;
        result = fits ? (float)number : 0f;
        return fits;
    }

    public bool TryGetText(out string result)
    {
        result = Text ?? "";
        return Text is not null;
    }
}
