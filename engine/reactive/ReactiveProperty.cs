using System.Reactive.Subjects;

namespace Whiskerline.Engine;

/// <summary>A settable value that tells its subscribers of each change. A clone starts without subscribers.</summary>
public sealed class ReactiveProperty<T>(T initial) : IReadOnlyReactiveProperty<T>, IDisposable
{
    [Setting] private T _value = initial;

    private readonly Subject<T> _changes = new();

    public ReactiveProperty() : this(default!)
    {
    }

    /// <summary>Writing the value that is already held publishes nothing.</summary>
    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;

            _value = value;
            _changes.OnNext(value);
        }
    }

    public IDisposable Subscribe(IObserver<T> observer)
    {
        var guarded = new GuardedObserver<T>(observer);
        var subscription = _changes.Subscribe(guarded);
        guarded.OnNext(_value);
        return subscription;
    }

    /// <summary>Completes the stream. The value can still be read and written.</summary>
    public void Dispose() => _changes.OnCompleted();

    public override string ToString() => _value?.ToString() ?? "";
}
