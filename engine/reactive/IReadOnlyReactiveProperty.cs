namespace Whiskerline.Engine;

/// <summary>A value that can be watched: a subscriber gets it at once and again on every change.</summary>
public interface IReadOnlyReactiveProperty<out T> : IObservable<T>
{
    T Value { get; }
}
