namespace CorvaneExtra;

/// <summary>Passes events, by name, between objects that do not know each other.</summary>
public sealed class EventDispatcher
{
    public delegate void Action(string evt, object? data);

    private static EventDispatcher? instance;

    private readonly Dictionary<string, Action> dict = [];

    static EventDispatcher() => Runtime.ResetBetweenRuns(() => instance = null);

    public static EventDispatcher Instance => instance ??= new();

    /// <summary>A listener that is added twice is called twice.</summary>
    public void AddListener(string evt, Action action) => Store(evt, dict.GetValueOrDefault(evt) + action);

    /// <summary>Takes back the latest addition of the listener.</summary>
    public void RemoveListener(string evt, Action action) => Store(evt, dict.GetValueOrDefault(evt) - action);

    /// <summary>Removes the caller's own methods from one event or, without a name, from all.</summary>
    public void RemoveAllListeners(object caller, string? evt = null)
    {
        string[] names = string.IsNullOrEmpty(evt) ? [.. dict.Keys] : [evt];
        foreach (var name in names)
        {
            foreach (var listener in Delegate.EnumerateInvocationList(dict.GetValueOrDefault(name)))
            {
                if (listener.Target?.Equals(caller) == true)
                    RemoveListener(name, listener);
            }
        }
    }

    /// <summary>Calls the listeners as they stand now. One that throws ends the call.</summary>
    public void Dispatch(string evt, object? data = null) => dict.GetValueOrDefault(evt)?.Invoke(evt, data);

    private void Store(string evt, Action? listeners)
    {
        if (listeners is null)
            dict.Remove(evt);
        else
            dict[evt] = listeners;
    }
}
