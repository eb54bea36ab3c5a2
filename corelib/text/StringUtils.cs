using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace CorvaneExtra;

/// <summary>Ordinals, Roman numerals, edit distance and text digests.</summary>
public static class StringUtils
{
    private const int LargestRoman = 3999;

    /// <summary>Shared by every digest, so for the main thread only.</summary>
    private static readonly SHA256 SHA = SHA256.Create();

    private static readonly (int Value, string Letters)[] Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    /// <summary>"1st", "12th", "23rd"; zero and negative numbers get no suffix.</summary>
    public static string ToOrdinals(int i)
    {
        var suffix = (i % 100, i % 10) switch
        {
            _ when i <= 0 => "",
            (11 or 12 or 13, _) => "th",
            (_, 1) => "st",
            (_, 2) => "nd",
            (_, 3) => "rd",
            _ => "th",
        };
        return i.ToString(CultureInfo.InvariantCulture) + suffix;
    }

    public static string ToRoman(int number)
    {
        if (number is < 0 or > LargestRoman)
            throw new ArgumentOutOfRangeException(nameof(number), "insert value betwheen 1 and 3999");

        var roman = new StringBuilder();
        foreach (var (value, letters) in Numerals)
        {
            for (; number >= value; number -= value)
                roman.Append(letters);
        }
        return roman.ToString();
    }

    /// <summary>The fewest insertions, deletions and substitutions that turn one text into the other.</summary>
    public static int LevenshteinDistance(string? source, string? target)
    {
        source ??= "";
        target ??= "";

        // Each row of the table depends only on the one before it, so a single row is rewritten in place.
        var row = Enumerable.Range(0, target.Length + 1).ToArray();
        foreach (var letter in source)
        {
            var diagonal = row[0]++;
            for (var j = 1; j <= target.Length; j++)
            {
                var substituted = diagonal + (letter == target[j - 1] ? 0 : 1);
                diagonal = row[j];
                row[j] = Math.Min(substituted, Math.Min(row[j], row[j - 1]) + 1);
            }
        }
        return row[^1];
    }

    public static string FastHash(string str) => HashSHA256(str);

    /// <summary>The digest of the UTF-8 bytes, as 64 lower-case hexadecimal digits.</summary>
    public static string HashSHA256(string str) =>
        Convert.ToHexStringLower(SHA.ComputeHash(Encoding.UTF8.GetBytes(str)));
}
