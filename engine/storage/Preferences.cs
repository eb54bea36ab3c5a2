using System.Globalization;

namespace Whiskerline.Engine;

/// <summary>
/// The player's key-value store. Changes reach the disk by themselves within a second.
/// A missing value reads as the default. One of another type is logged and read from the spare copy of the file, or
/// else as the default; a number kept as its text still reads as a number.
/// </summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool Has(string key) => Store.Find(key) is not null;

    public static int GetInt(string key, int defaultValue = 0) =>
        Store.TryRead(key, static (PreferenceValue value, out int result) => value.TryGetInt(out result), "a whole number",
            out var stored) ? stored : defaultValue;

    /// <summary>
    /// A whole number from least to most. One outside is as damaged as one of another type: it is logged, and read
    /// from the spare copy when that has one in range.
    /// </summary>
    public static int GetInt(string key, int defaultValue, int least, int most) =>
        Store.TryRead(key, (Least: least, Most: most), static (PreferenceValue value, (int Least, int Most) range,
            out int result) => value.TryGetInt(out result) && result >= range.Least && result <= range.Most, RangeText,
            out var stored) ? stored : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        Store.TryRead(key, static (PreferenceValue value, out float result) => value.TryGetFloat(out result), "a number",
            out var stored) ? stored : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        Store.TryRead(key, static (PreferenceValue value, out string result) => value.TryGetText(out result), "a text",
            out var stored) ? stored : defaultValue;

    public static void SetInt(string key, int value) => Store.Set(key, new PreferenceValue(value));

    public static void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
            throw new ArgumentOutOfRangeException(nameof(value), value, "Only finite numbers can be stored.");

        // Widened by way of its text, so that the file says 0.1 and not 0.10000000149011612.
        var number = double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        Store.Set(key, new PreferenceValue(number));
    }

    public static void SetString(string key, string? value) => Store.Set(key, new PreferenceValue(0, value ?? ""));

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    private static string RangeText((int Least, int Most) range) => range.Most == int.MaxValue
        ? $"a whole number of {range.Least} or more"
        : $"a whole number from {range.Least} to {range.Most}";

    /// <summary>Writes the store now and waits for the disk.</summary>
    public static void Save() => Store.Save();
}
