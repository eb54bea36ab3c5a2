namespace Glimmerdeep.Tests;

/// <summary>Everything that a stream has sent since it was subscribed to.</summary>
internal sealed class Recording<T> : List<T>
{
    public Recording(IObservable<T> stream) => Subscription = stream.Subscribe(Add, () => IsComplete = true);

    public IDisposable Subscription { get; }

    public bool IsComplete { get; private set; }
}

internal static class Recording
{
    public static Recording<T> Record<T>(this IObservable<T> stream) => new(stream);
}
