using System.Collections;

namespace CorvaneExtra;

/// <summary>Timed callbacks, lookups and small operations on components and their hierarchy.</summary>
public static partial class ObjectExtensions
{
    /// <summary>Calls back after a time, never at once, and never if the host is deactivated or destroyed.</summary>
    public static Routine CRVXWait(this Component c, float time, bool realtime, Action? onComplete) =>
        c.CRVXWait(Wait.Seconds(time, realtime), onComplete);

    /// <summary>Waits in game time. Without this form the number would pass for a wait object: one frame.</summary>
    public static Routine CRVXWait(this Component c, float time, Action? onComplete) =>
        c.CRVXWait(time, realtime: false, onComplete);

    /// <summary>Calls back after anything that a routine can yield; null is one frame.</summary>
    public static Routine CRVXWait(this Component c, object? yield, Action? onComplete) =>
        c.StartRoutine(WaitThenCall(yield, onComplete));

    /// <summary>Calls back now with 0, then once a frame with the elapsed time while that is below the limit.</summary>
    public static Routine CRVXRepeatCall(this Component c, Action<float>? call, float time, bool realtime = false) =>
        c.StartRoutine(CallEachFrame(call, time, realtime));

    private static IEnumerator WaitThenCall(object? wait, Action? onComplete)
    {
        yield return wait;
        onComplete?.Invoke();
    }

    private static IEnumerator CallEachFrame(Action<float>? call, float time, bool realtime)
    {
        if (time < 0)
            yield break;

        var elapsed = 0f;
        do
        {
            call?.Invoke(elapsed);
            yield return null;
            elapsed += realtime ? Time.UnscaledDelta : Time.Delta;
        }
        while (elapsed < time);
    }
}
