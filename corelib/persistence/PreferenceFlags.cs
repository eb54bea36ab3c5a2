namespace CorvaneExtra;

/// <summary>The library's flags in the preferences: written as 1 or 0, and on when above 0.</summary>
internal static class PreferenceFlags
{
    public static bool Get(string key, bool defaultValue = false) => Preferences.GetInt(key, defaultValue ? 1 : 0) > 0;

    public static void Set(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
}
