namespace Whiskerline.Engine;

/// <summary>Logs what an observer throws, so that the publisher and its other subscribers go on.</summary>
internal sealed class GuardedObserver<T>(IObserver<T> observer) : IObserver<T>
{
    public void OnNext(T value) => Guard(value, static (target, item) => target.OnNext(item));

    public void OnError(Exception error) => Guard(error, static (target, item) => target.OnError(item));

    public void OnCompleted() => Guard(0, static (target, _) => target.OnCompleted());

    private void Guard<TItem>(TItem item, Action<IObserver<T>, TItem> deliver)
    {
        try
        {
            deliver(observer, item);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
