using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Whiskerline.Desktop;

/// <summary>
/// Fills a C library's printf format with the arguments that it passed after it. A native callback cannot take a
/// variable list, so it takes a few machine words in their place: on 64-bit Linux the whole numbers and pointers that
/// follow a format travel in the same registers and stack slots as fixed arguments would.
/// </summary>
internal static class CFormat
{
    /// <summary>Stands for a value that cannot be read: a missing one, or a fraction, which travels apart.</summary>
    private const string Unreadable = "?";

    /// <param name="words">The arguments after the format, in order; texts are pointers to UTF-8.</param>
    public static string Fill(string format, ReadOnlySpan<nint> words)
    {
        var text = new StringBuilder(format.Length + 32);
        var next = 0;
        for (var at = 0; at < format.Length; at++)
        {
            if (format[at] != '%')
            {
                text.Append(format[at]);
                continue;
            }

            var start = at++;
            var flags = Take(format, ref at, "-+ #0");
            var width = TakeNumber(format, ref at, words, ref next);
            int? precision = null;
            if (at < format.Length && format[at] == '.')
            {
                at++;
                precision = TakeNumber(format, ref at, words, ref next) ?? 0;
            }

            var size = Take(format, ref at, "hljztLq");
            if (at >= format.Length)
            {
                text.Append(format, start, at - start);
                break;
            }

            var conversion = format[at];
            if (conversion == '%')
            {
                text.Append('%');
                continue;
            }

            var value = Convert(conversion, size, flags, precision, words, ref next);
            var pad = Math.Max(0, (width ?? 0) - value.Length);
            if (flags.Contains('-'))
                text.Append(value).Append(' ', pad);
            else if (flags.Contains('0') && precision is null && "diuxXo".Contains(conversion))
                text.Append(value.StartsWith('-') ? "-" : "").Append('0', pad).Append(value.TrimStart('-'));
            else
                text.Append(' ', pad).Append(value);
        }

        return text.ToString();
    }

    private static string Convert(
        char conversion, string size, string flags, int? precision, ReadOnlySpan<nint> words, ref int next)
    {
        if ("fFeEgGaA".Contains(conversion))
            return Unreadable;
        if (next >= words.Length)
            return Unreadable;

        var word = words[next++];
        var isLong = size is "l" or "ll" or "j" or "z" or "t" or "q";
        switch (conversion)
        {
            case 'd' or 'i':
                long signed = isLong ? word : size == "hh" ? (sbyte)word : size == "h" ? (short)word : (int)word;
                var sign = signed >= 0 && flags.Contains('+') ? "+" : signed >= 0 && flags.Contains(' ') ? " " : "";
                return sign + Digits(signed, precision);
            case 'u' or 'x' or 'X' or 'o':
                ulong unsigned = isLong ? (ulong)word : size == "hh" ? (byte)word : size == "h" ? (ushort)word
                    : (uint)word;
                var digits = conversion == 'o'
                    ? System.Convert.ToString((long)unsigned, 8)
                    : unsigned.ToString(conversion == 'u' ? "D" : conversion.ToString(), CultureInfo.InvariantCulture);
                digits = digits.PadLeft(precision ?? 0, '0');
                var prefix = !flags.Contains('#') || unsigned == 0 ? "" : conversion == 'o' ? "0" : $"0{conversion}";
                return prefix + digits;
            case 'c':
                return ((char)(byte)word).ToString();
            case 's':
                var found = word == 0 ? "(null)" : Marshal.PtrToStringUTF8(word) ?? "";
                return precision is { } most && most < found.Length ? found[..most] : found;
            case 'p':
                return word == 0 ? "(nil)" : $"0x{word:x}";
            default:
                // A conversion that writes nothing, such as %n, still takes its argument.
                return "";
        }
    }

    /// <summary>A signed number with at least <paramref name="precision"/> digits.</summary>
    private static string Digits(long value, int? precision)
    {
        var magnitude = value < 0 ? (ulong)-(value + 1) + 1 : (ulong)value;
        return (value < 0 ? "-" : "") + magnitude.ToString(CultureInfo.InvariantCulture).PadLeft(precision ?? 0, '0');
    }

    /// <summary>A run of the characters given, from the place, which it moves past them.</summary>
    private static string Take(string format, ref int at, string characters)
    {
        var start = at;
        while (at < format.Length && characters.Contains(format[at]))
            at++;
        return format[start..at];
    }

    /// <summary>A width or a precision: written out, or "*" for the next argument.</summary>
    private static int? TakeNumber(string format, ref int at, ReadOnlySpan<nint> words, ref int next)
    {
        if (at < format.Length && format[at] == '*')
        {
            at++;
            return next < words.Length ? (int)words[next++] : null;
        }

        var digits = Take(format, ref at, "0123456789");
        return digits.Length > 0 ? int.Parse(digits, CultureInfo.InvariantCulture) : null;
    }
}
