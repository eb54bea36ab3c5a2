using System.Reactive.Subjects;

namespace Bindwell;

/// <summary>
/// A plain subject that can be derived from: items go to the present subscribers and none is replayed.
/// </summary>
public abstract class ForwardingSubject<TItem> : ISubject<TItem>, IDisposable
{
    private Subject<TItem> Subject { get; } = new();

    public void OnNext(TItem value) => Subject.OnNext(value);

    public void OnError(Exception error) => Subject.OnError(error);

    public void OnCompleted() => Subject.OnCompleted();

    public IDisposable Subscribe(IObserver<TItem> observer) => Subject.Subscribe(observer);

    public void Dispose() => Subject.Dispose();

    /// <summary>A plain subject takes subscribers from any thread.</summary>
    public bool IsRequiredSubscribeOnCurrentThread() => false;
}
