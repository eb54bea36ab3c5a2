/*
 * Checks the converters between text and values, whose From is overloaded for both directions.
 * Text that cannot be read gives the default value instead of an exception, and numbers use the
 * current culture, which the constructor sets to the invariant one so that results do not depend
 * on the machine.
 */
using System.Globalization;

namespace Bindwell.Tests;

public sealed class ConverterTests
{
    public ConverterTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Spaces around the number and a sign are accepted. Group separators are not, and 2147483648,
    /// one above the largest int, gives zero instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(" 12 ", 12)]
    [InlineData("-7", -7)]
    [InlineData("12a", 0)]
    [InlineData("1,000", 0)]
    [InlineData("2147483648", 0)]
    [InlineData(null, 0)]
    public void A_text_that_is_no_integer_gives_zero(string? text, int expected) =>
        Assert.Equal(expected, new TextToIntConverter().From(text));

    /// <summary>
    /// The limits hide binary rounding: 0.1 + 0.2 is written as 0.3. A float of 123456789 has more
    /// than seven digits before the point and so turns to exponent form. Negative zero loses its
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(0.1, "0.1", "0.1")]
    [InlineData(1d / 3, "0.3333333", "0.333333333333333")]
    [InlineData(0.1 + 0.2, "0.3", "0.3")]
    [InlineData(123456789d, "1.234568E+08", "123456789")]
    [InlineData(-0d, "0", "0")]
    public void Floats_have_seven_significant_digits_and_doubles_fifteen(double value, string single, string wide) =>
        Assert.Equal(
            (single, wide), (new TextToFloatConverter().From((float)value), new TextToDoubleConverter().From(value)));

    [Fact]
    public void Numbers_follow_the_current_culture()
    {
        // The invariant culture is read-only, so a clone is changed. With the separators swapped,
        // 1.000,5 reads as 1000.5.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = culture;
        var (single, wide) = (new TextToFloatConverter(), new TextToDoubleConverter());

        Assert.Equal((1.5f, "1,5", 0f), (single.From("1,5"), single.From(1.5f), single.From("cat")));
        Assert.Equal((1000.5, "1,5", 0d), (wide.From("1.000,5"), wide.From(1.5), wide.From("cat")));
    }

    /// <summary>
    /// The inner call reads the text and the outer one writes the result. A lone number counts as
    /// days, two parts as hours and minutes. Days must be set off by a dot, so four parts joined by
    /// colons give zero.
    /// </summary>
    [Theory]
    [InlineData("00:01:30", "00:01:30")]
    [InlineData(" -1.2:3:4.5 ", "-1.02:03:04.5000000")]
    [InlineData("+1:30", "01:30:00")]
    [InlineData("5", "5.00:00:00")]
    [InlineData("1:2:3:4", "00:00:00")]
    [InlineData(null, "00:00:00")]
    public void Time_spans_are_read_loosely_and_written_in_one_form(string? text, string expected)
    {
        var converter = new TextToTimeSpanConverter();
        Assert.Equal(expected, converter.From(converter.From(text)));
    }

    [Fact]
    public void A_date_is_read_whatever_the_format_that_it_is_written_in()
    {
        // The format applies to writing only; with yyyy the full date is still read and just its
        // year comes back.
        var converter = new TextToDateConverter("yyyy");
        Assert.Equal("2024", converter.From(converter.From("03/04/2024")));
        Assert.Equal(default, converter.From("never"));
    }
}
