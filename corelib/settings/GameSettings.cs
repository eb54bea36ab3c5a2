/*
 * Stores three on/off switches in the preferences and caches each after its first read. Sound,
 * Vibration and Notifications answer from the cache, while SetSetting writes the store and then
 * runs the setting's onChanged, which empties that cache so that the next read fetches the new
 * value. The caches are also emptied between runs.
 */
namespace CorvaneExtra;

/// <summary>The player's three switches, kept in the preferences and each on by default.</summary>
public static class GameSettings
{
    public enum Setting { Sound, Vibration, Notifications }

    private static readonly SettingBase _sound =
        new(Setting.Sound, "SOUND", defaultValue: true, () =>
        {
            // Emptied before the hook runs, so that a listener reading Sound gets the new value.
            _cch_sound = null;
            OnSoundSettingsChanged();
        });

    private static readonly SettingBase _vibrate =
        new(Setting.Vibration, "VIBRATION", defaultValue: true, () => _cch_vibration = null);

    private static readonly SettingBase _noti =
        new(Setting.Notifications, "NOTIFICATIONS", defaultValue: true, () => _cch_notifications = null);

    /// <summary>
    /// Has to stay below the three fields: static initializers run in textual order, and above them
    /// it would collect nulls.
    /// </summary>
    private static readonly SettingBase[] settings = [_sound, _vibrate, _noti];

    private static bool? _cch_sound;
    private static bool? _cch_vibration;
    private static bool? _cch_notifications;

    static GameSettings() => Runtime.ResetBetweenRuns(() => _cch_sound = _cch_vibration = _cch_notifications = null);

    public static bool Sound => _cch_sound ??= GetSettingBool(Setting.Sound, true);

    public static bool Vibration => _cch_vibration ??= GetSettingBool(Setting.Vibration, true);

    public static bool Notifications => _cch_notifications ??= GetSettingBool(Setting.Notifications, true);

    public static SettingBase? GetSetting(Setting type) => Array.Find(settings, setting => setting.target == type);

    /// <summary>Reads the store, never the cache. The default is only for a setting that does not exist.</summary>
    public static bool GetSettingBool(Setting target, bool defaultValue = false) => GetSetting(target) is { } setting
        ? PreferenceFlags.Get(setting.Key, setting.defaultValue)
        : defaultValue;

    public static void SetSetting(Setting target, bool value)
    {
        if (GetSetting(target) is not { } setting)
            return;

        // Written before onChanged, or a listener reading Sound would put the old value back in
        // the cache.
        PreferenceFlags.Set(setting.Key, value);
        setting.onChanged?.Invoke();
    }

    private static void OnSoundSettingsChanged() => Log.Guard(GameHooks.SoundSettingChanged);

    /// <summary>Where one switch is stored, and what follows a change of it.</summary>
    public sealed record SettingBase(Setting target, string prefKey, bool defaultValue, Action? onChanged)
    {
        /// <summary>
        /// For _sound this is "_Settings_SOUND"; after a change to the prefix or prefKey, choices
        /// already stored would no longer be found.
        /// </summary>
        public string Key => "_Settings_" + prefKey;
    }
}
