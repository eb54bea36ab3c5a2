namespace CorvaneExtra;

/// <summary>Aids for testers. The cheats among them are switched off.</summary>
public static class DebugUtils
{
    public static bool IsGod
    {
        get => false;
        set { }
    }

    public static bool ToggleGodMode() => false;

    public static void UnlockAll() { }

    /// <summary>Shows or hides the game's debug panel, if it has one; without a value, flips it.</summary>
    public static void ToggleDebugUI(bool? forceValue = null)
    {
        if (GameHooks.FindDebugPanel?.Invoke()?.SceneObject is { } panel)
            panel.SetActive(forceValue ?? !panel.IsActive);
    }
}
