using System.Reactive.Subjects;

namespace Glimmerdeep;

/// <summary>
/// A value that publishes every assignment, even of the same value, and replays nothing to newcomers.
/// </summary>
public sealed class SubjectProperty<T> : ISubjectProperty<T>
{
    private T _internalValue = default!;

    public T Value
    {
        get => _internalValue;
        set
        {
            HasValue = true;
            _internalValue = value;
            Subject.OnNext(value);
        }
    }

    public bool HasValue { get; private set; }

    /// <summary>Stores a value silently.</summary>
    public T InternalValue
    {
        set => _internalValue = value;
    }

    private Subject<T> Subject { get; } = new();

    public void OnNext(T value) => Value = value;

    public void OnError(Exception error) => Subject.OnError(error);

    public void OnCompleted() => Subject.OnCompleted();

    public IDisposable Subscribe(IObserver<T> observer) => Subject.Subscribe(observer);
}
