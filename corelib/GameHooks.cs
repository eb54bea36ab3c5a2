namespace CorvaneExtra;

/// <summary>All that the library needs of the game, which fills these in at the start of each run.</summary>
public static class GameHooks
{
    static GameHooks() => Runtime.ResetBetweenRuns(() =>
    {
        SoundSettingChanged = null;
        Coins = ChestKeys = null;
        FindDebugPanel = null;
        IsBackKeyBlocked = null;
    });

    /// <summary>Called once <see cref="GameSettings.Sound"/> reads as its new value.</summary>
    public static Action? SoundSettingChanged { get; set; }

    /// <summary>The stored coin balance.</summary>
    public static Func<int>? Coins { get; set; }

    /// <summary>The stored number of chest keys.</summary>
    public static Func<int>? ChestKeys { get; set; }

    /// <summary>The debug panel of the active scene, active or not, if it has one.</summary>
    public static Func<Component?>? FindDebugPanel { get; set; }

    /// <summary>Whether a window outside the popup stack is up, so that the back key must not close a popup.</summary>
    public static Func<bool>? IsBackKeyBlocked { get; set; }
}
