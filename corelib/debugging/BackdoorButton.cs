namespace CorvaneExtra;

/// <summary>A hidden area of a screen that does something for testers after a run of quick taps.</summary>
public sealed class BackdoorButton : Component, IPointerClick
{
    public enum Type { Default, ToggleDebug, ClearPrefs }

    public bool backdoorEnabled = true;
    public int clicksNeeded = 5;

    /// <summary>Seconds of game time; a later click starts a new count.</summary>
    public float maxClickInterval = 0.3f;
    public Type type = Type.Default;
    public Signal onClicksReached = new();

    private int clickCounter;
    private float lastClick;

    public static void ClearPrefs()
    {
        Preferences.DeleteAll();
        Log.Info("Backdoor clear prefs");
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (backdoorEnabled)
            OnClicked();
    }

    public void OnClicked()
    {
        if (Time.Now - lastClick > maxClickInterval)
            ResetClick();

        lastClick = Time.Now;
        if (++clickCounter < clicksNeeded)
            return;

        ResetClick();
        OnClicksReached();
    }

    public void ResetClick() => (clickCounter, lastClick) = (0, -1);

    public void OnClicksReached()
    {
        if (type == Type.ClearPrefs)
            ClearPrefs();
        else if (type == Type.ToggleDebug)
            DebugUtils.ToggleDebugUI();
        onClicksReached.Invoke();
    }
}
