namespace Whiskerline.Engine;

/// <summary>Logs what an observer throws, so that the publisher and its other subscribers go on.</summary>
internal sealed class GuardedObserver<T>(IObserver<T> observer) : IObserver<T>
{
    private readonly Action<T> _onNext = observer.OnNext;

    public void OnNext(T value) => Log.Guard(_onNext, value);

    public void OnError(Exception error) => Log.Guard(observer.OnError, error);

    public void OnCompleted() => Log.Guard(observer.OnCompleted);
}
