namespace Whiskerline.Engine;

/// <summary>
/// A list of listeners. Those that are wired in when an object is composed are part of its settings: they are
/// cloned with it and outlive <see cref="RemoveAllListeners"/>. One that throws does not stop the others.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    [Setting] private TListener? _wired;
    private TListener? _listeners;

    /// <summary>Counts the changes of the listeners; setting the same ones again is no change.</summary>
    public int Version { get; private set; }

    protected TListener? Listeners => (TListener?)Delegate.Combine(_wired, _listeners);

    /// <summary>Adds a lasting listener. In a clone, a method of a cloned component calls the copy.</summary>
    public void Wire(TListener listener) => _wired = Changed(_wired, (TListener)Delegate.Combine(_wired, listener));

    public void AddListener(TListener listener) =>
        _listeners = Changed(_listeners, (TListener)Delegate.Combine(_listeners, listener));

    public void RemoveListener(TListener listener) =>
        _listeners = Changed(_listeners, (TListener?)Delegate.Remove(_listeners, listener));

    public void RemoveAllListeners() => _listeners = Changed(_listeners, null);

    /// <summary>Makes this the only listener, apart from those that are wired in.</summary>
    public void ReplaceListeners(TListener listener) => _listeners = Changed(_listeners, listener);

    private TListener? Changed(TListener? before, TListener? after)
    {
        // Delegates are equal when they call the same methods on the same targets, as a lambda made again often does.
        if (!Equals(before, after))
            Version++;
        return after;
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Invoke() => Log.Guard(Listeners);
}

/// <inheritdoc/>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value) => Log.Guard(Listeners, value);
}
