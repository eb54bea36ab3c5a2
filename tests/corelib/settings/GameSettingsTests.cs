/*
 * Checks the player's on and off settings: how they are stored in the preferences, cached,
 * announced and shown on a button. The tests write the stored numbers directly or go through
 * SetSetting and the button, then compare both sides.
 */
using static CorvaneExtra.GameSettings;

namespace CorvaneExtra.Tests;

public class GameSettingsTests : TestRun
{
    [Fact]
    public void The_sound_button_stores_shows_and_announces_each_change()
    {
        List<bool> heard = [];
        // The callback reads Sound itself, so the new value must be in place before the change is
        // announced.
        GameHooks.SoundSettingChanged = () => heard.Add(Sound);
        var (on, off) = (Sprite.Load("icons/sound-on"), Sprite.Load("icons/sound-off"));
        var image = Canvas.Create("canvas").CreateRect("button").Add<Image>();
        image.SceneObject.Add(new ToggleSprite { image = image, spriteOn = on, spriteOff = off });
        var button = image.SceneObject.Add(new GameSettingButton { setting = Setting.Sound });
        Assert.Equal((true, on), (Sound, image.Sprite));

        button.ToggleSetting();
        // The fallback of -1 tells a stored 0 from a missing entry.
        Assert.Equal((0, off), (Preferences.GetInt("_Settings_SOUND", -1), image.Sprite));
        button.ToggleSetting();
        SetSetting(Setting.Vibration, false);
        Assert.Equal([false, true], heard);
    }

    [Fact]
    public void A_switch_is_cached_until_it_is_set()
    {
        Preferences.SetInt("_Settings_VIBRATION", 2);
        Preferences.SetInt("_Settings_NOTIFICATIONS", -1);
        // Only a number above zero counts as on: 2 does, -1 does not.
        Assert.Equal((true, false), (Vibration, Notifications));

        // Written past the cache, so Vibration stays on, whereas SetSetting below takes effect at
        // once.
        Preferences.SetInt("_Settings_VIBRATION", 0);
        SetSetting(Setting.Notifications, true);
        Assert.Equal((true, false, true), (Vibration, GetSettingBool(Setting.Vibration, true), Notifications));
    }

    [Fact]
    public void An_unknown_setting_reads_as_the_callers_default()
    {
        SetSetting((Setting)9, true);
        Assert.False(GetSettingBool((Setting)9, defaultValue: false));
    }
}
