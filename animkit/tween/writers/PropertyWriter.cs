using System.Reactive;
using System.Reactive.Linq;
using System.Runtime.ExceptionServices;

namespace Glimmerdeep.ZurEzode;

/// <summary>
/// Connects streams to one property of a kind of target. Every public writer forwards to one of these.
/// </summary>
internal sealed class PropertyWriter<TTarget, TValue>(Action<TTarget, TValue> write)
{
    public void Write(TTarget target, TValue value) => write(target, value);

    public IDisposable Subscribe(
        IObservable<TValue> source, TTarget target, Action<Exception, TTarget>? onError,
        Action<TTarget>? onCompleted) =>
        source.Subscribe(new Observer(write, target, onError, onCompleted));

    /// <summary>The same stream, which now writes the property for each of its subscribers.</summary>
    public IObservable<TValue> Do(
        IObservable<TValue> source, TTarget target, Action<Exception>? onError, Action? onCompleted) =>
        source.Do(value => write(target, value), error => onError?.Invoke(error), () => onCompleted?.Invoke());

    private sealed class Observer(
        Action<TTarget, TValue> write, TTarget target, Action<Exception, TTarget>? onError,
        Action<TTarget>? onCompleted) : ObserverBase<TValue>
    {
        protected override void OnNextCore(TValue value) => write(target, value);

        protected override void OnCompletedCore() => onCompleted?.Invoke(target);

        protected override void OnErrorCore(Exception error)
        {
            if (onError is null)
                ExceptionDispatchInfo.Throw(error);
            onError(error, target);
        }
    }
}
